namespace LittleCity.Services.About;

/// <summary>The team data file: every team of the maker, in file order.</summary>
public sealed class QuintarData
{
    public List<QuintarTeamData> Teams { get; set; } = new();
}
