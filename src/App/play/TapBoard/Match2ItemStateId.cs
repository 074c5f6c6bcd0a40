namespace LittleCity.Play.TapBoard;

/// <summary>Whether an item is free or taken into the group being examined or removed.</summary>
public enum Match2ItemStateId
{
    Active = 0,
    InActive = 1,
}
