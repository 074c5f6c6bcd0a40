using LittleCity.Framework.Saves;
using LittleCity.Framework.Session;
using LittleCity.Framework.Utils;
using LittleCity.Game.Houses;

namespace LittleCity.Game.StageChoice;

/// <summary>The saved stage of the house being played, and the stage after it, as the stage menu reads them.</summary>
internal static class StageProgress
{
    public static Minigames Saved(SavesService saves, SessionService session) =>
        saves.GetProgressForBuilding(session.SessionData.CurrentBuilding);

    public static Minigames Next(SavesService saves, SessionService session) => Saved(saves, session).Next();
}
