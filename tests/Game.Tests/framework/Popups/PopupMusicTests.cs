/*
 * Drives the popup manager through a stack of two popups and reads the volume changes the fixture
 * recorded, to show that music stays at half volume until the last popup closes.
 */
using LittleCity.Framework.Popups;
using LittleCity.Framework.Sounds;

namespace LittleCity.Game.Tests.Framework.Popups;

public sealed class PopupMusicTests : IDisposable
{
    private readonly PopupFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_playing_music_is_ducked_while_popups_are_open_and_restored_after_the_last_one()
    {
        _f.Manager.ShowPopup(PopupId.Settings);
        _f.Advance(0.5);
        _f.Manager.ShowPopup(PopupId.Push);
        // Push can be closed 0.2 s (hide of Settings) + 4.0 s after this show, so 4.3 s is just
        // enough.
        _f.Advance(4.3);
        _f.Manager.ClosePopup(null);
        _f.Advance(4.5);
        Assert.All(_f.VolumeChanges, c => Assert.Equal(0.5f, c.Volume));

        _f.Manager.ClosePopup(null);
        _f.Advance(0.5);

        // Music plays under the music tag, so that is the tag the ducking must address.
        Assert.Equal(
            [
                (SoundKeyType.tag, SoundManager.MusicTag, 0.5f, 0.1f),
                (SoundKeyType.tag, SoundManager.MusicTag, 0.5f, 0.1f),
                (SoundKeyType.tag, SoundManager.MusicTag, 1f, 0.1f),
            ],
            _f.VolumeChanges);
    }
}
