using LittleCity.Framework.Buttons;

namespace LittleCity.Game.StageChoice;

/// <summary>An arrow of the stage menu: a tap turns the pager one page to its side.</summary>
public sealed class StagePageArrow : AbstractButton
{
    public CustomScroll? Scroll { get; set; }

    /// <summary>True for the arrow to the next page.</summary>
    public bool Forward { get; set; }

    protected override void ButtonAction()
    {
        if (Forward) Scroll?.GoToNextPage();
        else Scroll?.GoToPreviousPage();
    }
}
