namespace LittleCity.Services.Analytics;

/// <summary>Name and version of an analytics implementation, shown by the debug panel.</summary>
public interface IVersionHolder
{
    string Name { get; }

    string Version { get; }
}
