using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Paging;

/// <summary>A selectable item of a pager: the pager selects the item it stops on and deselects the others.</summary>
public abstract class CustomScrollItem : Component
{
    public abstract void Select();

    public abstract void Deselect();
}
