using LittleCity.Framework.Session;
using LittleCity.Game.Saves;

namespace LittleCity.Game.Session;

/// <summary>The city-building game's per-run state (see <see cref="SessionData"/>).</summary>
public sealed class SessionService : AbstractSessionService<SessionData>
{
    public SessionService(SavesService savesService)
        : base(savesService)
    {
    }

    public SessionData SessionData => Session;
}
