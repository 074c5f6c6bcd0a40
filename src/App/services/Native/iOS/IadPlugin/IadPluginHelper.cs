using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Files;
using Newtonsoft.Json;

namespace LittleCity.Services.Native.iOS.IadPlugin;

/// <summary>Receives the iOS attribution plug-in's messages; nothing sends them on this platform.</summary>
public sealed class IadPluginHelper : Component, IInitializable
{
    public void Initialize()
    {
    }

    /// <summary>Reads the plug-in's JSON answer; what cannot be read becomes an error line.</summary>
    public void OnResult(string result)
    {
        IadData? data;
        try
        {
            data = JsonConvert.DeserializeObject<IadData>(result, FileSerializerSettings.ForServerData());
        }
        catch (JsonException e)
        {
            OnError(e.Message);
            return;
        }
        if (data is null) OnError("IadData is null after deserialization");
        else ProcessResult(data);
    }

    public void OnError(string error) => Runtime.Log.Error("IadPlugin error: " + error);

    public void ProcessResult(IadData data)
    {
    }
}
