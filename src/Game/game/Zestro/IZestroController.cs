namespace LittleCity.Game.Zestro;

/// <summary>Told by an item when the child cuts it.</summary>
public interface IZestroController
{
    void FruitCutted();
}
