namespace LittleCity.Services.Native.iOS.IadPlugin;

/// <summary>The attribution plug-in's answer.</summary>
public sealed class IadData
{
    public IadAttributes? Attributes { get; set; }
}
