using LittleCity.Ads.Social;
using LittleCity.Engine.Composition;
using LittleCity.Framework.Buttons;

namespace LittleCity.Services.Links;

/// <summary>The button to the app's video channel; the channel controller runs the gate, the internet check and the opening.</summary>
public class YoutubeOpenButton : AbstractButton
{
    [Inject]
    private YoutubeController _youtubeController = null!;

    protected override void ButtonAction() => Transition();

    protected virtual void Transition() => _youtubeController.TransitionToChannel();
}
