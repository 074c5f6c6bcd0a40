using Newtonsoft.Json;

namespace LittleCity.GSImporter;

/// <summary>A column of a queried sheet.</summary>
public sealed class Col
{
    [JsonProperty("id")]
    public string? Id { get; set; }

    [JsonProperty("label")]
    public string? Label { get; set; }

    [JsonProperty("type")]
    public string? Type { get; set; }
}
