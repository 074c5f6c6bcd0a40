/*
 * Carries the featured entries per language, a default beside a list, plus inherited arrival
 * stamps.
 */
namespace LittleCity.Ads.Ovra.Data;

/// <summary>The featured promotion file.</summary>
public sealed class FeaturedData : AbstractOvraData, ILocalizedRecord<FeaturedLocalizationData>
{
    public FeaturedLocalizationData? Default { get; set; }

    public List<FeaturedLocalizationData>? List { get; set; }
}
