using LittleCity.Engine.Composition;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Resources;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
using LittleCity.Localization;

namespace LittleCity.Framework.Popups.Language;

/// <summary>
/// Shows a language's own name (its "Language.Name" text, read from that language's file, whatever the current
/// language) in the <see cref="Label"/> on its object, so a reader of any language finds their own.
/// </summary>
/// <remarks>
/// Arabic is shown fixed (joined letter forms) and laid out right to left; <see cref="Text"/> keeps the name as written. A language whose file or name cannot be read shows its code in capitals
/// and writes a warning to the engine log. Only the file of <see cref="LanguageCode"/> under the texts folder is read.
/// </remarks>
public sealed class LanguageNameLabel : Component
{
    /// <summary>The text key of a language's own name.</summary>
    public const string NameKey = "Language.Name";

    [Inject(Optional = true)]
    private ResourceStore? _resources = null;

    /// <summary>The language whose name is shown; set on the template.</summary>
    public string LanguageCode { get; set; } = "";

    /// <summary>The widest the name may be drawn, in world units; a longer name gets a smaller font. 0: no limit.</summary>
    public float MaxWidth { get; set; }

    /// <summary>The name shown.</summary>
    public string Text { get; private set; } = "";

    protected override void OnCreate()
    {
        Text = ReadName() ?? LanguageCode.ToUpperInvariant();
        if (GetComponent<Label>() is not { } label) return;
        var arabic = LocalizationUtils.IsRightToLeft(LanguageCode);
        ArabicLabelLayout.Show(label, Text, arabic);
        var width = label.RenderedWidth;
        if (MaxWidth > 0 && width > MaxWidth) label.FontSize *= MaxWidth / width;
    }

    private string? ReadName()
    {
        if (_resources == null || LanguageCode.Length == 0 || !LanguageCode.All(c => char.IsAsciiLetterOrDigit(c) || c == '-'))
            return Fail("no resources or no usable code");
        var path = LocalizationUtils.GetLanguageFileResourcesPath(LanguageCode);
        var text = _resources.LoadText(LocalizationUtils.WithoutExtension(path));
        if (text == null) return Fail($"'{path}' is missing");
        var language = LocalizationLanguageReader.Read(text, LanguageCode, out var fault);
        if (language == null) return Fail($"'{path}' is broken: {fault}");
        return language.TextValues.TryGetValue(NameKey, out var name) && !string.IsNullOrWhiteSpace(name)
            ? name
            : Fail($"'{path}' has no {NameKey}");
    }

    private string? Fail(string reason)
    {
        Runtime.Log.Warning($"Language name of '{LanguageCode}' unavailable: {reason}");
        return null;
    }
}
