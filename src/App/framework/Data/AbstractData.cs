using Newtonsoft.Json;

namespace LittleCity.Framework.Data;

/// <summary>A serializable record of an identifier and a description.</summary>
[Serializable]
public class AbstractData
{
    [JsonProperty] private int _id;
    [JsonProperty] private string _description = "";

    public AbstractData(int id, string description)
    {
        _id = id;
        _description = description;
    }

    [JsonIgnore] public int Id => _id;

    [JsonIgnore] public string Description => _description;
}
