namespace LittleCity.Engine.Animation;

/// <summary>A test on one animator parameter; a transition fires when all of its conditions hold.</summary>
public sealed class AnimatorCondition
{
    private readonly Func<Animator, bool> _test;

    private AnimatorCondition(string parameter, bool isTrigger, Func<Animator, bool> test)
    {
        Parameter = parameter;
        IsTrigger = isTrigger;
        _test = test;
    }

    public string Parameter { get; }

    /// <summary>True for trigger conditions; the transition that fires consumes the trigger.</summary>
    public bool IsTrigger { get; }

    /// <summary>Holds while the trigger is set.</summary>
    public static AnimatorCondition Trigger(string name) => new(name, true, a => a.IsTriggerSet(name));

    public static AnimatorCondition If(string boolName) => new(boolName, false, a => a.GetBool(boolName));

    public static AnimatorCondition IfNot(string boolName) => new(boolName, false, a => !a.GetBool(boolName));

    public static AnimatorCondition Greater(string floatName, float threshold) =>
        new(floatName, false, a => a.GetFloat(floatName) > threshold);

    public static AnimatorCondition Less(string floatName, float threshold) =>
        new(floatName, false, a => a.GetFloat(floatName) < threshold);

    public static AnimatorCondition IntEquals(string intName, int value) =>
        new(intName, false, a => a.GetInteger(intName) == value);

    internal bool Holds(Animator animator) => _test(animator);
}
