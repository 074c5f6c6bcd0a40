namespace LittleCity.Framework.Data;

/// <summary>Editor marker that ties a field to a file; it has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BindFile : Attribute
{
    public string FileName;

    public BindFile(string fileName) => FileName = fileName;
}
