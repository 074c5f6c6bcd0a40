namespace LittleCity.Game.Tests.Framework.Touch;

/// <summary>One ordered list of what the probes and the recording sound manager saw.</summary>
public sealed class TouchJournal
{
    public List<string> Lines { get; } = new();
}
