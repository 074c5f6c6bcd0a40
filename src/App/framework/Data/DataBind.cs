using Newtonsoft.Json;

namespace LittleCity.Framework.Data;

/// <summary>A serializable identifier and description filled from configuration; nothing reads it at run time.</summary>
[Serializable]
public class DataBind
{
    [JsonProperty] private int _id = 0;
    [JsonProperty] private string _description = "";

    [JsonIgnore] public int Id => _id;

    [JsonIgnore] public string Description => _description;
}
