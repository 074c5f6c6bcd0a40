using LittleCity.Engine.Scenes;
using LittleCity.Framework.Extensions;

namespace LittleCity.Framework.Widgets;

/// <summary>A progress bar that slides a mask along x: at <see cref="MaskPosition0"/> for 0 and at <see cref="MaskPosition1"/> for 1.</summary>
/// <remarks>The mask never leaves the stretch between the two positions, whichever way it runs; its y and z stay.</remarks>
public class LinearProgressBar : AbstractProgressBar
{
    private EquationOfLine? _maskPos;

    /// <summary>The mask's object; set on the template.</summary>
    public SceneObject? MaskTransform { get; set; }

    /// <summary>The mask's local x at value 0.</summary>
    public float MaskPosition0 { get; set; }

    /// <summary>The mask's local x at value 1.</summary>
    public float MaskPosition1 { get; set; }

    protected override void OnCreate() => _maskPos = new EquationOfLine(0, MaskPosition0, 1, MaskPosition1);

    protected override void Refresh()
    {
        if (MaskTransform == null) return;
        _maskPos ??= new EquationOfLine(0, MaskPosition0, 1, MaskPosition1);
        var low = Math.Min(MaskPosition0, MaskPosition1);
        var high = Math.Max(MaskPosition0, MaskPosition1);
        var x = Math.Min(Math.Max(_maskPos.GetY(VisualValue), low), high);
        var position = MaskTransform.LocalPosition;
        MaskTransform.LocalPosition = position with { X = x };
    }
}
