/*
 * Places each link, rate and feedback button on the UI layer of the main menu and taps it through
 * the UI camera, then looks at which links were opened and which dialog or popup appeared. Every
 * test first calls Boot with the network on or off, then Make and Place for a button, then sends
 * the pointer input. The camera lookup and the placing need the running menu scene, so that order
 * matters. The video tests also put their own app record in place before the tap.
 */
using System.Numerics;
using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Services.Feedback;
using LittleCity.Services.Internet;
using LittleCity.Services.Links;
using LittleCity.Services.Rate;

namespace LittleCity.Game.Tests.Services.Player;

/// <summary>The link, rate and feedback buttons tapped on the popup layer, with and without network.</summary>
public sealed class LinkButtonsTests : IDisposable
{
    /// <summary>
    /// Left unbooted here, because each test chooses network and language first.
    /// </summary>
    private readonly AppFixture _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Links are compared by their beginning, since a feedback mail goes on with details that vary.
    /// Its body starts with %0A because no text was typed: the line break that follows the player's
    /// text comes first.
    /// </summary>
    [Theory]
    [InlineData("privacy", "https://littlecitybuilders.example/privacy-policy.html")]
    [InlineData("terms", "https://littlecitybuilders.example/terms-of-use.html")]
    [InlineData("rate", "https://play.google.com/store/apps/details?id=com.littlecitybuilders.game")]
    [InlineData("video", "https://www.youtube.com/@littlecitybuilders")]
    [InlineData("custom", "mailto:support-qt1@littlecitybuilders.example?subject=Little%20City%20Builders%201.0.0%20%7C%20Feedback%20%7C%20EN&body=%0A")]
    [InlineData("feedback", "mailto:support-qt1@littlecitybuilders.example?subject=Little%20City%20Builders%201.0.0%20%7C%20Feedback%20%7C%20EN&body=%0A")]
    public void With_network_a_tap_opens_the_buttons_link(string kind, string link)
    {
        Boot(online: true);
        var button = Place(Make(kind));

        Tap(button);

        Assert.Single(_app.OpenedUrls);
        Assert.StartsWith(link, _app.OpenedUrls[0], StringComparison.Ordinal);
        // Opening the store page from this button also ends the rating offer, just as the good
        // smile in the rate popup does.
        if (kind == "rate") Assert.True(_app.App.Resolve<RateController>()!.IsVotingAvailibale == false);
    }

    [Theory]
    [InlineData("privacy", true)]
    [InlineData("rate", true)]
    [InlineData("feedback", true)]
    [InlineData("video", true)]
    [InlineData("quiet", false)]
    public void Without_network_nothing_opens_and_the_lost_connection_dialog_shows_unless_switched_off(string kind, bool dialog)
    {
        Boot(online: false);
        var button = Place(Make(kind));

        Tap(button);

        Assert.Empty(_app.OpenedUrls);
        // The pattern is false both when no dialog exists and when the one found is closed, so the
        // quiet case passes either way.
        Assert.Equal(dialog, _app.Runtime.Find<LittleCity.Framework.Dialogs.SystemDialogView>() is { IsClosed: false });
    }

    [Fact]
    public void A_link_buttons_white_label_is_white_again_after_the_tap_that_opened_the_link()
    {
        Boot(online: true);
        var label = new Label { Color = Vector4.One };
        var button = Place(new PrivacyPolicyUrlButton { Tmp = label }, label);
        var screen = Camera.WorldToScreen(button.SceneObject.Position);

        // Press and release are sent by hand with one step each, so the colour is checked in the
        // step right after the release. The Tap helper would run on for half a second and hide a
        // late return to white.
        _app.Host.PointerDown(screen);
        _app.Host.Step();
        _app.Host.PointerUp(screen);
        _app.Host.Step();
        Assert.Single(_app.OpenedUrls);
        Assert.Equal(Vector4.One, label.Color);
    }

    [Fact]
    public void Without_network_the_custom_popup_feedback_button_opens_its_own_popup_in_place_of_the_dialog()
    {
        Boot(online: false);
        var popups = _app.App.Resolve<PopupManager>()!;
        var shown = new List<PopupId>();
        // Listening starts after the boot, so the list holds just what the tap brings up.
        popups.OnPopupShow += shown.Add;

        Tap(Place(Make("custom")));

        Assert.Equal([PopupId.Language], shown);
        Assert.Equal(PopupId.Language, popups.LastPopupId);
        Assert.False(_app.Runtime.Find<LittleCity.Framework.Dialogs.SystemDialogView>() is { IsClosed: false });
        Assert.Empty(_app.OpenedUrls);
    }

    /// <summary>
    /// The device language is German. A filled de entry wins; an empty or absent one gives way to
    /// the common channel, not to the en link in Default. In the last row the file link is still
    /// chosen over the common one and then refused, so nothing opens: there is no second fallback
    /// after a refusal.
    /// </summary>
    [Theory]
    // the app record's entry for the language, the record's common channel, what the video button opens
    [InlineData("https://video.example/de", "https://video.example/all", "https://video.example/de")]
    [InlineData("", "https://video.example/all", "https://video.example/all")]
    [InlineData(null, "https://video.example/all", "https://video.example/all")]
    [InlineData("", "", "")]
    [InlineData("file:///etc/passwd", "https://video.example/all", "")]
    public void The_video_button_opens_the_channel_of_the_languages_entry_else_the_common_one(string? entry, string common, string opened)
    {
        Boot(online: true, lang: "de_DE.UTF-8");
        var localizations = new AppLocalizationData
        {
            Default = new AppLocalization { LanguageCode = "en", YouTubeUrl = "https://video.example/en" },
            List = entry is null ? [] : [new AppLocalization { LanguageCode = "de", YouTubeUrl = entry }],
        };
        _app.App.Resolve<OvraDataHolder>()!.SetAppInfoData(new AppInfoData
        {
            CommonInfo = new CommonInfo { YouTubeUrl = common },
            AppLocalizationData = localizations,
        });
        var button = Place(Make("video"));

        Tap(button);

        Assert.Equal(opened.Length == 0 ? [] : [opened], _app.OpenedUrls); // a link the opener does not take is not opened
    }

    private LittleCity.Engine.Cameras.Camera Camera => _app.Runtime.Find<SceneCameras>()!.UiCamera!.Camera;

    private void Boot(bool online, string lang = "en_US.UTF-8")
    {
        // The network is switched on before the boot, so that startup already finds it.
        if (online) _app.Http.Online();
        _app.Boot(nameof(LevelId.MainMenu), lang);
        _app.RunUntilScene(nameof(LevelId.MainMenu));
    }

    /// <summary>
    /// Unknown names, among them "quiet", fall through to a plain link button whose lost-connection
    /// message is switched off.
    /// </summary>
    private static AbstractButton Make(string kind) => kind switch
    {
        "privacy" => new PrivacyPolicyUrlButton(),
        "terms" => new TermsOfUseUrlButton(),
        "rate" => new RateButton(),
        "feedback" => new BaseFeedbackButton(),
        "video" => new YoutubeOpenButton(),
        "custom" => new CustomPopupFeedbackButton { CustomLostInternetPopupId = PopupId.Language },
        _ => new OpenUrlButton { Url = "https://littlecitybuilders.example/", LostInternetMessage = LostInternetMessage.none },
    };

    private T Place<T>(T button, Label? label = null) where T : AbstractButton
    {
        var obj = _app.Runtime.Scenes.Current!.CreateObject("LinkButton");
        obj.Layer = SceneLayers.Ui;
        // The place is relative to the camera, five units along z, so the button stays in view
        // wherever the menu's camera stands.
        obj.LocalPosition = Camera.SceneObject.Position + new Vector3(4.5f, -2.5f, 5);
        obj.AddComponent(new CircleHitArea { Radius = 1 });
        obj.AddComponent(new UiItem());
        if (label != null) obj.AddComponent(label);
        obj.AddComponent(button);
        // The button is injected once it sits on its object and before the first step, so its
        // first frame runs with its dependencies set.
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
