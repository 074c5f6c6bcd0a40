namespace LittleCity.Services.About;

/// <summary>The credits list (least form: empty).</summary>
public sealed class AuthorsListHolder
{
}
