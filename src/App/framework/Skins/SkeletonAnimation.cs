using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Skins;

/// <summary>
/// A small skeleton of scene objects: its bones are the objects under it, its slots are pictures on bones, each
/// showing its setup attachment from the current skin. The skins it knows are its data.
/// </summary>
/// <remarks>A slot whose attachment the skin lacks shows nothing. Main thread only.</remarks>
public sealed class SkeletonAnimation : Component
{
    private readonly Dictionary<string, SkeletonSkin> _skins = new(StringComparer.Ordinal);
    private readonly List<(string Name, string SetupAttachment, SpriteRenderer Renderer)> _slots = new();

    /// <summary>The skin the slots show.</summary>
    public SkeletonSkin? Skin { get; set; }

    /// <summary>The skins of the skeleton's data, by name.</summary>
    public IReadOnlyDictionary<string, SkeletonSkin> Skins => _skins;

    public void AddSkin(SkeletonSkin skin) => _skins[skin.Name] = skin;

    public SkeletonSkin? FindSkin(string name) => _skins.GetValueOrDefault(name);

    /// <summary>Adds a slot: <paramref name="renderer"/> on a bone shows the skin's attachment <paramref name="setupAttachment"/> of <paramref name="name"/>.</summary>
    public void AddSlot(string name, string setupAttachment, SpriteRenderer renderer) => _slots.Add((name, setupAttachment, renderer));

    /// <summary>The picture a slot shows now.</summary>
    public SpriteRenderer? SlotRenderer(string name) => _slots.Find(s => s.Name == name).Renderer;

    /// <summary>Every slot shows its setup attachment of the current skin.</summary>
    public void SetSlotsToSetupPose()
    {
        foreach (var (name, attachment, renderer) in _slots)
        {
            renderer.Sprite = Skin?.GetAttachment(name, attachment);
            renderer.Enabled = renderer.Sprite != null;
        }
    }
}
