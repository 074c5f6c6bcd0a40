namespace LittleCity.Services.DebugTools;

public sealed partial class AdsDebugModule
{
    /// <summary>Longest zone id the field takes.</summary>
    public const int ZoneIdMaxLength = 64;

    /// <summary>
    /// Presses the zone button of the typed id, as a tap on it would: loads the zone, or shows it when loaded. Answers
    /// why the text was refused (not an id's form, no such zone, still loading), or null when the zone was pressed.
    /// A typed id only picks among the mediation's own zones; it goes nowhere else.
    /// </summary>
    public string? TryPickTyped(string text)
    {
        var id = (text ?? "").Trim();
        if (id.Length == 0 || id.Length > ZoneIdMaxLength || !id.All(IsIdCharacter))
            return "A zone id is up to 64 letters, digits or - _ . / ~";
        if (ZoneView is not { } view) return "The zone view is not there";
        if (!view.Initiated)
        {
            view.Init();
            OnPickValue();
        }
        if (!view.Initiated) return "The mediation has no zones yet";
        if (view.ButtonsOf(id).FirstOrDefault() is not { } button) return $"No zone {id} in the mediation";
        if (button.AdsZone?.IsLoadingInProgress == true) return $"Zone {id} is still loading";
        view.Click(button);
        return null;
    }

    private static bool IsIdCharacter(char c) => c is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '-' or '_' or '.' or '/' or '~';
}
