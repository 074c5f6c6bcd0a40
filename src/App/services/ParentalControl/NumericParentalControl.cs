using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Time;
using LittleCity.Localization;

namespace LittleCity.Services.ParentalControl;

/// <summary>
/// The digit gate: three different digits named in words ("three, zero, eight"), to be tapped in that order on
/// ten digit buttons. A child who cannot read the words cannot find the order.
/// </summary>
/// <remarks>
/// The digits come from the run's random source. Three taps make an answer: right gives a true result (the tapped
/// digits stay); wrong draws new digits, forgets the taps and gives a false result. No limit on attempts.
/// </remarks>
public sealed class NumericParentalControl : AbstractParentalControl
{
    public const string DigitKeyFormat = "Popup.ParentalControl.{0}";
    public const int Length = 3;

    [Inject]
    private ILocalizationController _localizationController = null!;

    [Inject]
    private EngineRuntime _runtime = null!;

    private List<int> _originalSequence = [];
    private readonly List<int> _userSequence = [];
    private SeededRandom? _random;

    /// <summary>The digits tapped since the last new task.</summary>
    public IReadOnlyList<int> UserSequence => _userSequence;

    /// <summary>The digits asked for; for tests only, never shown or logged.</summary>
    internal IReadOnlyList<int> AskedSequence => _originalSequence;

    public override string Question => _originalSequence.Count < Length || _localizationController == null
        ? ""
        : string.Format("{0}, {1}, {2}", _originalSequence.Select(DigitText).Cast<object>().ToArray());

    public override void PrepareToControl()
    {
        _originalSequence = NewSequence();
        _userSequence.Clear();
    }

    /// <summary>A tap on the digit <paramref name="number"/>.</summary>
    public void PickNumber(int number)
    {
        _userSequence.Add(number);
        if (_userSequence.Count < Length) return;
        var right = _originalSequence.Count == Length && _originalSequence.Select((d, i) => _userSequence[i] == d).All(same => same);
        if (right)
        {
            Result(true);
            return;
        }
        _originalSequence = NewSequence();
        _userSequence.Clear();
        Result(false);
    }

    /// <summary>Asks for exactly these digits; for tests only.</summary>
    internal void UseSequence(params int[] digits)
    {
        _originalSequence = [.. digits];
        _userSequence.Clear();
    }

    private string DigitText(int digit) => _localizationController.GetText(string.Format(DigitKeyFormat, digit), false);

    private List<int> NewSequence()
    {
        _random ??= _runtime.Random;
        var pool = Enumerable.Range(0, 10).ToList();
        var sequence = new List<int>(Length);
        for (var i = 0; i < Length; i++)
        {
            var index = _random.Range(0, pool.Count);
            sequence.Add(pool[index]);
            pool.RemoveAt(index);
        }
        return sequence;
    }
}
