using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Session;
using LittleCity.Game.Houses;
using LittleCity.Game.Saves;
using LittleCity.Game.Session;

namespace LittleCity.Game.StageChoice;

/// <summary>The saved stage of the house being played, and the stage after it, as the stage menu reads them.</summary>
internal static class StageProgress
{
    public static Minigames Saved(SavesService saves, SessionService session) =>
        saves.GetProgressForBuilding(session.SessionData.CurrentBuilding);

    public static Minigames Next(SavesService saves, SessionService session) => Saved(saves, session).Next();
}
