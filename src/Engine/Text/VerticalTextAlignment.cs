namespace LittleCity.Engine.Text;

/// <summary>Where the block of lines sits in the layout box's height.</summary>
public enum VerticalTextAlignment
{
    Top = 0,
    Middle = 1,
    Bottom = 2,
}
