namespace LittleCity.Game.Stages;

public abstract partial class AbstractMinigameController
{
    private readonly List<string> _goodVoices =
    [
        "v_Common.Possitive_1", "v_Common.Possitive_2", "v_Common.Possitive_3",
        "v_Common.Possitive_4", "v_Common.Possitive_5", "v_Common.Possitive_6",
    ];

    // Rotates: the key played goes to the end, so the three take turns.
    private readonly List<string> _wrongVoices = ["v_Common.Negative_1", "v_Common.Negative_2", "v_Common.Negative_3"];

    private int _rightActionsCounter;

    /// <summary>The praise voices, in the order a stage that takes them in turn plays them.</summary>
    public List<string> GoodVoices => _goodVoices;

    /// <summary>The correction voices, in turn.</summary>
    public List<string> WrongVoices => _wrongVoices;

    /// <summary>Praise after a right action: every second call plays a random praise voice.</summary>
    public virtual void PlayRightActionVoice() => PlayActionVoice(TakeRightActionVoice(1));

    /// <summary>Praise after a right action: every (<paramref name="countToPlay"/> + 1)-th call plays a random praise voice.</summary>
    public virtual void PlayRightActionVoice(int countToPlay) => PlayActionVoice(TakeRightActionVoice(countToPlay));

    /// <summary>Correction after a wrong action: the correction voices take turns, and the praise count starts again.</summary>
    public virtual void PlayWrongActionVoice() => PlayActionVoice(TakeWrongActionVoice());

    /// <summary>Counts a right action; the praise key to play when <paramref name="countToPlay"/> actions went before it, else null.</summary>
    /// <remarks>With 1 this is the parameterless form: a count of 0 or less only counts.</remarks>
    internal string? TakeRightActionVoice(int countToPlay)
    {
        if (_rightActionsCounter < countToPlay)
        {
            _rightActionsCounter++;
            return null;
        }
        _rightActionsCounter = 0;
        return Runtime.Random.Pick(_goodVoices);
    }

    /// <summary>The next correction key, moved to the end of the turn; the praise count starts again.</summary>
    internal string TakeWrongActionVoice()
    {
        var key = _wrongVoices[0];
        _wrongVoices.RemoveAt(0);
        _wrongVoices.Add(key);
        _rightActionsCounter = 0;
        return key;
    }

    private void PlayActionVoice(string? key)
    {
        if (key != null) _voiceManager?.PlayRightWrongVoice(key, string.Empty, null);
    }
}
