namespace LittleCity.Services.About;

/// <summary>One team of the maker and the applications it makes.</summary>
public sealed class QuintarTeamData
{
    /// <summary>The team's short tag, used in its support address.</summary>
    public string Tag { get; set; } = "";

    public QuintarTeamId TeamId { get; set; }

    public List<QuintarApplicationData> Applications { get; set; } = new();
}
