namespace LittleCity.Engine.Graphics;

/// <summary>
/// The sprites of one folder <c>Sprites/&lt;atlas&gt;/</c> and the texture pages that hold them.
/// Filled by <see cref="SpriteLibrary"/> as sprites are asked for.
/// </summary>
/// <remarks>
/// Today every sprite gets a page of its own; packing several sprites onto shared pages only changes
/// what <see cref="Pages"/> holds and each sprite's <see cref="Sprite.Region"/>.
/// </remarks>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly List<PixelImage> _pages = [];

    internal SpriteAtlas(string name) => Name = name;

    public string Name { get; }

    /// <summary>The texture pages a renderer uploads.</summary>
    public IReadOnlyList<PixelImage> Pages => _pages;

    /// <summary>The sprites loaded so far.</summary>
    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    /// <summary>Finds a loaded sprite by its short name (without the atlas).</summary>
    public bool TryGet(string name, out Sprite sprite) => _sprites.TryGetValue(name, out sprite!);

    internal void Add(string name, Sprite sprite)
    {
        _sprites[name] = sprite;
        if (!_pages.Contains(sprite.Texture)) _pages.Add(sprite.Texture);
    }
}
