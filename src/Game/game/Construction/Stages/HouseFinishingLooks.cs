using System.Numerics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Game.CityMap;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Construction.Stages;

/// <summary>
/// A house's look after each of the last building stages, drawn from the same pieces the building site uses, so
/// a house on the map and in the choose-house popup looks as the child left it: covered in panels, painted in its
/// own colours, and painted with its own decorations.
/// </summary>
/// <remarks>Pieces lie around the house canvas's centre at scale 1, each a little nearer than the one before, all at one sorting order.</remarks>
public static class HouseFinishingLooks
{
    public static List<SpriteRenderer> Covered(SceneObject parent, Buildings house, int order) =>
        Pieces(parent, HousePieces.CoverPanels.Select(p => (HousePieces.Picture(house, p), HousePieces.Centre(house, p))), order);

    public static List<SpriteRenderer> Painted(SceneObject parent, Buildings house, int order) =>
        Pieces(parent, HousePieces.PaintShapes.Select(p => (HousePieces.Picture(house, p), HousePieces.Centre(house, p))), order);

    /// <summary>The painted house with its decorations.</summary>
    public static List<SpriteRenderer> Decorated(SceneObject parent, Buildings house, int order)
    {
        var pieces = Painted(parent, house, order);
        pieces.AddRange(Pieces(parent, HousePieces.Decorations(house), order, pieces.Count));
        return pieces;
    }

    private static List<SpriteRenderer> Pieces(SceneObject parent, IEnumerable<(string Sprite, Vector3 Centre)> pieces, int order, int first = 0)
    {
        var pictures = new List<SpriteRenderer>();
        var index = first;
        foreach (var (sprite, centre) in pieces)
        {
            pictures.Add(CityMapArt.Picture(parent, sprite[(sprite.IndexOf('/') + 1)..], sprite, centre with { Z = -0.01f * index }, order));
            index++;
        }
        return pictures;
    }
}
