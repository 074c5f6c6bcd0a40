namespace LittleCity.Framework.Dialogs;

/// <summary>What a system dialog shows: a title, a message, its answers in display order, and what a dismissal runs.</summary>
/// <remarks>Immutable: the buttons are copied when it is made.</remarks>
public sealed class MobileSystemDialog
{
    public MobileSystemDialog(string titleText, string bodyText, IEnumerable<MobileSystemDialogButton>? buttons, Action? onDissmiss)
    {
        TitleText = titleText ?? "";
        BodyText = bodyText ?? "";
        Buttons = (buttons ?? []).Where(b => b != null).ToArray();
        OnDissmiss = onDissmiss;
    }

    public string TitleText { get; }

    public string BodyText { get; }

    public IReadOnlyList<MobileSystemDialogButton> Buttons { get; }

    /// <summary>What runs when the dialog is closed without an answer; may be none.</summary>
    public Action? OnDissmiss { get; }
}
