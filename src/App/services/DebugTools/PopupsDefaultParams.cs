using LittleCity.Framework.Popups;

namespace LittleCity.Services.DebugTools;

/// <summary>Extra template arguments the popups module opens each popup with; empty unless a game adds some.</summary>
public sealed class PopupsDefaultParams
{
    public Dictionary<PopupId, object[]> Params { get; } = new();
}
