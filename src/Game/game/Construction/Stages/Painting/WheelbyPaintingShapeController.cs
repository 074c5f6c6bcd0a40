using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Play.Painting;
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.Construction.Stages.Painting;

/// <summary>
/// One paintable part of a house picture: a white shape with dark outlines that the child rubs into colour. The
/// shape flies the scene's camera to itself when its turn comes, keeps a shadow while other parts are painted,
/// and shows its finished picture once done.
/// </summary>
/// <remarks>
/// Looks, bottom to top: the white background mask (shown before the turn), the painting mesh with its own white
/// base and the painted texture, the foreground mask (the outlines, kept over the paint), the finished picture
/// (faded in on completion) and the shadow. Stamps reveal the finished picture through small windows of it, so
/// paint lands only inside the shape. Also a hint target: available while it is the current, unfinished shape
/// and the finger is not painting. Main thread only.
/// </remarks>
public sealed partial class WheelbyPaintingShapeController : PaintingShapeController, ITutorialObject, IPaintingHintShape
{
    public const float CameraZoom = 1.3f;

    public const float FadeTime = 0.5f;

    public const float ShadowAlpha = 0.5f;

    /// <summary>Material float of the background mask set to 0 on the city map.</summary>
    public const string TransitionProperty = "Transition";

    [Inject(Optional = true)]
    private SceneCameras? _sceneCameras = null;

    [Inject(Optional = true)]
    private LevelChanger? _levelChanger = null;

    private bool _availability;
    private Sprite? _stampSource;

    public event Action OnTutorAction = delegate { };

    /// <summary>The white shape shown under the painting until the turn starts.</summary>
    public SpriteRenderer? MaskBackground { get; set; }

    /// <summary>The outlines drawn over the paint.</summary>
    public SpriteRenderer? MaskForeground { get; set; }

    /// <summary>The shape's finished picture.</summary>
    public SpriteRenderer? Foreground { get; set; }

    /// <summary>The shape's shadow while other shapes are painted.</summary>
    public SpriteRenderer? Black { get; set; }

    /// <summary>Pieces that fade out with the shadow.</summary>
    public List<Renderer> AttachedElementList { get; } = new();

    /// <summary>The hint trigger beside the shape, or none.</summary>
    public AbstractTutorialObject? TutorialObject { get; set; }

    /// <summary>Side of the square window of the finished picture one stamp reveals, in world units.</summary>
    public float StampSize { get; set; } = 0.5f;

    /// <summary>Float properties handed to the background mask's material.</summary>
    public Dictionary<string, float> MaskBackgroundProperties { get; } = new();

    public bool IsAvailable => _availability && !IsComplete;

    public bool Availability
    {
        set => _availability = value;
    }

    bool IPaintingHintShape.IsPaintingAvailable
    {
        get => _availability;
        set => _availability = value;
    }

    public SceneObject TutorialTarget => SceneObject;

    public void TutorAction() => OnTutorAction();

    public override void Init(PaintingCameraController paintingCameraController)
    {
        Mode = PaintingShapeMode.TextureToTexture;
        base.Init(paintingCameraController);
    }

    public override void StartGameplay()
    {
        PaintingMesh?.SceneObject.SetActive(true);
        _availability = true;
        base.StartGameplay();
        Fade(MaskBackground, 0, FadeTime);
        MoveCamera(SceneObject.Position, CameraZoom);
    }

    /// <summary>Flies the scene's main camera to <paramref name="position"/> (its z kept) and zooms it; the shadow lifts on arrival.</summary>
    public void MoveCamera(Vector3 position, float zoom)
    {
        if (_sceneCameras?.MainCamera is { } main)
        {
            var camera = main.Transform;
            camera.DoMove(new Vector3(position.X, position.Y, camera.Position.Z), FadeTime).SetLink(this).OnComplete(HideShedow);
            _sceneCameras.ZoomCamera(main, zoom, FadeTime);
        }
        else HideShedow();
        if (_levelChanger?.CurrentLevel != LevelId._040_ConstructionBuilding || PaintingCameraController is not { } painting) return;
        painting.SetBrushState(true);
        if (PaintingMesh != null) painting.SetBrushPos(PaintingMesh.SceneObject.Position);
    }

    public void HideShedow()
    {
        Fade(Black, 0, FadeTime);
        foreach (var element in AttachedElementList) Fade(element, 0, FadeTime);
    }

    public void ShowShedow()
    {
        Black?.SceneObject.SetActive(true);
        Fade(Black, ShadowAlpha, FadeTime);
    }

    public override void Complete()
    {
        base.Complete();
        _availability = false;
        Fade(Foreground, 1, FadeTime);
    }

    /// <summary>Shows the shape finished at once, without the painting's finish effects.</summary>
    public override void ForceFinish()
    {
        MaskBackground?.SceneObject.SetActive(false);
        MaskForeground?.SceneObject.SetActive(false);
        if (Foreground != null)
        {
            Tweens.Kill(Foreground);
            Foreground.SceneObject.SetActive(true);
            Foreground.Alpha = 1;
        }
        PaintingMesh?.SceneObject.SetActive(false);
        if (BoxCollider != null) BoxCollider.Enabled = false;
    }

    public void DisableForegroundMask() => Fade(MaskForeground, 0, FadeTime);

    public void HideTutorial() => TutorialObject?.HideTutorial();

    protected override void OnStart()
    {
        base.OnStart();
        if (_levelChanger?.CurrentLevel == LevelId._010_CityMap) MaskBackgroundProperties[TransitionProperty] = 0;
    }

    /// <summary>Shows through the stamp the piece of the finished picture that lies under it, so paint stays inside the shape.</summary>
    public override void DressStamp(Renderer stamp)
    {
        if (stamp is not SpriteRenderer renderer || Foreground?.Sprite is not { } art || PaintingMesh == null) return;
        // Stamps read their own copy on a power-of-two page: sampled inside the painting pass, the picture's own
        // odd-sized texture came back with broken mip levels on the desktop's GPU driver.
        var picture = _stampSource ??= PaintShapeArt.OnPowerOfTwoPage(art);
        var window = PaintShapeArt.StampWindow(picture, PaintingMesh.SceneObject, stamp.SceneObject.Position, StampSize, PaintingMesh.DrawSize);
        renderer.Sprite = window.Sprite;
        renderer.Size = window.Size;
        stamp.SceneObject.Position = window.Centre;
    }

    private void Fade(Renderer? renderer, float alpha, float time)
    {
        if (renderer == null) return;
        Tweens.Kill(renderer);
        Tweens.To(() => renderer.Alpha, a => renderer.Alpha = a, alpha, time).SetTarget(renderer);
    }
}
