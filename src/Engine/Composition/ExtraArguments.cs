namespace LittleCity.Engine.Composition;

/// <summary>Extra arguments for one instantiation or injection: matched by type before the container, each used once.</summary>
internal sealed class ExtraArguments
{
    private readonly List<object?> _unused;

    private ExtraArguments(IEnumerable<object?> args) => _unused = args.ToList();

    public static ExtraArguments? From(IEnumerable<object?>? args) => args is null ? null : new ExtraArguments(args);

    public bool TryTake(Type type, out object? value)
    {
        var i = _unused.FindIndex(type.IsInstanceOfType);
        value = i >= 0 ? _unused[i] : null;
        if (i >= 0) _unused.RemoveAt(i);
        return i >= 0;
    }

    public IEnumerable<string> UnusedTypeNames() =>
        _unused.Select(a => a is null ? "null" : TypeNames.Of(a.GetType()));
}
