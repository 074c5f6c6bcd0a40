using Newtonsoft.Json;

namespace LittleCity.GSImporter;

/// <summary>A cell: its value and its formatted value.</summary>
public sealed class Cell
{
    [JsonProperty("v")]
    public string? V { get; set; }

    [JsonProperty("f")]
    public string? F { get; set; }
}
