/*
 * Names the panel's two orientations; a default-initialised value is Horizontal.
 */
namespace LittleCity.Services.DebugTools;

public enum PanelOrientation
{
    Horizontal = 0,
    Vertical = 1,
}
