namespace LittleCity.Ads.Ovra.Data;

/// <summary>One server category of the maker's apps.</summary>
public sealed class CategoryData
{
    /// <summary>Free text.</summary>
    public string? Description { get; set; }

    /// <summary>The category's path segment on the server.</summary>
    public string? CategoryId { get; set; }

    /// <summary>The apps it lists.</summary>
    public List<AppData>? AppsList { get; set; }
}
