using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.ParentalControl;

/// <summary>One answer button of the arithmetic gate in the promotion canvas.</summary>
public sealed class MathParentalControlCanvasButton : Component
{
    [Inject(Optional = true)]
    private MathParentalControl? _parentalControl = null;

    /// <summary>The number this button answers.</summary>
    public int Answer { get; set; }

    /// <summary>The canvas button's click: answers <see cref="Answer"/> when the gate is there.</summary>
    public void Click() => _parentalControl?.PickNumber(Answer);
}
