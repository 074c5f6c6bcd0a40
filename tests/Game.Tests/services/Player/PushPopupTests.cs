using LittleCity.Framework.Popups;

namespace LittleCity.Game.Tests.Services.Player;

/// <summary>The notification request popup opened directly: one open, then the answer tapped, and it closes either way.</summary>
public sealed class PushPopupTests
{
    [Theory]
    [InlineData("YesButton", "Push-Agree")]
    [InlineData("NoButton", "Push-Refuse")]
    public void Either_answer_is_logged_and_closes_the_popup(string button, string action)
    {
        using var f = new PlayerPopupFixture(PopupId.Push);
        Assert.True(f.IsOpen);

        f.Tap(f.Object(button));

        Assert.False(f.IsOpen);
        Assert.Equal(["Push-Open", action], f.Actions);
    }
}
