namespace LittleCity.Tools.ConfigServer;

/// <summary>Faults by (server label, path); "*" as the server matches every server without a rule of its own. Thread-safe.</summary>
public sealed class FaultTable
{
    private readonly object _gate = new();
    private readonly Dictionary<(string Server, string Path), Fault> _faults = new();
    private readonly Dictionary<(string Server, string Path), int> _seen = new();

    /// <summary>Sets the fault of <paramref name="server"/> (lower-case label, or "*") for <paramref name="path"/>.</summary>
    public FaultTable Set(string server, string path, Fault fault)
    {
        lock (_gate) _faults[(server.ToLowerInvariant(), path)] = fault;
        return this;
    }

    /// <summary>Reads "server:path=fault" (see <see cref="Fault.Parse"/>), as the command line gives it.</summary>
    public FaultTable Set(string rule)
    {
        var equals = rule.IndexOf('=');
        var colon = rule.IndexOf(':');
        if (equals < 0 || colon < 0 || colon > equals) throw new FormatException($"A fault rule is 'server:path=fault', not '{rule}'.");
        return Set(rule[..colon], rule[(colon + 1)..equals], Fault.Parse(rule[(equals + 1)..]));
    }

    public void Clear()
    {
        lock (_gate)
        {
            _faults.Clear();
            _seen.Clear();
        }
    }

    /// <summary>
    /// The fault for this request, counting it against its rule ("*" counts every server's requests of the path); none
    /// when the path has no fault or the rule's first N are used up.
    /// </summary>
    public Fault? Take(string server, string path)
    {
        lock (_gate)
        {
            var key = (server, path);
            if (!_faults.TryGetValue(key, out var fault))
            {
                key = ("*", path);
                if (!_faults.TryGetValue(key, out fault)) return null;
            }
            var count = _seen[key] = _seen.GetValueOrDefault(key) + 1;
            return fault.FailFirst > 0 && count > fault.FailFirst ? null : fault;
        }
    }
}
