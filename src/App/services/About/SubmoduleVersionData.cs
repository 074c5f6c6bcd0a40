namespace LittleCity.Services.About;

/// <summary>One submodule of the build: its name, branch and last commit time.</summary>
public sealed class SubmoduleVersionData
{
    public string Name { get; set; } = "";

    public string Branch { get; set; } = "";

    public DateTime LastCommitTime { get; set; }
}
