using LittleCity.Framework.Dialogs;
using LittleCity.Localization;

namespace LittleCity.Services.Internet;

/// <summary>Builds the lost-connection dialogs: title "Common.Allert.Attention", the kind's body and one "OK" button.</summary>
public static class LostInternetDialog
{
    public const string TitleKey = "Common.Allert.Attention";
    public const string ButtonLabel = "OK";

    /// <summary>The body text key of <paramref name="kind"/>, or null when the kind shows no dialog.</summary>
    public static string? BodyKey(LostInternetMessage kind) => kind switch
    {
        LostInternetMessage.transition => "InternetLost.Transition",
        LostInternetMessage.watchAds => "InternetLost.Transition.WatchAds",
        _ => null,
    };

    /// <summary>The dialog of <paramref name="kind"/>, or null when it has none; "OK" and, when given, the dismissal run <paramref name="onClose"/>.</summary>
    public static MobileSystemDialog? Create(ILocalizationController texts, LostInternetMessage kind, Action? onClose, bool onCloseOnDismiss)
    {
        if (BodyKey(kind) is not { } body) return null;
        return new MobileSystemDialog(
            texts.GetText(TitleKey, true),
            texts.GetText(body, true),
            [new MobileSystemDialogButton(ButtonLabel, () => onClose?.Invoke())],
            onCloseOnDismiss ? () => onClose?.Invoke() : null);
    }
}
