using System.Collections;
using System.Numerics;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
using LittleCity.Framework.Sprites;

namespace LittleCity.Framework.Popups;

/// <summary>
/// A whole-screen layout that fades and scales in two half steps: backgrounds first, then elements, pictures and
/// labels; on hide the same in reverse.
/// </summary>
/// <remarks>
/// Every background, picture and label fades back to the alpha it had in the template, recorded at creation. The
/// close button always waits: it grows over half the show time plus <see cref="AbstractPopupScreen.CloseButtonShowTime"/>
/// once the second half starts. A new animation first finishes the one still running (its callback runs then).
/// </remarks>
public partial class PopupScreenFullscreen : AbstractPopupScreen
{
    private readonly Dictionary<object, float> _alphaValues = new();
    private readonly List<Tween> _tweens = new();
    private Routine? _routine;
    private Action? _routineCallback;

    /// <summary>Seconds of the whole show, played as two halves.</summary>
    public float ShowTime { get; set; } = 0.4f;

    /// <summary>Seconds of the whole hide, played as two halves.</summary>
    public float HideTime { get; set; } = 0.2f;

    /// <summary>Backgrounds: faded first on show and last on hide.</summary>
    public List<UniversalSprite> MainBG { get; } = new();

    /// <summary>Elements that scale from 0 to 1.</summary>
    public List<SceneObject> Elems { get; } = new();

    /// <summary>Pictures faded with the elements.</summary>
    public List<SpriteRenderer> Sprites { get; } = new();

    /// <summary>Labels faded with the elements.</summary>
    public List<Label> Labels { get; } = new();

    protected override void OnCreate()
    {
        foreach (var bg in MainBG)
        {
            _alphaValues[bg] = bg.Color.W;
            bg.SetAlpha(0, 0);
        }
        foreach (var elem in Elems) elem.LocalScale = Vector3.Zero;
        foreach (var sprite in Sprites)
        {
            _alphaValues[sprite] = sprite.Alpha;
            sprite.Alpha = 0;
        }
        foreach (var label in Labels)
        {
            _alphaValues[label] = label.Alpha;
            label.Alpha = 0;
        }
    }

    /// <summary>The close button is hidden and the popup cannot be closed, whatever the show time.</summary>
    protected override void CloseButtonInitStartState()
    {
        if (CloseButton == null) return;
        CloseButton.DoKill();
        IsAvailableToClose = false;
        CloseButton.LocalScale = Vector3.Zero;
    }

    /// <summary>Only the start state: the show routine reveals the button.</summary>
    protected override void CloseButtonPrepair()
    {
        if (CloseButton != null) CloseButtonInitStartState();
    }

    protected override void CloseButtonShow()
    {
        if (CloseButton == null) return;
        CloseButton.DoScale(Vector3.One, ShowTime / 2 + CloseButtonShowTime).OnComplete(() => IsAvailableToClose = true);
    }

    protected override void OnShow(Action callback) => Play(OnShowRoutine(callback), callback);

    protected override void OnHide(Action callback) => Play(OnHideRoutine(callback), callback);

    /// <summary>The alpha <paramref name="target"/> had in the template (1 when it was not recorded).</summary>
    protected float AlphaOf(object target) => _alphaValues.TryGetValue(target, out var alpha) ? alpha : 1;

    private void Play(IEnumerator routine, Action callback)
    {
        FinishRunning();
        _routineCallback = callback;
        _routine = StartRoutine(routine);
    }

    // Stops the animation still running and runs its callback, so every show and hide ends exactly once.
    private void FinishRunning()
    {
        _routine?.Stop();
        _routine = null;
        foreach (var tween in _tweens) tween.Kill();
        _tweens.Clear();
        var callback = _routineCallback;
        _routineCallback = null;
        callback?.Invoke();
    }

    /// <summary>Ends the animation that <paramref name="callback"/> belongs to, unless a newer one took its place.</summary>
    protected void End(Action callback)
    {
        if (_routineCallback != callback) return;
        _routineCallback = null;
        _routine = null;
        _tweens.Clear();
        callback();
    }

    /// <summary>Keeps <paramref name="tween"/> with the running animation, so a newer animation kills it.</summary>
    protected void Track(Tween? tween)
    {
        if (tween != null) _tweens.Add(tween);
    }
}
