using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Installers;

namespace LittleCity.Services.Feedback;

/// <summary>The feedback mail flow.</summary>
/// <remarks>Least form: there is no mail template yet.</remarks>
public class FeedbackController : IInitializable
{
    [Inject(Optional = true)]
    private EngineLog? _log = null;

    public virtual void Initialize() => InstallerLog.Initialised(_log, this);
}
