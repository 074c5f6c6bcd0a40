namespace LittleCity.Game.Tests.Framework.Popups;

/// <summary>Tests that register input blockers: the blocker list is one for the whole process, so they run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class PopupCollection
{
    public const string Name = "InputBlockManager";
}
