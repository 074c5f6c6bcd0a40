namespace LittleCity.Play.Bubble;

/// <summary>A bubble item with nothing more than the base: the base of the game's part items.</summary>
public abstract class BubbleDragAndDropItem : BubbleDragAndDropBaseItem
{
}
