namespace LittleCity.Services.ParentalControl;

/// <summary>Fixed settings of the parental gate.</summary>
public static class ParentalControlSettings
{
    /// <summary>When true, the gated entry asks in every build type, not only in premium builds.</summary>
    public const bool IsParentalControlForcedOn = false;

    /// <summary>How the app's own links, the feedback mail and the rating pass the gate.</summary>
    public const ParentalControlShowMode AppParentalControlShowMode = ParentalControlShowMode.Popup;

    /// <summary>How cross-promotion transitions pass the gate.</summary>
    public const ParentalControlShowMode OvraParentalControlShowMode = ParentalControlShowMode.Ovra;
}
