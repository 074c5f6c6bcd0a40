namespace LittleCity.Play.TapBoard;

/// <summary>The board's sound and voice keys; an empty key plays nothing.</summary>
public sealed class Match2Sounds
{
    public string SfxScoreBar { get; init; } = "";

    public string SfxEndStageMatch2 { get; init; } = "";

    public string SfxReloadBoard { get; init; } = "";

    public IReadOnlyList<string> VoicesCompleteIteration { get; init; } = [];
}
