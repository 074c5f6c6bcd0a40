using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Sounds;

namespace LittleCity.Game.Tests.Framework.Sounds;

public sealed class SoundCompositionTests
{
    /// <summary>A service made at once before the sound services, which injects the sound manager (as the popup manager does).</summary>
    public sealed class EarlyListener
    {
        [Inject]
        public SoundManager? Sounds { get; private set; }
    }

    private sealed class EarlyInstaller : IInstaller
    {
        public void InstallBindings(DiContainer container) => container.Bind<EarlyListener>().AsSingle().NonLazy();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_three_services_are_wired_to_each_other_whichever_is_made_first(bool managerFirst)
    {
        using var fixture = new SoundFixture();
        fixture.WriteStandard();
        fixture.Start(managerFirst ? [new EarlyInstaller()] : []);

        Assert.DoesNotContain(fixture.Log.Entries, e => e.Level >= LogLevel.Warning);
        Assert.Same(fixture.Sounds, fixture.App.Resolve<SoundManager>());
        Assert.Same(fixture.App.Resolve<SoundSavedSettings>(), fixture.App.Resolve<SoundSavedSettings>());
        Assert.Equal(SoundFixture.StandardSounds.Length, fixture.Sounds.SoundItems.Count);

        // The switches reach the mixer and the busy players; the voice channel plays through the manager.
        fixture.Sounds.PlaySfx("loop", isLoop: true);
        fixture.Sounds.SoundsEnabled = false;
        Assert.True(fixture.Mixer.GetFloat("SfxVolume", out var db) && db == -80f);
        Assert.Equal(0f, fixture.SourceVolume("loop"));
        fixture.Voices.PlayVoice("v_A", "", null, 0);
        Assert.True(fixture.Voices.IsVoicePlaying);
        Assert.Contains("v_A", fixture.Playing());
    }
}
