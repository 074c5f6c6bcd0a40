using LittleCity.Framework.Data;
namespace LittleCity.Framework.Skins;

/// <summary>The named costumes of a character, in order, and the one it wears at first.</summary>
public sealed class Costumes
{
    public string DefaultCostume { get; set; } = "";

    public List<string> CostumesList { get; } = new();
}
