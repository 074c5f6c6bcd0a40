/*
 * Runs the two tornado passes, the first-launch intro and the cycle restart. Each blocks input,
 * then scrolls the strip to a starting page; that move's completion callback launches the tornado,
 * schedules DamageAll and scrolls back to page 0. The end of the scroll back calls
 * EndFirstEnterPreview or EndRestart, which gives input back, marks the preview as shown and opens
 * the choose-house popup. The steps are tied together only by these callbacks and by delays, so
 * changing one duration shifts it against the others.
 */
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Input;
using LittleCity.Framework.Sounds;
using LittleCity.Framework.Sprites;
using LittleCity.Game.Houses;

namespace LittleCity.Game.CityMap;

public partial class CityMapSceneController
{
    public const float StormTint = 0.3f;
    public const float TornadoFromX = 20;
    public const float TornadoToX = -20;
    public const float TornadoTime = 2;
    public const float TornadoDelay = 2;
    /// <summary>
    /// Counted from the same moment as TornadoDelay. The tornado covers 40 units in 2 seconds, so
    /// at 2.2 seconds it has moved for 0.2 seconds and stands at x = 20 - 4 = 16.
    /// </summary>
    public const float DamageDelay = 2.2f;
    /// <summary>
    /// Strip units per second: a distance of 60 gives a scroll of 2 seconds.
    /// </summary>
    public const float ScrollSpeed = 30;

    /// <summary>The first-launch intro: a storm, the vehicles racing off, the tornado wrecking every house, then the first house.</summary>
    public void ShowFirstEnterPreview()
    {
        var houses = Houses;
        foreach (var house in houses) house.SetBuildingComplete(true);
        _inputBlock.SetInputState(this, false);
        Storm(true);
        var last = Math.Max(houses.Count - 1, 0);
        var area = ScrollableArea;
        if (area == null || houses.Count == 0)
        {
            // Without a strip or houses no move will ever call back, so the ending runs directly;
            // otherwise input would stay blocked.
            EndFirstEnterPreview();
            return;
        }
        area.MoveToPos(last, 0, () =>
        {
            var wheelbys = WheelbysController?.Wheelbys ?? [];
            foreach (var wheelby in wheelbys) wheelby.SirenePlay();
            PlayTornadoSound();
            for (var i = 0; i < wheelbys.Count; i++)
            {
                var wheelby = wheelbys[i];
                wheelby.SceneObject.SetActive(true);
                // Flip is a toggle: the call in EndFirstEnterPreview undoes this one, so the two
                // must stay paired.
                Flip(wheelby);
                wheelby.MoveFromRightToLeft(houses[last], 0.2f * i);
            }
            CrossTornado();
            // On game time, like the tornado's own tween, so the houses break as it reaches them at any game speed.
            Tweens.DelayedCall(DamageDelay, DamageAll).SetUpdate(false).SetLink(this);
            area.MoveToPos(last);
            // A 3 second delay plus 4.5 seconds of scrolling outlasts the tornado, which is across
            // after 2 + 2 = 4 seconds.
            area.MoveToPos(0, 4.5f, EndFirstEnterPreview)?.SetEase(Ease.Linear).SetDelay(3).OnStart(() =>
            {
                Calm(2, 2, 4);
                PlayTornadoSound();
            });
        });
    }

    /// <summary>The tornado pass that wrecks every house and starts a new cycle at the first house.</summary>
    public void RestartCycle()
    {
        _inputBlock.SetInputState(this, false);
        var houses = Houses;
        // Ends as the highest index of a completed house: with 0, 1 and 3 completed it is 3. It
        // stays -1 when none is.
        var lastPos = -1;
        for (var i = 0; i < houses.Count; i++) if (houses[i].BuildingCompleted) lastPos = i;
        var area = ScrollableArea;
        if (area == null)
        {
            EndRestart();
            return;
        }
        area.MoveToPos(lastPos, Distance(area, lastPos) / ScrollSpeed, () =>
        {
            foreach (var wheelby in WheelbysController?.Wheelbys ?? []) wheelby.SceneObject.SetActive(false);
            WheelbysController?.DisableCurrentWheelby();
            CrossTornado();
            Tweens.DelayedCall(DamageDelay, DamageAll).SetUpdate(true).SetLink(this);
            area.MoveToPos(lastPos);
            // The distance is measured here, inside the callback, because it depends on where the
            // content stands after the first scroll.
            area.MoveToPos(0, Distance(area, 0) / ScrollSpeed, EndRestart)?.SetEase(Ease.Linear).SetDelay(3);
        })?.SetEase(Ease.Linear).SetDelay(0.7f).OnStart(() =>
        {
            PlayTornadoSound();
            Storm(true);
        });
    }

    // Distance of the strip's content to a page, for the speed of the restart's scrolls.
    private static float Distance(CityMapScrollableArea area, int page)
    {
        var content = area.ScrollableArea?.ContentContainer;
        // Page p rests at x = -Offset * p, so with an offset of 10 page 3 is at -30. The inner Max
        // keeps the upper bound at 0 for an empty strip, since Math.Clamp throws when max is below
        // min.
        var target = -area.Offset * Math.Clamp(page, 0, Math.Max(area.Items.Count - 1, 0));
        return content == null ? 0 : Math.Abs(content.LocalPosition.X - target);
    }

    private void EndFirstEnterPreview()
    {
        VoiceManager.PlayVoice(FirstStartVoice, VoiceTag, null, VoiceManager.ScenePriority);
        foreach (var wheelby in WheelbysController?.Wheelbys ?? [])
        {
            if (ScrollableArea != null) ScrollableArea.SceneObject.AddChild(wheelby.SceneObject);
            wheelby.SceneObject.DoMoveX(-20, 0.01f);
            Flip(wheelby);
            wheelby.SceneObject.SetActive(false);
        }
        _soundManager.StopSound(SoundKeyType.key, TornadoSound, 0);
        // Must follow the loop, which moves and hides every vehicle and would undo an earlier pin.
        WheelbysController?.PinToBuilding(0);
        _inputBlock.SetInputState(this, true);
        _savesService.PreviewShowed = true;
        foreach (var house in Houses) house.RecalculateState();
        ShowChooseHouse();
    }

    private void EndRestart()
    {
        WheelbysController?.PinToFirstBuilding();
        _inputBlock.SetInputState(this, true);
        _savesService.PreviewShowed = true;
        foreach (var house in Houses)
        {
            // Progress is reset only at the end of the pass, and before RecalculateState so that
            // the new value is already stored.
            _savesService.SetProgressForBuilding(house.Building, Minigames.charging);
            house.RecalculateState();
        }
        Calm(0, 2, 4);
        ShowChooseHouse();
    }

    private void DamageAll()
    {
        foreach (var house in Houses) house.SetBuildingDamaged();
    }

    private void CrossTornado()
    {
        if (Tornado == null) return;
        // The previous pass left the picture at TornadoToX, so each crossing first puts it back at
        // the start.
        Tornado.LocalPosition = Tornado.LocalPosition with { X = TornadoFromX };
        Tornado.SetActive(true);
        Tornado.DoLocalMoveX(TornadoToX, TornadoTime).SetDelay(TornadoDelay).SetEase(Ease.Linear).SetLink(this);
    }

    private void Storm(bool on)
    {
        foreach (var cloud in BadWeatherClouds) cloud.SetAlpha(on ? 1 : 0, 0.75f)?.SetEase(Ease.Linear);
        BadWeather?.SetAlpha(on ? StormTint : 0, 0.75f)?.SetEase(Ease.Linear);
    }

    // Clears the sky: clouds in cloudTime, the tint in tintTime, both after delay.
    private void Calm(float delay, float cloudTime, float tintTime)
    {
        foreach (var cloud in BadWeatherClouds) cloud.SetAlpha(0, cloudTime)?.SetEase(Ease.Linear).SetDelay(delay);
        BadWeather?.SetAlpha(0, tintTime)?.SetEase(Ease.Linear).SetDelay(delay);
    }

    private void PlayTornadoSound()
    {
        if (_soundManager.GetSoundGroupState(SoundGroup.Sfx)) _soundManager.PlaySfx(TornadoSound, VoiceTag);
    }

    // Turns the vehicle to face the other way: its pictures are mirrored in place.
    private static void Flip(CityMapWheelby wheelby)
    {
        // Inactive pictures are included so that parts hidden now still face the right way when
        // shown later.
        foreach (var picture in wheelby.SceneObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            picture.FlipX = !picture.FlipX;
    }
}
