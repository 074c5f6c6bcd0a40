using LittleCity.Engine.Graphics;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Sprites;

/// <summary>
/// The numbered pictures a <see cref="KitSprite"/> chooses from: ids count from 0 in the order the pictures were
/// added, and names are looked up exactly.
/// </summary>
public sealed class KitSpriteCollection
{
    private readonly List<(string Name, Sprite Sprite)> _entries = new();

    public KitSpriteCollection() { }

    /// <summary>A collection of <paramref name="sprites"/> named by their short names (the part after the atlas).</summary>
    public KitSpriteCollection(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites) Add(sprite);
    }

    public int Count => _entries.Count;

    /// <summary>Adds a picture under <paramref name="name"/> and returns its id.</summary>
    public int Add(string name, Sprite sprite)
    {
        _entries.Add((name, sprite));
        return _entries.Count - 1;
    }

    /// <summary>Adds a picture under its short name and returns its id.</summary>
    public int Add(Sprite sprite) => Add(ShortName(sprite.Name), sprite);

    /// <summary>The id of the first picture named <paramref name="name"/>, or -1.</summary>
    public int GetSpriteIdByName(string name) => _entries.FindIndex(e => e.Name == name);

    /// <summary>The picture with <paramref name="id"/>, or none for an id out of range.</summary>
    public Sprite? GetSprite(int id) => id >= 0 && id < _entries.Count ? _entries[id].Sprite : null;

    public string? GetName(int id) => id >= 0 && id < _entries.Count ? _entries[id].Name : null;

    /// <summary>"Atlas/name" gives "name".</summary>
    public static string ShortName(string spriteName)
    {
        var slash = spriteName.LastIndexOf('/');
        return slash < 0 ? spriteName : spriteName[(slash + 1)..];
    }
}
