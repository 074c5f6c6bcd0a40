using LittleCity.Engine.Composition;
using LittleCity.Framework.Popups;

namespace LittleCity.Services.ParentalControl;

/// <summary>The digit gate's popup (<see cref="PopupId.PopupParentControlAge"/>): the question, ten digit buttons and the way on.</summary>
/// <remarks>
/// Its views take the bound <see cref="NumericParentalControl"/>; a gate handed to the popup as its extra argument
/// (a tool scene's own gate, when the build binds another) serves the views that have none bound.
/// </remarks>
public sealed class PopupParentControlAge : PopupScreenWindow
{
    [Inject(Optional = true)]
    private NumericParentalControl? _gate = null;

    /// <summary>The gate this popup asks for, or none.</summary>
    public NumericParentalControl? Gate => _gate;

    /// <summary>The gate of the popup around <paramref name="view"/>, or none.</summary>
    internal static NumericParentalControl? Of(Engine.Scenes.Component view) =>
        view.SceneObject.GetComponentInParent<PopupParentControlAge>()?.Gate;
}
