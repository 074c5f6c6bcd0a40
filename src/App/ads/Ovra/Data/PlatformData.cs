namespace LittleCity.Ads.Ovra.Data;

/// <summary>The platform file: the maker's app categories.</summary>
public sealed class PlatformData : AbstractOvraData
{
    /// <summary>The platform the file describes.</summary>
    public Platform Platform { get; set; }

    /// <summary>The categories, in file order.</summary>
    public List<CategoryData>? CategoriesData { get; set; }
}
