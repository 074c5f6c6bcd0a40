using System.Collections;
using System.Globalization;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>The frame-time label: a smoothed frame time, shown every 0.1 s of game time while it is on.</summary>
public sealed class FpsMetre : Component
{
    private const float Interval = 0.1f;

    private float _deltaTime;

    public Label? LabelView { get; set; }

    /// <summary>The smoothed frame time in seconds.</summary>
    public float DeltaTime => _deltaTime;

    /// <summary>Whether the label's object is shown; not the component's own switch.</summary>
    public new bool Enabled
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    protected override void OnActivate() => StartRoutine(Refresh());

    protected override void OnUpdate() => _deltaTime += (Time.Unscaled.DeltaTime - _deltaTime) * 0.1f;

    private IEnumerator Refresh()
    {
        while (true)
        {
            yield return new WaitForSeconds(Interval);
            if (LabelView != null && _deltaTime > 0)
                LabelView.Text = string.Format(CultureInfo.CurrentCulture, "{0:0.0} ms ({1:0.} fps)", _deltaTime * 1000, 1 / _deltaTime);
        }
    }
}
