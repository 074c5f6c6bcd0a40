using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Skins;

/// <summary>
/// Dresses a skeleton: the current look is one item per slot; picking an item or a costume changes the look and
/// the skeleton's skin combined from the items' skins.
/// </summary>
/// <remarks>A pick whose lookup fails leaves the look and the skeleton as they were.</remarks>
public sealed partial class SkinController : Component
{
    public const string NewSkinName = "new skin";

    private readonly Dictionary<string, Item> _slots = new();

    public Skins? Skins { get; set; }

    public SkeletonAnimation? SkeletonAnimation { get; set; }

    public string? CurrentCostume { get; private set; }

    /// <summary>A copy of the current look.</summary>
    public Dictionary<string, Item> GetCurrentSkin() => new(_slots);

    public void LoadDefaultCostume()
    {
        if (Skins?.GetDefaultCostume() is not { } look) return;
        _slots.Clear();
        foreach (var (slot, item) in look) _slots[slot] = item;
        ChangeSkin(_slots, false);
    }

    public void RefreshCurrentSkin() => ChangeSkin(_slots, false);

    /// <summary>Makes the skeleton wear the skins of <paramref name="look"/>'s items, in its order.</summary>
    public void ChangeSkin(IReadOnlyDictionary<string, Item> look, bool optimize)
    {
        if (SkeletonAnimation is not { } skeleton) return;
        var skin = new SkeletonSkin(NewSkinName);
        foreach (var item in look.Values)
            if (skeleton.FindSkin(item.Name) is { } part) skin.AddAttachments(part);
        skeleton.Skin = skin;
        skeleton.SetSlotsToSetupPose();
        if (optimize) OptimizeSkin();
    }

    public void PickItem(string slotName, string itemName)
    {
        if (Skins?.GetItem(slotName, itemName) is not { } item) return;
        _slots[slotName] = item;
        ChangeSkin(_slots, false);
    }

    public void PickNextItemInSlot(string slotName) => PickItemWithOffset(slotName, 1);

    public void PickPreviousItemInSlot(string slotName) => PickItemWithOffset(slotName, -1);

    public void PickCostume(string costumeName)
    {
        if (Skins?.GetCostume(costumeName) is { } look) PickCostume(look, costumeName);
    }

    /// <summary>Wears <paramref name="look"/> over the current look: slots it does not cover keep their item.</summary>
    public void PickCostume(IReadOnlyDictionary<string, Item> look, string costumeName)
    {
        CurrentCostume = costumeName;
        foreach (var (slot, item) in look) _slots[slot] = item;
        ChangeSkin(_slots, false);
    }

    public void PickNextCostume() => PickCostumeWithOffset(1);

    public void PickPreviousCostume() => PickCostumeWithOffset(-1);

    private void PickItemWithOffset(string slotName, int offset)
    {
        if (Skins == null || !_slots.TryGetValue(slotName, out var current)) return;
        if (Skins.GetItemWithOffset(slotName, current, offset) is not { } item) return;
        _slots[slotName] = item;
        ChangeSkin(_slots, false);
    }

    private void PickCostumeWithOffset(int offset)
    {
        if (Skins?.GetCostumeWithOffset(CurrentCostume, offset, out var name) is { } look) PickCostume(look, name);
    }
}
