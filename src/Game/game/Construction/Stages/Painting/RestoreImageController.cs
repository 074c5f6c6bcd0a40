using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Houses;
using LittleCity.Game.Stages;
using LittleCity.Play.Painting;

namespace LittleCity.Game.Construction.Stages.Painting;

/// <summary>
/// The painting stage: the house picture is split into paint shapes that the child colours one after another
/// while the camera zooms to each in turn; the rest stays dimmed until the last shape is done, then the whole
/// coloured house is shown and the stage is won.
/// </summary>
/// <remarks>
/// <see cref="Init"/> hides the painting vehicle; <see cref="Gameplay"/> greets, brings the vehicle and starts
/// the first shape after <see cref="FirstShapeDelay"/> real seconds. Each shape's completion starts the next;
/// after the last comes the finale. <see cref="Complete"/> shows the house painted without any effect or sound.
/// Main thread only.
/// </remarks>
public sealed partial class RestoreImageController : AbstractMinigameController
{
    public const string StartVoice = "v_ConstructionBuilding.Painting.Start";

    public const float FirstShapeDelay = 2f;

    public const float NextShapeDelay = 0.5f;

    public const float BackdropAlpha = 0.5f;

    public override Minigames ControllerId => Minigames.painting;

    /// <summary>The dimming backdrop behind the shape being painted.</summary>
    public SpriteRenderer? BackBlackness { get; set; }

    /// <summary>The shapes, in painting order.</summary>
    public List<WheelbyPaintingShapeController> Colorings { get; } = new();

    /// <summary>The shape being painted; none before the first.</summary>
    public WheelbyPaintingShapeController? CurrentColoring { get; private set; }

    /// <summary>White cover pieces faded out at the end.</summary>
    public List<SpriteRenderer> AdditionalWhiteElements { get; } = new();

    public PaintingCameraController? PaintingCamera { get; set; }

    /// <summary>The painting vehicle shown during the stage.</summary>
    public SceneObject? PaintingWheelby { get; set; }

    /// <summary>When set, the stage starts without its greeting.</summary>
    public bool FirstCompleted { get; set; }

    protected override void Init()
    {
        base.Init();
        PaintingWheelby?.SetActive(false);
    }

    protected override void Gameplay()
    {
        if (!FirstCompleted) VoiceManager?.PlayVoice(StartVoice, string.Empty, null, 0);
        PaintingWheelby?.SetActive(true);
        Tweens.DelayedCall(FirstShapeDelay, () =>
        {
            DrawNext();
            ShowBackBlackness();
        }).SetUpdate(true).SetLink(this);
        base.Gameplay();
    }

    public void ShowBackBlackness()
    {
        if (BackBlackness != null)
        {
            BackBlackness.SceneObject.SetActive(true);
            Fade(BackBlackness, BackdropAlpha, WheelbyPaintingShapeController.FadeTime);
        }
        foreach (var shape in Colorings) shape.ShowShedow();
    }

    public void HideBackBlackness() => HideBackBlackness(WheelbyPaintingShapeController.FadeTime);

    /// <summary>The house shown painted: every shape finished at once, the brush, vehicle and white pieces hidden.</summary>
    public override void Complete()
    {
        Runtime.Log.Info("Complete");
        PaintingCamera?.SetBrushState(false);
        PaintingWheelby?.SetActive(false);
        foreach (var shape in Colorings) shape.ForceFinish();
        foreach (var piece in AdditionalWhiteElements) piece.SceneObject.SetActive(false);
        base.Complete();
    }

    private void HideBackBlackness(float time)
    {
        if (BackBlackness == null) return;
        var backdrop = BackBlackness;
        Tweens.Kill(backdrop);
        Tweens.To(() => backdrop.Alpha, a => backdrop.Alpha = a, 0, time).SetTarget(backdrop)
            .OnComplete(() => backdrop.SceneObject.SetActive(false));
    }

    private void Fade(Renderer renderer, float alpha, float time)
    {
        Tweens.Kill(renderer);
        Tweens.To(() => renderer.Alpha, a => renderer.Alpha = a, alpha, time).SetTarget(renderer);
    }
}
