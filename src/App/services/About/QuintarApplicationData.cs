namespace LittleCity.Services.About;

/// <summary>One application of a team, with its store identifiers on each platform.</summary>
public sealed class QuintarApplicationData
{
    public string Tag { get; set; } = "";

    public List<string> BundleIds { get; set; } = new();
}
