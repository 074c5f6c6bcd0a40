/*
 * Holds the icon promotion's records by language; the interface's GetEntry falls back to Default.
 */
namespace LittleCity.Ads.Ovra.Data;

/// <summary>The promotion icon file.</summary>
public sealed class IconData : AbstractOvraData, ILocalizedRecord<IconLocalizationData>
{
    public IconLocalizationData? Default { get; set; }

    public List<IconLocalizationData>? List { get; set; }
}
