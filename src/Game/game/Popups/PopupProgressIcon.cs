using System.Numerics;
using LittleCity.Ads;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Saves;
using LittleCity.Framework.SceneObjects;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;
using LittleCity.Framework.Sprites;
using LittleCity.Game.Houses;
using LittleCity.Game.Saves;
using LittleCity.Services.Analytics;

namespace LittleCity.Game.Popups;

/// <summary>
/// One stage icon of the progress popup: its done mark, lock, greyed look and ads mark, the win celebration and
/// the next button that leads to the icon's scene.
/// </summary>
/// <remarks>
/// The popup tells every icon its look with <see cref="RecalculateState"/> once, when it opens; the marks are
/// template objects switched on and off. From the second finished house on every icon below washing is an ads
/// icon: its next button first asks for an interstitial and moves on without waiting for it. Main thread only.
/// </remarks>
public partial class PopupProgressIcon : Component
{
    public const string PartCompleteSound = "part_complete";

    /// <summary>The tag of the interstitial the next button asks for.</summary>
    public const string InterstitialTag = "emptyTag";

    public const float NextButtonGrowTime = 0.45f;

    public const float LockerFallTime = 0.25f;

    /// <summary>The local y every lock picture falls to.</summary>
    public const float LockerFallY = -1;

    [Inject]
    private SavesService _savesService = null!;

    [Inject(Optional = true)]
    private SoundManager? _soundManager = null;

    [Inject]
    private LevelChanger _levelChanger = null!;

    [Inject]
    private AdvertismentController _advertismentController = null!;

    [Inject]
    private BaseEventsSender _baseEventsSender = null!;

    private Minigames _currentMinigame;
    private Minigames _nextMinigame;

    /// <summary>The icon's group: <see cref="Minigames.charging"/>, garbageCollecting, covering, decorating or washing.</summary>
    public Minigames Minigame { get; init; }

    /// <summary>The done mark.</summary>
    public SceneObject? WinMarker { get; init; }

    /// <summary>Played when the icon's part has just been finished.</summary>
    public ParticleEmitter? WinParticles { get; init; }

    /// <summary>The greyed look of a part that cannot be played yet.</summary>
    public SceneObject? InactiveState { get; init; }

    /// <summary>The next button, at scale 0 until it is shown.</summary>
    public ProgressIconButton? NextButton { get; init; }

    public PulseObject? NextButtonPulse { get; init; }

    /// <summary>The pictures of the lock over the charging icon.</summary>
    public List<SpriteRenderer> Locker { get; } = new();

    /// <summary>The ads mark.</summary>
    public SceneObject? AdsIcon { get; init; }

    /// <summary>The current group last given to <see cref="RecalculateState"/>.</summary>
    public Minigames CurrentMinigame => _currentMinigame;

    /// <summary>The next group last given to <see cref="RecalculateState"/>.</summary>
    public Minigames NextMinigame => _nextMinigame;

    /// <summary><see cref="ContentType.Ads"/> below washing once a house has been finished; otherwise free.</summary>
    /// <remarks>Right after a washing win the house just finished does not count yet.</remarks>
    public ContentType GetContentType()
    {
        var done = _savesService.CompletedSmallCycles;
        if (_currentMinigame == Minigames.washing) done--;
        return Minigame < Minigames.washing && done > 0 ? ContentType.Ads : ContentType.Free;
    }

    /// <summary>The part was just finished: "part_complete", the done mark and the win particles.</summary>
    public void ShowWinAnimation()
    {
        _soundManager?.PlaySfx(PartCompleteSound, "", null, false, false);
        WinMarker?.SetActive(true);
        WinParticles?.Play();
    }

    /// <summary>The next button grows to full size with an out-back ease, then starts pulsing.</summary>
    public void ShowNextButton()
    {
        if (NextButton == null) return;
        NextButton.SceneObject.DoScale(Vector3.One, NextButtonGrowTime).SetEase(Ease.OutBack)
            .OnComplete(() => NextButtonPulse?.PulseStart(0));
    }

    /// <summary>Every lock picture falls one unit and fades out.</summary>
    public void ShowLockerAnimation()
    {
        foreach (var sprite in Locker)
        {
            sprite.SceneObject.DoLocalMoveY(LockerFallY, LockerFallTime).SetEase(Ease.InCubic);
            sprite.SetAlpha(0, LockerFallTime);
        }
    }

    /// <summary>
    /// The next button was pressed: an ads icon first asks for an interstitial (while ads are enabled), then
    /// <paramref name="translateAction"/> runs at once, without waiting for the ad.
    /// </summary>
    public void ButtonAction(Action? translateAction)
    {
        if (GetContentType() == ContentType.Ads && _advertismentController.AdsEnabled)
            _advertismentController.Show(AdType.Interstitial, InterstitialTag);
        translateAction?.Invoke();
    }

    protected override void OnStart() => NextButton?.Initialize(this);
}
