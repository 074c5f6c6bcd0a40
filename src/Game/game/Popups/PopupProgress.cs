using LittleCity.Ads.Crosspromo;
using LittleCity.Engine.Composition;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Houses;
using LittleCity.Game.Saves;

namespace LittleCity.Game.Popups;

/// <summary>
/// The progress popup between the scenes of a house: five stage icons with what is done, the celebration of the
/// part just finished, and a pulsing next button on the part to play next.
/// </summary>
/// <remarks>
/// <para>Opened with one extra argument, a <see cref="Minigames"/> value: the map gives the house's stage, the
/// scenes the stage that ended their visit. The set-up runs when the popup is created (once its icons are
/// injected): every icon takes its look, and 1 s later the map shows the next button while the other scenes
/// play the win animation. From the first finished house on the lock over the charging icon falls, once per
/// save file.</para>
/// <para>The popup never closes: a close or hide request (the back key, another popup) only gives input back,
/// and the popup goes with the next scene load. Its delayed calls run on game time and stop with it.</para>
/// </remarks>
public class PopupProgress : PopupScreenWindow
{
    /// <summary>Seconds from opening to the next button (map) or the win animation (other scenes).</summary>
    public const float StartDelay = 1;

    public const float LockerDelay = 0.5f;

    /// <summary>Seconds from the win animation to the next button.</summary>
    public const float NextButtonDelay = 0.5f;

    /// <summary>Seconds from the washing win to the load of the map.</summary>
    public const float MapDelay = 1;

    [Inject]
    private LevelChanger _levelChanger = null!;

    [Inject]
    private SavesService _savesService = null!;

    private Minigames _minigame;
    private Minigames _argument;
    private bool _hasArgument;
    private bool _created;
    private bool _setUp;

    /// <summary>The five icons in stage order, the charging icon first; set on the template.</summary>
    public List<PopupProgressIcon> Levels { get; } = new();

    public BaseCrosspromoIconButton? CrosspromoIconButton { get; set; }

    /// <summary>The group of the popup's argument.</summary>
    public Minigames Minigame => _minigame;

    private bool InCityMap => _levelChanger.CurrentLevel == LevelId._010_CityMap;

    /// <summary>Takes the popup's extra argument when the popup is made; without one the popup opens at charging.</summary>
    [Inject]
    public void SetCloseCallbck(Minigames minigame = Minigames.none)
    {
        _argument = minigame;
        _hasArgument = true;
        if (_created) SetUp();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _created = true;
        if (_hasArgument) SetUp();
    }

    protected override void OnShow(Action callback)
    {
        if (_savesService.CompletedSmallCycles > 2) CrosspromoIconButton?.CheckForShow();
        base.OnShow(callback);
    }

    /// <summary>Only gives input back: the popup stays on screen and never reports the hide as done.</summary>
    protected override void OnHide(Action callback)
    {
        if (PopupManager?.PopupCamera is { } camera) camera.InputEnabled = true;
    }

    private void SetUp()
    {
        if (_setUp) return;
        _setUp = true;
        _minigame = ProgressStages.GroupOf(_argument);
        if (_minigame == Minigames.none) Runtime.Log.Warning($"{nameof(PopupProgress)} opened with {_argument}, which names no stage.");
        var inCityMap = InCityMap;
        var next = inCityMap ? _minigame : ProgressStages.NextGroupOf(_minigame);
        foreach (var icon in Levels) icon.RecalculateState(_minigame, next);

        if (inCityMap) Invoke(ShowNextButton, StartDelay);
        else Invoke(ShowWinAnimation, StartDelay);

        if (_argument != Minigames.washing && _savesService.CompletedSmallCycles > 0 && !_savesService.LockerAnimationShowed)
        {
            _savesService.LockerAnimationShowed = true;
            Invoke(ShowLockerAnimation, LockerDelay);
        }
    }

    private void ShowWinAnimation()
    {
        IconOf(_minigame)?.ShowWinAnimation();
        if (_minigame < Minigames.washing) Invoke(ShowNextButton, NextButtonDelay);
        else if (_minigame == Minigames.washing) Invoke(LoadCityMap, MapDelay);
    }

    private void ShowNextButton() =>
        IconOf(InCityMap ? _minigame : ProgressStages.NextGroupOf(_minigame))?.ShowNextButton();

    private void ShowLockerAnimation()
    {
        if (Levels.Count > 0) Levels[0].ShowLockerAnimation();
    }

    private void LoadCityMap() => _levelChanger.StartLoadLevel(LevelId._010_CityMap, true);

    private PopupProgressIcon? IconOf(Minigames group) => Levels.Find(icon => icon.Minigame == group);
}
