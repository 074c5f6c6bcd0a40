namespace LittleCity.Services.About;

/// <summary>The maker's team data (least form: nothing loaded yet).</summary>
public sealed class QuintarTeamHolder
{
}
