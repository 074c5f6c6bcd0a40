using System.Globalization;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Resources;
using LittleCity.Engine.Text;

namespace LittleCity.Localization;

/// <summary>
/// Chooses the font labels use for the current language and keeps the last one loaded. Localized labels ask it
/// on every refresh when it is bound; no installer binds it yet, so labels keep the fonts set on them.
/// </summary>
/// <remarks>
/// A font id names a packaged file "Fonts/{id}" (".ttf" or ".otf"); the loaded face goes first in a chain that
/// falls back to the default chain, so characters it lacks still show. A missing file gives none (logged once
/// per id): the label then draws with the font it names itself.
/// </remarks>
public sealed class FontsHolder
{
    public const string FontsResourcesPath = "Fonts/{0}";

    private static readonly string[] FontExtensions = [".ttf", ".otf"];

    private readonly ILocalizationController _localizationController;
    private readonly ResourceStore? _resources;
    private readonly RenderServices? _render;
    private readonly EngineLog _log;
    private CurrentFontData? _currentFont;

    public FontsHolder(ILocalizationController localizationController, EngineLog log, ResourceStore? resources = null,
        RenderServices? render = null)
    {
        _localizationController = localizationController;
        _log = log;
        _resources = resources;
        _render = render;
    }

    /// <summary>How many fonts were loaded from files (a missing file counts as a load).</summary>
    public int LoadCount { get; private set; }

    /// <summary>Whether a label's font (by name; none is "default") may be replaced.</summary>
    public bool NeedToCustomFont(string? fontName) => !FontsHolderData.NotReplacedFonts.Contains(fontName ?? "default");

    /// <summary>The font of <paramref name="languageCode"/>: its own entry, else the default font.</summary>
    public string GetDemandFontId(string languageCode) =>
        FontsHolderData.CustomFonts.TryGetValue(languageCode, out var id) ? id : FontsHolderData.DefaultFont;

    /// <summary>The font for the current language; loaded only when the language's font differs from the last one.</summary>
    public FontChain? GetCurrentFont()
    {
        var id = GetDemandFontId(_localizationController.CurrentLanguageCode);
        if (_currentFont != null && _currentFont.FontId == id) return _currentFont.FontAsset;
        _currentFont = new CurrentFontData(id, Load(id));
        return _currentFont.FontAsset;
    }

    private FontChain? Load(string id)
    {
        LoadCount++;
        var path = string.Format(CultureInfo.InvariantCulture, FontsResourcesPath, id);
        var file = _resources == null ? null
            : FontExtensions.Select(e => path + e).FirstOrDefault(p => _resources.Exists(p)) is { } found ? _resources.FullPath(found) : null;
        var face = file == null ? null : FontFace.Load(file, _log);
        if (face == null)
        {
            _log.Warning($"Font '{id}' is missing: labels keep their own fonts");
            return null;
        }
        var fallback = _render?.GetFonts(null)?.Fonts ?? [];
        return new FontChain([face, .. fallback], _log);
    }
}
