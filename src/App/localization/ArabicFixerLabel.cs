using LittleCity.Engine.Composition;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Extensions;
using LittleCity.Services.Debug;

namespace LittleCity.Localization;

/// <summary>
/// Fixes, once, the Arabic texts set on its labels on the scene or template (not taken from a key): joined
/// letter forms, right-to-left display, right alignment. It does not look at the current language.
/// </summary>
/// <remarks>With no labels it logs and tries again at the next enable.</remarks>
public sealed class ArabicFixerLabel : Component
{
    internal const string NoLabelsMessage = "ArabicFixerLabel: Labels is null";

    [Inject(Optional = true)]
    private IDebugService? _debugService = null;

    private bool _alreadyFixed;

    /// <summary>The labels whose texts are fixed; set on the template.</summary>
    public List<Label> Labels { get; } = new();

    /// <summary>Whether the labels have been fixed.</summary>
    public bool AlreadyFixed => _alreadyFixed;

    protected override void OnActivate()
    {
        if (_alreadyFixed) return;
        if (Labels.Count == 0)
        {
            _debugService?.Log(NoLabelsMessage.Color(255, 0, 0));
            return;
        }
        foreach (var label in Labels)
        {
            ArabicLabelLayout.ShowFixed(label, label.Text, _debugService);
            label.Alignment = ArabicLabelLayout.Mirror(label.Alignment, arabic: true);
        }
        _alreadyFixed = true;
    }
}
