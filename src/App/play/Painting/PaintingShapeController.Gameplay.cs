using System.Collections;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;

namespace LittleCity.Play.Painting;

public partial class PaintingShapeController
{
    /// <summary>The material set-up: colours for the painting shader, the mode's keyword, and the colouring texture shown.</summary>
    public Color32 ColorCamera { get; private set; }

    public Color32 ColorDefault { get; private set; }

    public Color32 ColorTex { get; private set; }

    public virtual void StartGameplay()
    {
        var camera = _paintingCameraController;
        if (camera == null || PaintingMesh == null)
        {
            Runtime.Log.Error($"{GetType().Name} on '{Name}': StartGameplay needs Init with a camera and a painting mesh.");
            return;
        }
        camera.PrepeareForNewColoring(NotPaintedColor, PaintingMesh);
        // The mesh shows the camera's render texture itself: every render lands on the shape at once.
        PaintingMesh.Texture = camera.CurrentTexture;
        if (BoxCollider != null) BoxCollider.Enabled = true;
        FadeOutlines(1);
        if (CheckProgressPeriod > 0) InvokeRepeating(ForceCheckProgress, CheckProgressPeriod, CheckProgressPeriod);
    }

    /// <summary>Gives a stamp just placed by the painting camera its look; the plain shape leaves it as the template made it.</summary>
    public virtual void DressStamp(Renderer stamp)
    {
    }

    /// <summary>Asks the camera for a read-back after its next render.</summary>
    public void ForceCheckProgress() => _paintingCameraController?.ForceCheckProgress();

    /// <summary>Takes a read-back of the render texture (top-down) and counts the newly painted mask pixels.</summary>
    public void UpdateGameplayProgress(PixelImage picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        if (_progressTexture != null && _progressTexture.Width == picture.Width && _progressTexture.Height == picture.Height)
            _progressTexture.CopyFrom(picture, picture.Bounds, 0, 0);
        else _progressTexture = picture.Clone();
        _coverage?.Update(picture, NotPaintedColor, Mode);
    }

    /// <summary>Runs after every stroke's read-back: starts the finish timeout above the start share, finishes at the win share.</summary>
    public void CheckComplete()
    {
        var progress = CurrentProgress;
        if (progress > WinTimeoutStartPercent && progress < WinFillingPercent && _winTimeoutRoutine == null)
            _winTimeoutRoutine = StartRoutine(WinTimeoutRoutine());
        if (progress >= WinFillingPercent && AutoCompletion)
        {
            AutoCompletion = false;
            Finish();
        }
    }

    public virtual void ForceFinish() => Finish();

    public virtual void Complete()
    {
        Save();
        OnComplete();
    }

    protected void Finish()
    {
        if (CheckProgressPeriod > 0) CancelInvoke(ForceCheckProgress);
        if (BoxCollider != null) BoxCollider.Enabled = false;
        if (_paintingCameraController != null)
        {
            _paintingCameraController.SetState(false);
            _paintingCameraController.OnEndInput -= CheckComplete;
        }
        if (_winTimeoutRoutine is { IsRunning: true }) _winTimeoutRoutine.Stop();
        FadeOutlines(0);
        if (CompleteFx != null)
        {
            var fx = CompleteFx;
            fx.Play();
            Runtime.Scheduler.Schedule(this, () => fx.Stop(), CompleteFxDelay, -1);
        }
        _soundManager.PlaySfx(CompleteSound, string.Empty);
        OnPreComplete();
        ForceClampValue = 0;
        Tweens.To(() => ForceClampValue, v => ForceClampValue = v, 1, CompleteFxDelay).SetTarget(this);
        Invoke(Complete, CompleteFxDelay);
    }

    private IEnumerator WinTimeoutRoutine()
    {
        yield return new WaitForSeconds(WinTimeout);
        WinFillingPercent = 0;
        AutoCompletion = false;
        Finish();
    }

    private void SetupMaterial()
    {
        ColorCamera = NotPaintedColor;
        ColorDefault = NotPaintedColor;
        ColorTex = TextureColor;
        EnabledKeyword = null;
        foreach (var (mode, keyword) in _shaderKeywords)
        {
            if (mode != Mode) continue;
            EnabledKeyword = keyword;
            Runtime.Log.Write(LogLevel.Info, $"{GetType().Name} on '{Name}': keyword {keyword} enabled");
        }
        ShowColoringTexture();
    }

    private void ShowColoringTexture()
    {
        if (PaintingMesh == null || _coloringTexture == null || _coloringTexture.Width == 0 || _coloringTexture.Height == 0) return;
        PaintingMesh.Texture = null;
        PaintingMesh.Sprite = Sprite.FromImage($"{Name}.coloring", _coloringTexture);
    }

    private void FadeOutlines(float alpha)
    {
        var tweens = Tweens;
        foreach (var outline in OutlineSprites)
        {
            var line = outline;
            tweens.To(() => line.Alpha, a => line.Alpha = a, alpha, OutlineFadeTime).SetTarget(line);
        }
    }
}
