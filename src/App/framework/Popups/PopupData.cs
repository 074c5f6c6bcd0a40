using LittleCity.Framework.Data;
namespace LittleCity.Framework.Popups;

/// <summary>One record of the popup configuration: which template a popup is made from.</summary>
public sealed class PopupData
{
    public PopupId PopupId { get; set; }

    /// <summary>Resource path of the popup's screen template.</summary>
    public string ResourcesPath { get; set; } = "";
}
