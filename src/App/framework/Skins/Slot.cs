using LittleCity.Framework.Data;
namespace LittleCity.Framework.Skins;

/// <summary>A slot of a look (a hat, a body) and the items that can fill it.</summary>
public sealed class Slot(string name)
{
    public string Name { get; } = name;

    public List<Item> Items { get; } = new();
}
