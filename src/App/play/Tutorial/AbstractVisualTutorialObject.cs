using LittleCity.Framework.Data;
using LittleCity.Framework.SceneObjects;

namespace LittleCity.Play.Tutorial;

/// <summary>A trigger whose hint is a picture (a hand, a ghost), optionally over the dimming shadow.</summary>
/// <remarks>
/// With <see cref="WithShadow"/> the trigger's object and all its children move to the
/// <see cref="TutorialController.TutorialLayer"/> while the hint is shown, so they stay bright over the shadow,
/// and go back to the layer the object had before. Concrete triggers start their tutor after the base show.
/// </remarks>
public abstract class AbstractVisualTutorialObject : AbstractTutorialObject
{
    protected float _repeatDelayTime = 2;
    protected bool _withShadow;
    protected TutorialRotationSettings _rotationSettings = new();
    protected int _cachedLayer;

    /// <summary>Seconds of pause between two runs of the hint animation.</summary>
    public float RepeatDelayTime
    {
        get => _repeatDelayTime;
        set => _repeatDelayTime = value;
    }

    /// <summary>Whether the hint dims the scene around the object.</summary>
    public bool WithShadow
    {
        get => _withShadow;
        set => _withShadow = value;
    }

    public TutorialRotationSettings RotationSettings
    {
        get => _rotationSettings;
        set => _rotationSettings = value ?? new TutorialRotationSettings();
    }

    /// <summary>World rotation of the hint picture: by the trigger's height on screen, or the set angle.</summary>
    public float VisualRotationZ =>
        _rotationSettings.AutoRotation ? (SceneObject.Position.Y > 0 ? 0 : 180) : _rotationSettings.ManualRotationZ;

    public override void ShowTutorial()
    {
        base.ShowTutorial();
        if (!_withShadow) return;
        _cachedLayer = SceneObject.Layer;
        SceneObject.SetLayerRecursively(TutorialController.TutorialLayer);
        _tutorialController?.Shadow?.Show();
    }

    public override void HideTutorial()
    {
        base.HideTutorial();
        if (!_withShadow) return;
        SceneObject.SetLayerRecursively(_cachedLayer);
        _tutorialController?.Shadow?.Hide();
    }
}
