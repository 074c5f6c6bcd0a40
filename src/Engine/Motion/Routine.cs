/*
 * Runs an iterator body in steps: RoutineRunner calls Step, which advances to the next wait and
 * records it in Waiting or AtEndOfFrame. The runner reads both to decide which pass resumes the
 * routine, and clears AtEndOfFrame before stepping again. Nested iterators share one stack, so the
 * innermost advances first.
 */
using System.Collections;

namespace LittleCity.Engine.Motion;

/// <summary>A routine running across frames; yield another routine to wait for it to finish.</summary>
public sealed class Routine : YieldInstruction
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Routine(object? owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    internal object? Owner { get; }

    internal object? Waiting { get; set; }

    internal bool AtEndOfFrame { get; set; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Stops the routine; it never resumes.</summary>
    public void Stop() => IsRunning = false;

    internal override bool KeepWaiting(RoutineRunner runner) => IsRunning;

    /// <summary>Advances until the routine yields something to wait on; false when finished.</summary>
    internal bool Step(RoutineRunner runner)
    {
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                // The nested body starts within this same step, and its parent likewise continues
                // at once when it ends.
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case WaitForEndOfFrame:
                    AtEndOfFrame = true;
                    Waiting = null;
                    return true;
                case YieldInstruction wait:
                    Waiting = wait;
                    // Yielding a routine suspends until a later pass even if it has already
                    // finished; other waits that are already over let the body run on immediately.
                    if (wait is Routine || wait.KeepWaiting(runner)) return true;
                    continue;
                default:
                    Waiting = null;
                    return true;
            }
        }
        IsRunning = false;
        return false;
    }
}
