namespace LittleCity.Engine.Text;

/// <summary>Where each line sits across the layout box.</summary>
public enum HorizontalTextAlignment
{
    Left = 0,
    Center = 1,
    Right = 2,
}
