/*
 * Answers which item or costume a character can wear, by name or by stepping from the current one.
 * SkinController asks here and applies the result to the skeleton; nothing in this class remembers
 * what is worn, so the caller passes the current item or costume in. Costumes are not stored as
 * sets of items: each look is gathered from the slots when asked for, by the costume part of the
 * item names.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Skins;

/// <summary>
/// A character's dressing-up data: its slots with their items, and its costumes. Items match names ignoring case;
/// the costume list matches exactly.
/// </summary>
/// <remarks>A failed lookup is logged as an error and answers none.</remarks>
public sealed class Skins(string name, EngineLog log)
{
    public string Name { get; } = name;

    public List<Slot> Slots { get; } = new();

    public Costumes Costumes { get; } = new();

    public Slot? GetSlot(string slotName)
    {
        var slot = Slots.Find(s => string.Equals(s.Name, slotName, StringComparison.OrdinalIgnoreCase));
        if (slot == null) Fail($"Для персонажа {Name} вы пытаетесь получить несуществующий слот {slotName}");
        return slot;
    }

    public Item? GetItem(string slotName, string itemName)
    {
        // GetSlot has already logged a missing slot, so one failure gives one log entry.
        if (GetSlot(slotName) is not { } slot) return null;
        var item = slot.Items.Find(i => string.Equals(i.Name, itemName, StringComparison.OrdinalIgnoreCase));
        if (item == null) Fail($"Для персонажа {Name} вы пытаетесь получить несуществующий предмет {itemName} в слоте {slotName}");
        return item;
    }

    /// <summary>Per slot, in slot order, the slot's first item of the costume; none (logged) for a costume not in the list.</summary>
    public Dictionary<string, Item>? GetCostume(string costumeName)
    {
        if (!Costumes.CostumesList.Contains(costumeName))
        {
            Fail($"Для персонажа {Name} вы пытаетесь получить несуществующий костюм {costumeName}");
            return null;
        }
        var look = new Dictionary<string, Item>();
        // A slot without an item of the costume is left out of the look, so
        // SkinController.PickCostume keeps what it wears. The key count is tested first because
        // Item.Costume throws for a name without a slash, such as "hat".
        foreach (var slot in Slots)
            if (slot.Items.Find(i => i.Keys.Count > 1 && string.Equals(i.Costume, costumeName, StringComparison.OrdinalIgnoreCase)) is { } item)
                look[slot.Name] = item;
        return look;
    }

    /// <summary>
    /// The default name must itself be in the costume list, or the result is null.
    /// </summary>
    public Dictionary<string, Item>? GetDefaultCostume() => GetCostume(Costumes.DefaultCostume);

    public Dictionary<string, Item>? GetNextCostume(string? current, out string name) => GetCostumeWithOffset(current, 1, out name);

    public Dictionary<string, Item>? GetPreviousCostume(string? current, out string name) => GetCostumeWithOffset(current, -1, out name);

    public Dictionary<string, Item>? GetCostumeWithOffset(string? current, int offset, out string name)
    {
        var list = Costumes.CostumesList;
        name = "";
        if (list.Count == 0) return null;
        // No current costume, or one not in the list, counts as index -1: offset 1 then gives the
        // first costume and -1 the last.
        name = list[Wrap(current == null ? -1 : list.IndexOf(current), offset, list.Count)];
        return GetCostume(name);
    }

    public Item? GetNextItem(string slotName, Item? currentItem) => GetItemWithOffset(slotName, currentItem, 1);

    public Item? GetPreviousItem(string slotName, Item? currentItem) => GetItemWithOffset(slotName, currentItem, -1);

    public Item? GetItemWithOffset(string slotName, Item? currentItem, int offset)
    {
        // An empty slot gives null without a log entry.
        if (GetSlot(slotName) is not { Items.Count: > 0 } slot) return null;
        // Matches the very same object, so an equally named copy counts as not found.
        var index = currentItem == null ? -1 : slot.Items.FindIndex(i => ReferenceEquals(i, currentItem));
        return slot.Items[Wrap(index, offset, slot.Items.Count)];
    }

    /// <summary>
    /// Goes to the opposite end instead of carrying the excess over: with 3 entries, 2 + 1 gives 0,
    /// 0 - 1 gives 2, and 1 + 5 also gives 0. The count must be above zero, which both callers
    /// check.
    /// </summary>
    private static int Wrap(int index, int offset, int count)
    {
        var next = index + offset;
        return next >= count ? 0 : next < 0 ? count - 1 : next;
    }

    private void Fail(string message) => log.Error(new InvalidOperationException(message).Message);
}
