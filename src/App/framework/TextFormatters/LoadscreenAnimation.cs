using System.Collections;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Rendering;

namespace LittleCity.Framework.TextFormatters;

/// <summary>
/// The loading screen's caption: keeps the dots just after the caption's text and lets them count "", ".", "..",
/// "..." for half a second each, for as long as the caption is shown.
/// </summary>
/// <remarks>
/// The dots are <see cref="DotsText"/> and every other label under the same object (its outline copies). The dots
/// run on game time and stop when the object is disabled.
/// </remarks>
public sealed class LoadscreenAnimation : SidePivotFormater
{
    public const float DotTime = 0.5f;

    /// <summary>The label that shows the dots.</summary>
    public Label? DotsText { get; set; }

    /// <summary>The caption.</summary>
    public Label? LoadingText { get; set; }

    /// <summary>The dots shown now.</summary>
    public string NewText { get; private set; } = "";

    protected override void OnActivate()
    {
        base.OnActivate();
        Runtime.Log.Info("show");
        StartRebuild();
        foreach (var dots in DotLabels()) if (LoadingText != null) dots.FontSize = LoadingText.FontSize;
        StartRoutine(Dots());
    }

    private IEnumerator Dots()
    {
        while (true)
        {
            Show("");
            yield return new WaitForSeconds(DotTime);
            for (var i = 0; i < 3; i++)
            {
                Show(NewText + ".");
                yield return new WaitForSeconds(DotTime);
            }
        }
    }

    private void Show(string dots)
    {
        NewText = dots;
        foreach (var label in DotLabels()) label.Text = dots;
    }

    private IEnumerable<Label> DotLabels()
    {
        if (DotsText == null) return [];
        var holder = DotsText.SceneObject.Parent;
        return holder == null ? [DotsText] : holder.GetComponentsInChildren<Label>(includeInactive: true);
    }
}
