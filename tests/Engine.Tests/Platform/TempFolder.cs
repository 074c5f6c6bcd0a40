using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;

namespace LittleCity.Engine.Tests.Platform;

/// <summary>A fresh temporary folder per test, removed afterwards; with a data folder and log on top.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = Directory.CreateTempSubdirectory("littlecity-test-").FullName;
        Data = new DataFolder(Path, Log);
    }

    public string Path { get; }

    public EngineLog Log { get; } = new();

    public DataFolder Data { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
