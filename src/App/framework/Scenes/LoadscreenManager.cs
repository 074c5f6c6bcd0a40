using System.Collections;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Scenes;

/// <summary>
/// The loading screen: a component on the loading-screen template, created once by the app-wide installer
/// and kept for the whole run. <see cref="Show"/> puts the screen on at once and calls back after the show
/// time; <see cref="Hide"/> takes it off after the hide time.
/// </summary>
/// <remarks>
/// Both waits are routines on this component in game time, so they stop if the component is switched off.
/// The shown flag is independent of the level changer's loading flag: the screen stays up for the hide
/// time after the new scene has loaded. A show while a hide is waiting cancels that hide (its callback does
/// not run: the screen never went off), so each time the screen really goes off one hide callback runs.
/// </remarks>
public class LoadscreenManager : Component
{
    private bool _isLoadScreenShowed;
    private Routine? _hide;

    /// <summary>Seconds of game time between <see cref="Show"/> and its callback.</summary>
    public float LoadScreenShowTime { get; set; } = 0.1f;

    /// <summary>Seconds of game time between <see cref="Hide"/> and the screen going off.</summary>
    public float LoadScreenHideTime { get; set; } = 0.1f;

    /// <summary>The object that is the visible screen; it must not be this component's object or an ancestor of it.</summary>
    public SceneObject? Screen { get; set; }

    /// <summary>Whether the screen is up; setting it switches <see cref="Screen"/> on or off to match.</summary>
    public virtual bool IsLoadScreenShowed
    {
        get => _isLoadScreenShowed;
        set
        {
            _isLoadScreenShowed = value;
            Screen?.SetActive(value);
        }
    }

    /// <summary>True while a hide started by <see cref="Hide"/> is waiting to take the screen off.</summary>
    public bool IsHiding => _hide is { IsRunning: true };

    /// <summary>Shows the screen at once (cancelling a waiting hide) and calls <paramref name="callback"/> after <see cref="LoadScreenShowTime"/>.</summary>
    /// <returns>The show time.</returns>
    public float Show(LevelId levelForLoad, Action? callback)
    {
        StopRoutine(_hide);
        _hide = null;
        IsLoadScreenShowed = true;
        StartRoutine(ShowRoutine(levelForLoad, callback));
        return LoadScreenShowTime;
    }

    /// <summary>Hides the screen after <see cref="LoadScreenHideTime"/>, then calls <paramref name="callback"/>; a hide already waiting is replaced.</summary>
    /// <returns>The hide time.</returns>
    public float Hide(Action? callback)
    {
        StopRoutine(_hide);
        _hide = StartRoutine(HideRoutine(callback));
        return LoadScreenHideTime;
    }

    protected override void OnStart() => IsLoadScreenShowed = Screen?.ActiveSelf ?? false;

    protected virtual IEnumerator ShowRoutine(LevelId levelForLoad, Action? callback)
    {
        yield return new WaitForSeconds(LoadScreenShowTime);
        callback?.Invoke();
    }

    protected virtual IEnumerator HideRoutine(Action? callback)
    {
        yield return new WaitForSeconds(LoadScreenHideTime);
        IsLoadScreenShowed = false;
        callback?.Invoke();
    }
}
