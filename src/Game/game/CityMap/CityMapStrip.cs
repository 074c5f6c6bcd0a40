using LittleCity.Framework.Paging;

namespace LittleCity.Game.CityMap;

/// <summary>The pieces of a built map strip: the scroll area with its page layer, the vehicles and the two arrows.</summary>
public sealed record CityMapStrip(
    KitScrollableArea Area,
    CityMapScrollableArea Pages,
    CityMapWheelbysController Wheelbys,
    CustomScrollChangePageButton LeftArrow,
    CustomScrollChangePageButton RightArrow);
