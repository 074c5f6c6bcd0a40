using LittleCity.Engine.Graphics;
using Newtonsoft.Json;

namespace LittleCity.Framework.GraphicPlatforms;

/// <summary>The data asset that holds one sprite atlas of an art set.</summary>
/// <remarks>
/// In a downloaded bundle it is a JSON object <c>{"Sprites": {"name": "&lt;svg …&gt;", …}}</c>: each sprite's SVG
/// document, rasterised when the asset is read.
/// </remarks>
public sealed class PlatformsAtlasData
{
    private SpriteAtlas? _spriteAtlas;

    public PlatformsAtlasData(SpriteAtlas? spriteAtlas) => _spriteAtlas = spriteAtlas;

    public SpriteAtlas? SpriteAtlas => _spriteAtlas;

    public void Refresh(SpriteAtlas? atlas) => _spriteAtlas = atlas;

    /// <summary>The asset in <paramref name="json"/> with its sprites made by <paramref name="library"/>; none when it is not such an object.</summary>
    public static PlatformsAtlasData? Read(byte[] json, string atlasName, SpriteLibrary library)
    {
        try
        {
            using var reader = new JsonTextReader(new StreamReader(new MemoryStream(json, writable: false))) { MaxDepth = 4 };
            var asset = JsonSerializer.CreateDefault(new JsonSerializerSettings { TypeNameHandling = TypeNameHandling.None }).Deserialize<Asset>(reader);
            return asset?.Sprites is { } sprites ? new PlatformsAtlasData(library.BuildAtlas(atlasName, sprites)) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed class Asset
    {
        public Dictionary<string, string>? Sprites { get; set; }
    }
}
