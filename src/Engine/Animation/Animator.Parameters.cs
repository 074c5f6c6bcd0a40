/*
 * Keeps the animator's parameters by name, one store per type, and rechecks transitions after a
 * set. Conditions read values back through the getters, so setters store first. Values set while
 * inactive wait for activation.
 */
namespace LittleCity.Engine.Animation;

public sealed partial class Animator
{
    private readonly HashSet<string> _triggers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> _bools = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);

    /// <summary>Sets a trigger; it stays set until a transition consumes it or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name)
    {
        _triggers.Add(name);
        // Returns at once if a transition is already being evaluated; the trigger stays set for
        // the running loop's next hop.
        EvaluateTransitions();
    }

    /// <summary>
    /// Needs no recheck: trigger conditions hold only while set, so removal cannot fire a
    /// transition.
    /// </summary>
    public void ResetTrigger(string name) => _triggers.Remove(name);

    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    public void SetBool(string name, bool value)
    {
        _bools[name] = value;
        EvaluateTransitions();
    }

    /// <summary>The parameter's value; false when never set.</summary>
    public bool GetBool(string name) => _bools.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        _floats[name] = value;
        EvaluateTransitions();
    }

    /// <summary>
    /// Unset reads as 0, so Less with threshold 0.5 holds before any SetFloat.
    /// </summary>
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetInteger(string name, int value)
    {
        _ints[name] = value;
        EvaluateTransitions();
    }

    public int GetInteger(string name) => _ints.GetValueOrDefault(name);
}
