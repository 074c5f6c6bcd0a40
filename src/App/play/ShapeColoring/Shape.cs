using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Sprites;

namespace LittleCity.Play.ShapeColoring;

/// <summary>
/// A shape of the earlier colouring: its picture fills with its colour wherever the canvas under it is painted, and
/// it is complete once <see cref="WinFillingPercent"/> of its part of the canvas is black.
/// </summary>
/// <remarks>
/// The part of the canvas it covers is the imprint's size centred in the view. Completion is checked after every
/// stroke and every <see cref="CheckCompleteRate"/> seconds, and never again once complete. Main thread only.
/// </remarks>
public sealed partial class Shape : Component
{
    public const float HideTime = 0.4f;

    private static readonly Color32 Black = new(0, 0, 0, 255);

    private PixelImage? _view;
    private int _paintedVersion = -1;
    private bool _complete;

    public event Action OnPreComplete = delegate { };

    public event Action OnComplete = delegate { };

    public float WinFillingPercent { get; set; } = 0.99f;

    public float CheckCompleteRate { get; set; } = 1;

    /// <summary>Gives the shape's size; hidden by <see cref="Init"/>.</summary>
    public SpriteRenderer? ImprintSprite { get; set; }

    public SpriteRenderer? OutlineSprite { get; set; }

    /// <summary>The shape's picture: its alpha says where the shape is.</summary>
    public Sprite? Texture2D { get; set; }

    /// <summary>Shows the coloured shape.</summary>
    public SpriteRenderer? FigurePlane { get; set; }

    public BoxHitArea? BoxCollider { get; set; }

    public float ColliderScaleKoef { get; set; } = 1.1f;

    public ParticleEmitter? CompleteFx { get; set; }

    public float CompleteFxDelay { get; set; }

    public PaintingCanvas? PaintingCanvas { get; set; }

    /// <summary>The part of the canvas the shape covers, normalised, y up.</summary>
    public RectF PaintingRect { get; private set; }

    public Vector4 Color { get; private set; } = Vector4.One;

    public void Init(Vector4 color)
    {
        Color = color;
        if (PaintingCanvas is not { MainCamera: { } camera } canvas || ImprintSprite?.Sprite is not { } imprint) return;
        canvas.OnEndInput += CheckComplete;
        ImprintSprite.SceneObject.SetActive(false);
        var size = imprint.WorldSize * new Vector2(ImprintSprite.SceneObject.LossyScale.X, ImprintSprite.SceneObject.LossyScale.Y);
        var extents = camera.HalfExtents * 2;
        var zone = size / extents;
        var offset = (Vector2.One - zone) / 2;
        PaintingRect = new RectF(offset.X, offset.Y, zone.X, zone.Y);
        if (FigurePlane != null) FigurePlane.Size = size;
        if (BoxCollider != null) BoxCollider.Size = size * ColliderScaleKoef;
        Redraw();
        if (CheckCompleteRate > 0) InvokeRepeating(CheckComplete, CheckCompleteRate, CheckCompleteRate);
    }

    public bool IsComplete()
    {
        if (PaintingCanvas == null) return false;
        var shot = PaintingCanvas.GetScreenshot(PaintingRect);
        var total = shot.Width * shot.Height;
        if (total == 0) return false;
        var black = 0;
        for (var y = 0; y < shot.Height; y++)
        for (var x = 0; x < shot.Width; x++)
            if (shot.GetPixel(x, y) == Black) black++;
        return (double)black / total >= WinFillingPercent;
    }

    public void CheckComplete()
    {
        if (_complete || !IsComplete()) return;
        _complete = true;
        CancelInvoke(CheckComplete);
        if (PaintingCanvas != null) PaintingCanvas.OnEndInput -= CheckComplete;
        if (CompleteFx != null) PlayCompleteFx(CompleteFx);
        OnPreComplete();
        Invoke(Complete, CompleteFxDelay);
    }

    public void Complete() => OnComplete();

    public void Hide()
    {
        FigurePlane?.SetAlpha(0, HideTime);
        OutlineSprite?.SetAlpha(0, HideTime);
    }

    protected override void OnLateUpdate()
    {
        if (PaintingCanvas?.Texture is { } texture && texture.Version != _paintedVersion) Redraw();
    }

    protected override void OnDestroyed()
    {
        if (PaintingCanvas != null) PaintingCanvas.OnEndInput -= CheckComplete;
    }

    private void PlayCompleteFx(ParticleEmitter template)
    {
        var fx = SceneObject.CreateChild("CompleteFx");
        fx.LocalPosition = new Vector3(0, 0, -20);
        var copy = fx.AddComponent(new ParticleEmitter
        {
            Sprite = template.Sprite, BurstCount = template.BurstCount, Lifetime = template.Lifetime, SpeedRange = template.SpeedRange,
            SizeRange = template.SizeRange, Gravity = template.Gravity, SortingOrder = template.SortingOrder,
        });
        copy.Colors.AddRange(template.Colors);
        copy.Play();
        Tweens.DelayedCall(CompleteFxDelay, () => fx.SetActive(false)).SetUpdate(false).SetLink(this);
    }
}
