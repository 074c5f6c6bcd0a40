using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Time;

namespace LittleCity.Services.ParentalControl;

/// <summary>The arithmetic gate of the promotion canvas: a sum of two single digits, answered by one tap.</summary>
/// <remarks>A wrong answer moves to another of the sums (never the same one); no limit on attempts.</remarks>
public sealed class MathParentalControl : AbstractParentalControl
{
    [Inject]
    private EngineRuntime _runtime = null!;

    private readonly List<MathQuestion> _questions =
    [
        new("1 + 1", 2),
        new("4 + 1", 5),
        new("2 + 3", 5),
        new("2 + 2", 4),
    ];

    private MathQuestion? _currentQuestion;

    /// <summary>The sums, in their fixed order.</summary>
    public IReadOnlyList<MathQuestion> Questions => _questions;

    public override string Question => _currentQuestion?.Question ?? "";

    public override void PrepareToControl() => _currentQuestion = _questions[Random.Range(0, _questions.Count)];

    /// <summary>A tap on the answer <paramref name="number"/>.</summary>
    public void PickNumber(int number)
    {
        if (_currentQuestion != null && number == _currentQuestion.Answer)
        {
            Result(true);
            return;
        }
        var others = _questions.Where(q => q != _currentQuestion).ToList();
        _currentQuestion = others[Random.Range(0, others.Count)];
        Result(false);
    }

    /// <summary>Asks exactly this sum; for tests only.</summary>
    internal void UseQuestion(int index) => _currentQuestion = _questions[index];

    private SeededRandom Random => _runtime.Random;
}
