/*
 * Carries the back-fill entries per language, a default beside a list, plus inherited arrival
 * stamps.
 */
namespace LittleCity.Ads.Ovra.Data;

/// <summary>The back-fill promotion file.</summary>
public sealed class BackFillData : AbstractOvraData, ILocalizedRecord<BackFillLocalizationData>
{
    public BackFillLocalizationData? Default { get; set; }

    public List<BackFillLocalizationData>? List { get; set; }
}
