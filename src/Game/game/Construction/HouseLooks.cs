using System.Numerics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Construction;

/// <summary>
/// Each house's own pictures at the first building stages, built the same way on the building site and on the
/// city map: the old house, the ruin, the rubble pieces, the materials pile and the frame.
/// </summary>
/// <remarks>
/// The house pictures share one canvas (<see cref="HouseShapes"/>): placed at the same point they lie over each
/// other. Positions in canvas px turn into local units with <see cref="ToLocal"/>.
/// </remarks>
public static class HouseLooks
{
    public const string Atlas = "Construction/";

    /// <summary>Side of the house canvas in px.</summary>
    public const float CanvasSize = 320;

    /// <summary>The six houses in declaration order.</summary>
    public static IReadOnlyList<Buildings> Houses { get; } =
        [Buildings.House1, Buildings.House4, Buildings.House2, Buildings.House3, Buildings.House5, Buildings.House6];

    /// <summary>The sprite key of one of the house's pictures ("old", "ruin", "materials", "frame", "frame_ghost", "frame_walls", ...).</summary>
    public static string Sprite(Buildings house, string picture) => $"{Atlas}{house.ToString().ToLowerInvariant()}_{picture}";

    /// <summary>A canvas point in px as a local position (units) of a picture drawn at <paramref name="scale"/> around the canvas centre.</summary>
    public static Vector3 ToLocal(Vector2 canvas, float scale, float z = 0) =>
        new((canvas.X - CanvasSize / 2) / 100 * scale, (CanvasSize / 2 - canvas.Y) / 100 * scale, z);

    /// <summary>One whole-canvas picture of the house under <paramref name="parent"/>.</summary>
    public static SpriteRenderer Picture(SceneObject parent, Buildings house, string picture, float scale, int order) =>
        SceneParts.Picture(parent, Sprite(house, picture), Vector3.Zero, scale, SceneLayers.Default, order);

    /// <summary>The rubble pieces of the house under <paramref name="parent"/>, each on its own object, in heap order.</summary>
    /// <param name="scale">Scale of the house canvas the pieces lie on.</param>
    /// <param name="pieceScale">Scale of each piece's picture.</param>
    public static List<SpriteRenderer> Rubble(SceneObject parent, Buildings house, float scale, float pieceScale, int order)
    {
        var pieces = new List<SpriteRenderer>();
        var rubble = HouseShapes.Rubble(house);
        for (var i = 0; i < rubble.Count; i++)
        {
            var (sprite, centre, rotation) = rubble[i];
            var piece = SceneParts.Picture(parent, Atlas + sprite, ToLocal(centre, scale, -0.01f * i), pieceScale, SceneLayers.Default, order + i);
            piece.SceneObject.Name = $"Rubble {i + 1}";
            piece.SceneObject.LocalRotation = rotation;
            pieces.Add(piece);
        }
        return pieces;
    }
}
