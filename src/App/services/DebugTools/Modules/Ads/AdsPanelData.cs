namespace LittleCity.Services.DebugTools;

/// <summary>What a panel view holds for the ads page: its zone view.</summary>
public sealed record AdsPanelData(AdsDebugPanel? AdsDebugPanel);
