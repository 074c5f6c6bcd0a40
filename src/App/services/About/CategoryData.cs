namespace LittleCity.Services.About;

/// <summary>One category of the credits (such as art or sound) with its posts.</summary>
public sealed class CategoryData
{
    public string CategoryId { get; set; } = "";

    public string CategoryName { get; set; } = "";

    public List<PostData>? Posts { get; set; } = new();
}
