using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Installers;

namespace LittleCity.Ads.Ovra;

/// <summary>
/// Drives the maker's service framework (server data, mediation, cross-promotion). Initialised last of the
/// app's services (execution order 10), so every consumer has subscribed to the server-data events before
/// the first download starts.
/// </summary>
/// <remarks>Least form: starts no download yet.</remarks>
public sealed class OvraController : Component, IInitializable
{
    [Inject]
    private OvraDataHolder _data = null!;

    public OvraDataHolder Data => _data;

    public void Initialize() => InstallerLog.Initialised(Runtime.Log, this);
}
