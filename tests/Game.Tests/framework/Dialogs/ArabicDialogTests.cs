/*
 * Opens each system dialog in an app booted with an Arabic locale and inspects the labels on its
 * card. The theory data pairs a dialog name with its text keys; Open turns that name into the
 * action that brings the dialog up, so a new row needs a matching branch there. The expected
 * strings come from the localization controller and go through FixArabicString, and the two
 * character tests at the end then judge the result by Unicode range alone.
 */
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Dialogs;
using LittleCity.Framework.Extensions;
using LittleCity.Framework.Scenes;
using LittleCity.Localization;
using LittleCity.Services.Internet;

namespace LittleCity.Game.Tests.Framework.Dialogs;

/// <summary>Every system dialog under Arabic: its texts joined into their letter forms, drawn right to left, every glyph found.</summary>
public sealed class ArabicDialogTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each case, so Dispose closes that case's app.
    /// It stays null if the fixture's constructor throws.
    /// </summary>
    private DialogAppFixture? _fixture;

    public void Dispose() => _fixture?.Dispose();

    public static TheoryData<string, string, string> Dialogs => new()
    {
        { "quit", CloseAppButton.TitleKey, CloseAppButton.BodyKey },
        { "lost connection", LostInternetDialog.TitleKey, LostInternetDialog.BodyKey(LostInternetMessage.transition)! },
        { "lost connection before an ad", LostInternetDialog.TitleKey, LostInternetDialog.BodyKey(LostInternetMessage.watchAds)! },
    };

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void The_dialog_draws_its_arabic_joined(string dialog, string titleKey, string bodyKey)
    {
        var app = _fixture = new DialogAppFixture(LevelId.MainMenu, "ar_EG.UTF-8");
        var texts = app.App.App.Resolve<ILocalizationController>()!;
        Open(app, dialog);

        var card = app.OpenCard;
        var labels = card.SceneObject.GetComponentsInChildren<Label>();
        // The expected text is shaped by the same FixArabicString call, so this proves the right
        // wording; that letters are really joined is proved separately in the loop below.
        Assert.Equal(texts.GetText(titleKey, true).FixArabicString(), Named(labels, "Title").Text);
        Assert.Equal(texts.GetText(bodyKey, true).FixArabicString(), Named(labels, "Message").Text);
        foreach (var label in labels.Where(l => l.Text.Length > 0))
        {
            Assert.DoesNotContain(label.Text, IsUnjoinedArabicLetter);
            // The direction is required only where joined letters occur, so a label with only
            // Latin text or digits may run left to right.
            if (label.Text.Any(IsPresentationForm)) Assert.True(label.RightToLeft, label.Text);
            // Whitespace is left out because it needs no visible glyph; for the rest, id 0 is the
            // font convention for a missing glyph.
            var drawn = label.Layout!.Characters.Where(c => !char.IsWhiteSpace(label.Layout.PlainText[c.CharIndex]));
            Assert.All(drawn, c => Assert.NotEqual(0, c.GlyphId));
        }
        if (dialog == "quit")
        {
            Assert.Equal([texts.GetText(CloseAppButton.YesKey, true).FixArabicString(), texts.GetText(CloseAppButton.NoKey, true).FixArabicString()],
                labels.Where(l => l.SceneObject.Name == "Label").Select(l => l.Text));
        }
    }

    private static void Open(DialogAppFixture app, string dialog)
    {
        switch (dialog)
        {
            case "quit":
                app.Back();
                break;
            case "lost connection":
                app.App.App.Resolve<IInternetConnection>()!.ShowLostInternetMessage(LostInternetMessage.transition, null);
                app.Host.Step();
                break;
            // Takes the dialog shown before an ad, and also any name without a case of its own.
            default:
                app.App.App.Resolve<IInternetConnection>()!.ShowLostInternetMessage(LostInternetMessage.watchAds, null);
                app.Host.Step();
                break;
        }
    }

    private static Label Named(IEnumerable<Label> labels, string name) => Assert.Single(labels, l => l.SceneObject.Name == name);

    /// <summary>
    /// The range also holds digits, punctuation and vowel marks, which have no joined form;
    /// IsLetter keeps them from being reported.
    /// </summary>
    private static bool IsUnjoinedArabicLetter(char c) => c is >= '\u0600' and <= '\u06FF' && char.IsLetter(c);

    /// <summary>
    /// These ranges are the Unicode blocks Arabic Presentation Forms-A and Forms-B, where joined
    /// letter shapes have their own code points.
    /// </summary>
    private static bool IsPresentationForm(char c) => c is >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF';
}
