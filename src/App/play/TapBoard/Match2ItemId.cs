namespace LittleCity.Play.TapBoard;

/// <summary>The kind of an item on the tap-a-group board; equal kinds form groups.</summary>
public enum Match2ItemId
{
    type1 = 0,
    type2 = 1,
    type3 = 2,
    type4 = 3,
    type5 = 4,
    type6 = 5,
    type7 = 6,
    type8 = 7,
    type9 = 8,
    type10 = 9,
}
