/*
 * Takes the win popup through creation, showing, hiding and a click on its close button in the
 * booted city map, with one journal for both callbacks so that their order shows as well as their
 * timing.
 */
using LittleCity.Engine.Input;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Popups;

namespace LittleCity.Game.Tests.Game.Popups;

public sealed class PopupWinTests
{
    [Fact]
    public void The_win_popup_cheers_runs_its_close_callback_after_sliding_out_and_its_close_button_clicks_its_own_sound()
    {
        using var progress = new ProgressFixture().Start(nameof(LevelId._010_CityMap));
        var journal = new List<string>();
        var factory = progress.App.Scene.Resolve<PopupFactory>()!;
        var data = new PopupData { ResourcesPath = PopupWinTemplate.Path };
        var popup = Assert.IsType<PopupWin>(factory.Create(data, [new Action(() => journal.Add("closed"))]));
        progress.App.Host.Step();
        Assert.True(progress.Sounds.IsPlayed(PopupWin.MissionCompleteSound));

        popup.Show(data, null);
        progress.Advance(0.5);
        popup.Hide(() => journal.Add("hidden"));
        // 0.1 s after Hide neither callback has run; by 0.3 s both have, the one given to Hide
        // before the one given at creation.
        progress.Advance(0.1);
        Assert.Empty(journal);
        progress.Advance(0.2);
        Assert.Equal(["hidden", "closed"], journal);

        progress.App.Runtime.Services.UiInput.SimulateClick(popup.CloseButton!.GetComponent<UiItem>()!);
        Assert.True(progress.Sounds.IsPlayed("click_2"));
        Assert.False(progress.Sounds.IsPlayed(AbstractButton.ClickSoundKey));
    }
}
