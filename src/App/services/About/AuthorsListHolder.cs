using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Files;

namespace LittleCity.Services.About;

/// <summary>The credits list, read from "Configs/AutorsList.json" and kept once it holds something.</summary>
public sealed class AuthorsListHolder
{
    public const string AutorsFilePath = "Configs/AutorsList.json";

    [Inject(Optional = true)]
    private FileManager? _fileManager = null;

    [Inject(Optional = true)]
    private EngineLog? _log = null;

    private List<CategoryData> _cachedList = new();

    /// <summary>The categories in file order; an empty list is read again on the next call.</summary>
    public List<CategoryData> GetAuthorsList()
    {
        if (_cachedList.Count == 0) _cachedList = Load();
        return _cachedList;
    }

    private List<CategoryData> Load() =>
        PackagedJson.Read<List<CategoryData>>(_fileManager, _log, AutorsFilePath, nameof(AuthorsListHolder))?.Where(c => c != null).ToList() ?? new();
}
