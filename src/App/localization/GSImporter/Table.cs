using Newtonsoft.Json;

namespace LittleCity.GSImporter;

/// <summary>The columns and rows of a queried sheet.</summary>
public sealed class Table
{
    [JsonProperty("cols")]
    public List<Col> Cols { get; set; } = [];

    [JsonProperty("rows")]
    public List<Row> Rows { get; set; } = [];
}
