using LittleCity.Engine.Graphics;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Skins;

/// <summary>A skin of a skeleton: the pictures (attachments) it puts in slots, by slot and attachment name.</summary>
public sealed class SkeletonSkin(string name)
{
    private readonly Dictionary<(string Slot, string Attachment), Sprite> _attachments = new();

    public string Name { get; } = name;

    public IReadOnlyDictionary<(string Slot, string Attachment), Sprite> Attachments => _attachments;

    /// <summary>Puts <paramref name="sprite"/> in <paramref name="slot"/> under <paramref name="attachment"/>, replacing one of that slot and name.</summary>
    public void SetAttachment(string slot, string attachment, Sprite sprite) => _attachments[(slot, attachment)] = sprite;

    /// <summary>Adds every attachment of <paramref name="other"/>; a later one replaces one of the same slot and name.</summary>
    public void AddAttachments(SkeletonSkin other)
    {
        foreach (var (key, sprite) in other._attachments) _attachments[key] = sprite;
    }

    public void Clear() => _attachments.Clear();

    public Sprite? GetAttachment(string slot, string attachment) => _attachments.GetValueOrDefault((slot, attachment));
}
