using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Scenes;
using LittleCity.Services.Feedback;
using LittleCity.Services.Internet;
using LittleCity.Services.Links;
using LittleCity.Services.Rate;

namespace LittleCity.Game.Tests.Services.Player;

/// <summary>The link, rate and feedback buttons tapped on the popup layer, with and without network.</summary>
public sealed class LinkButtonsTests : IDisposable
{
    private readonly AppFixture _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("privacy", "https://littlecitybuilders.example/privacy-policy.html")]
    [InlineData("terms", "https://littlecitybuilders.example/terms-of-use.html")]
    [InlineData("rate", "market://details?id=com.littlecitybuilders.game")]
    [InlineData("feedback", "mailto:support-qt1@littlecitybuilders.example?subject=Little%20City%20Builders%201.0.0%20%7C%20Feedback%20%7C%20EN&body=%0A")]
    public void With_network_a_tap_opens_the_buttons_link(string kind, string link)
    {
        Boot(online: true);
        var button = Place(Make(kind));

        Tap(button);

        Assert.Single(_app.OpenedUrls);
        Assert.StartsWith(link, _app.OpenedUrls[0], StringComparison.Ordinal);
        if (kind == "rate") Assert.True(_app.App.Resolve<RateController>()!.IsVotingAvailibale == false);
    }

    [Theory]
    [InlineData("privacy", true)]
    [InlineData("rate", true)]
    [InlineData("feedback", true)]
    [InlineData("quiet", false)]
    public void Without_network_nothing_opens_and_the_lost_connection_dialog_shows_unless_switched_off(string kind, bool dialog)
    {
        Boot(online: false);
        var button = Place(Make(kind));

        Tap(button);

        Assert.Empty(_app.OpenedUrls);
        Assert.Equal(dialog, _app.Runtime.Find<LittleCity.Framework.Dialogs.SystemDialogView>() is { IsClosed: false });
    }

    [Fact]
    public void A_link_buttons_white_label_is_white_again_after_the_tap_that_opened_the_link()
    {
        Boot(online: true);
        var label = new Label { Color = Vector4.One };
        var button = Place(new PrivacyPolicyUrlButton { Tmp = label }, label);
        var screen = Camera.WorldToScreen(button.SceneObject.Position);

        _app.Host.PointerDown(screen);
        _app.Host.Step();
        _app.Host.PointerUp(screen);
        _app.Host.Step();
        Assert.Single(_app.OpenedUrls);
        Assert.Equal(Vector4.One, label.Color);
    }

    private LittleCity.Engine.Cameras.Camera Camera => _app.Runtime.Find<SceneCameras>()!.UiCamera!.Camera;

    private void Boot(bool online)
    {
        if (online) _app.Http.Online();
        _app.Boot(nameof(LevelId.MainMenu));
        _app.RunUntilScene(nameof(LevelId.MainMenu));
    }

    private static AbstractButton Make(string kind) => kind switch
    {
        "privacy" => new PrivacyPolicyUrlButton(),
        "terms" => new TermsOfUseUrlButton(),
        "rate" => new RateButton(),
        "feedback" => new BaseFeedbackButton(),
        _ => new OpenUrlButton { Url = "https://littlecitybuilders.example/", LostInternetMessage = LostInternetMessage.none },
    };

    private T Place<T>(T button, Label? label = null) where T : AbstractButton
    {
        var obj = _app.Runtime.Scenes.Current!.CreateObject("LinkButton");
        obj.Layer = SceneLayers.Ui;
        obj.LocalPosition = Camera.SceneObject.Position + new Vector3(4.5f, -2.5f, 5);
        obj.AddComponent(new CircleHitArea { Radius = 1 });
        obj.AddComponent(new UiItem());
        if (label != null) obj.AddComponent(label);
        obj.AddComponent(button);
        _app.App.Inject(button);
        _app.Host.Step();
        return button;
    }

    private void Tap(AbstractButton button)
    {
        _app.Host.Tap(Camera.WorldToScreen(button.SceneObject.Position));
        _app.Host.Advance(0.5);
    }
}
