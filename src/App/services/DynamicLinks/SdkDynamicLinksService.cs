using LittleCity.Engine.Composition;
using LittleCity.Services.Analytics;

namespace LittleCity.Services.DynamicLinks;

/// <summary>
/// Dynamic links over the SDK app: listens once the SDK app is ready, never starting it itself. Nothing installs it in
/// this build, and the desktop's SDK app raises no links.
/// </summary>
public sealed class SdkDynamicLinksService : IDynamicLinksService, IInitializable
{
    [Inject]
    private SdkAppController _sdkAppController = null!;

    public event Action<string> OnDynamicLinkReceived = delegate { };

    private volatile bool _isSubscribed;

    /// <summary>Whether it listens to the SDK's links.</summary>
    public bool IsSubscribed => _isSubscribed;

    /// <summary>Listens from readiness on; already ready, at once.</summary>
    /// <remarks>
    /// Subscribes before it looks at the ready mark: readiness arrives on a worker thread, and looking first would
    /// miss it when it came between the look and the subscription.
    /// </remarks>
    public void Initialize()
    {
        _sdkAppController.OnInitialized += Subscribe;
        if (_sdkAppController.IsInitialized) Subscribe();
    }

    /// <summary>The SDK's link event: a received link is passed on, anything else ignored.</summary>
    public void OnSdkLinkReceived(string? receivedLink)
    {
        if (IsSubscribed && !string.IsNullOrEmpty(receivedLink)) OnDynamicLinkReceived(receivedLink);
    }

    private void Subscribe() => _isSubscribed = true;
}
