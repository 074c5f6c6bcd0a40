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

    /// <summary>Whether it listens to the SDK's links.</summary>
    public bool IsSubscribed { get; private set; }

    public void Initialize()
    {
        if (_sdkAppController.IsInitialized) Subscribe();
        else _sdkAppController.OnInitialized += Subscribe;
    }

    /// <summary>The SDK's link event: a received link is passed on, anything else ignored.</summary>
    public void OnSdkLinkReceived(string? receivedLink)
    {
        if (IsSubscribed && !string.IsNullOrEmpty(receivedLink)) OnDynamicLinkReceived(receivedLink);
    }

    private void Subscribe() => IsSubscribed = true;
}
