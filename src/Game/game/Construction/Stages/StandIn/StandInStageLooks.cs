using LittleCity.Game.Houses;

namespace LittleCity.Game.Construction;

/// <summary>The pictures of the stand-in stages: the house's look when a stage starts and once it is done.</summary>
/// <remarks>
/// All house pictures share one canvas standing on the same ground point, so a stage's look lies over the
/// finished looks of the stages it depends on. Sorting orders keep later stages in front.
/// </remarks>
public static class StandInStageLooks
{
    public const string Atlas = "Construction/";

    public const string TapButton = Atlas + "tap_button";

    public const string Sign = Atlas + "standin_sign";

    public const string Background = Atlas + "site_background";

    /// <summary>The sprite shown when <paramref name="stage"/> starts, or null for none.</summary>
    public static string? StartSprite(Minigames stage) => stage switch
    {
        Minigames.destruction => Atlas + "house_old",
        Minigames.garbageCollecting => Atlas + "trash",
        Minigames.carcass => Atlas + "frame_plan",
        _ => null,
    };

    /// <summary>The sprite of <paramref name="stage"/> finished on <paramref name="house"/>, or null for none.</summary>
    public static string? DoneSprite(Minigames stage, Buildings house) => stage switch
    {
        Minigames.destruction => Atlas + "rubble",
        Minigames.carcass => Atlas + "frame",
        Minigames.covering => Atlas + "walls",
        Minigames.painting => Atlas + "paint_" + Hue(house),
        Minigames.decorating => Atlas + "decor",
        _ => null,
    };

    /// <summary>Sorting order of a stage's pictures: later stages in front.</summary>
    public static int Order(Minigames stage) => (int)stage / 10;

    /// <summary>The house's own colour, as the palette gives each house one.</summary>
    public static string Hue(Buildings house) => Stages.HousePieces.Hue(house);
}
