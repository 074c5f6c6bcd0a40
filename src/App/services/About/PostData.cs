namespace LittleCity.Services.About;

/// <summary>One post of a credits category and the people who held it, as the file names them.</summary>
public sealed class PostData
{
    public string PostId { get; set; } = "";

    public string PostName { get; set; } = "";

    public List<string>? Members { get; set; } = new();
}
