using LittleCity.Framework.Buttons;

namespace LittleCity.Framework.Paging;

/// <summary>A button that glides its <see cref="PageScroll"/> to a fixed page in 0.4 s.</summary>
public sealed class PageScrollButton : AbstractButton
{
    public const float MoveTime = 0.4f;

    /// <summary>The page to go to.</summary>
    public int Pos { get; set; }

    public PageScroll? Scroll { get; set; }

    protected override void ButtonAction() => Scroll?.MoveToPos(Pos, MoveTime, static () => { });
}
