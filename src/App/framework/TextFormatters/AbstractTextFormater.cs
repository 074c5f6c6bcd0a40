using System.Collections;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Localization;

namespace LittleCity.Framework.TextFormatters;

/// <summary>
/// Base of the components that lay objects out around their labels: the layout runs again at the end of the frame
/// in which the component starts, of every <see cref="StartRebuild"/> and of every language change, when the labels
/// already carry their new texts.
/// </summary>
/// <remarks>Several requests in one frame run several layouts at its end. Subclasses that override the hooks call the base.</remarks>
public abstract class AbstractTextFormater : Component
{
    [Inject(Optional = true)]
    private ILocalizationController? _localizationController = null;

    /// <summary>Raised after each layout.</summary>
    public event Action OnRebuild = delegate { };

    /// <summary>Lays the objects out at the end of this frame.</summary>
    public void StartRebuild() => StartRoutine(RebuildAtEndOfFrame());

    /// <summary>Lays the objects out now.</summary>
    public abstract void Rebuild();

    protected override void OnActivate()
    {
        if (_localizationController != null) _localizationController.OnLocalizationChange += OnLocalizationChange;
    }

    protected override void OnDeactivate()
    {
        if (_localizationController != null) _localizationController.OnLocalizationChange -= OnLocalizationChange;
    }

    protected override void OnStart() => StartRebuild();

    private void OnLocalizationChange(string languageCode) => StartRebuild();

    private IEnumerator RebuildAtEndOfFrame()
    {
        yield return new WaitForEndOfFrame();
        Rebuild();
        OnRebuild();
    }
}
