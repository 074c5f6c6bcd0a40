namespace LittleCity.Services.About;

/// <summary>Build information for the version label (least form: nothing read yet).</summary>
public sealed class AppInfo
{
}
