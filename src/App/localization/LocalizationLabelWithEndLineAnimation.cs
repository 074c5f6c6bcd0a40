namespace LittleCity.Localization;

/// <summary>
/// A localized label whose line ending ("..." by default) appears one character at a time, each for
/// <see cref="TimeOffset"/> seconds of game time, then starts again with none.
/// </summary>
public sealed class LocalizationLabelWithEndLineAnimation : LocalizationLabel
{
    private bool _running;
    private double _elapsed;
    private int _visibleCount;

    /// <summary>Seconds of game time per step.</summary>
    public float TimeOffset { get; set; } = 0.5f;

    public string LineEnding { get; set; } = "...";

    /// <summary>The length of the text without the line ending.</summary>
    public int OriginVisibleCount { get; private set; }

    public override void Refresh(string languageCode)
    {
        base.Refresh(languageCode);
        _running = false;
        if (Labels.Count == 0) return;
        OriginVisibleCount = Labels[0].Text.Length;
        foreach (var label in Labels) label.Text += LineEnding;
        _visibleCount = OriginVisibleCount;
        _elapsed = 0;
        _running = true;
        Apply();
    }

    protected override void OnUpdate()
    {
        if (!_running || TimeOffset <= 0) return;
        _elapsed += Runtime.Time.Game.DeltaTime;
        while (_elapsed >= TimeOffset)
        {
            _elapsed -= TimeOffset;
            _visibleCount++;
            if (_visibleCount > OriginVisibleCount + LineEnding.Length) _visibleCount = OriginVisibleCount;
        }
        Apply();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        _running = false;
    }

    private void Apply()
    {
        foreach (var label in Labels) label.MaxVisibleCharacters = _visibleCount;
    }
}
