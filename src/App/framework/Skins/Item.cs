using LittleCity.Framework.Data;
namespace LittleCity.Framework.Skins;

/// <summary>One item of a look: the skin named "slot/costume[/...]" in the skeleton's data.</summary>
public sealed class Item(string name)
{
    public const char SplitSlotNameChar = '/';

    private readonly List<string> _keys = new();

    public string Name { get; } = name;

    public IReadOnlyList<string> Keys
    {
        get
        {
            if (_keys.Count == 0) _keys.AddRange(Name.Split(SplitSlotNameChar));
            return _keys;
        }
    }

    public string Slot => Keys[0];

    /// <exception cref="ArgumentOutOfRangeException">The name has no costume part.</exception>
    public string Costume => Keys.Count > 1 ? Keys[1] : throw new ArgumentOutOfRangeException(nameof(Costume), $"Item '{Name}' names no costume");
}
