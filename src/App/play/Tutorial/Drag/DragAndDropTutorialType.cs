namespace LittleCity.Play.Tutorial.Drag;

/// <summary>What a drag hint shows; the flags combine.</summary>
[Flags]
public enum DragAndDropTutorialType
{
    None = 0,

    /// <summary>The hand presses, carries and lets go.</summary>
    Hand = 1,

    /// <summary>A half-transparent copy of the piece travels along.</summary>
    Phantom = 2,
}
