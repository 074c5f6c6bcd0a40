using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Text;

namespace LittleCity.Engine.Rendering;

/// <summary>
/// A rich-text label laid out glyph by glyph. Sizes are in logical pixels (100 = one world unit); the box
/// is placed around the object by <see cref="Pivot"/>.
/// </summary>
/// <remarks>
/// The layout is rebuilt lazily after any property change (<see cref="ForceLayout"/> builds it at once);
/// formatters may move, recolour or hide <see cref="TextLayout.Characters"/> after <see cref="LayoutBuilt"/>.
/// </remarks>
public sealed class Label : Renderer
{
    private string _text = "";
    private string? _fontName;
    private float _fontSize = 48;
    private HorizontalTextAlignment _alignment = HorizontalTextAlignment.Center;
    private VerticalTextAlignment _verticalAlignment = VerticalTextAlignment.Middle;
    private bool _rightToLeft;
    private float _width;
    private float _height;
    private bool _wordWrap;
    private int _maxVisible = -1;
    private FontChain? _fonts;
    private IGlyphRunMapper? _mapper;
    private TextLayout? _layout;
    private IReadOnlyList<GlyphQuad>? _quads;

    public string Text { get => _text; set => Set(ref _text, value ?? ""); }

    /// <summary>Name of a font chain registered with <see cref="RenderServices"/>; null for "default".</summary>
    public string? FontName { get => _fontName; set { _fontName = value; _fonts = null; Invalidate(); } }

    /// <summary>A font chain given directly (wins over <see cref="FontName"/>).</summary>
    public FontChain? Fonts { get => _fonts; set { _fonts = value; Invalidate(); } }

    /// <summary>Turns characters into glyphs; null uses <see cref="RenderServices.GlyphMapper"/>.</summary>
    public IGlyphRunMapper? Mapper { get => _mapper; set => Set(ref _mapper, value); }

    public float FontSize { get => _fontSize; set => Set(ref _fontSize, Math.Max(1, value)); }

    public HorizontalTextAlignment Alignment { get => _alignment; set => Set(ref _alignment, value); }

    public VerticalTextAlignment VerticalAlignment { get => _verticalAlignment; set => Set(ref _verticalAlignment, value); }

    public bool RightToLeft { get => _rightToLeft; set => Set(ref _rightToLeft, value); }

    /// <summary>Box width in logical pixels; 0 fits the text.</summary>
    public float Width { get => _width; set => Set(ref _width, Math.Max(0, value)); }

    /// <summary>Box height in logical pixels; 0 fits the text.</summary>
    public float Height { get => _height; set => Set(ref _height, Math.Max(0, value)); }

    public bool WordWrap { get => _wordWrap; set => Set(ref _wordWrap, value); }

    public int MaxVisibleCharacters { get => _maxVisible; set => Set(ref _maxVisible, value); }

    /// <summary>Where the object sits in the box: (0, 0) bottom-left, (0.5, 0.5) centre.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Raised after each layout, before drawing: formatters move characters here.</summary>
    public event Action<TextLayout>? LayoutBuilt;

    /// <summary>The current layout (built on demand); null without fonts.</summary>
    public TextLayout? Layout => _layout ?? ForceLayout();

    /// <summary>Laid-out box size in world units.</summary>
    public Vector2 RenderedSize => Layout is { } l ? l.Size / 100f : Vector2.Zero;

    /// <summary>Width of the widest line in world units.</summary>
    public float RenderedWidth => Layout is { } l ? l.ContentWidth / 100f : 0;

    public TextLayout? ForceLayout()
    {
        var services = Render;
        var fonts = _fonts ?? services?.GetFonts(_fontName);
        if (fonts == null) return null;
        _layout = TextLayout.Create(_text, new TextLayoutSettings
        {
            Fonts = fonts,
            FontSize = _fontSize,
            Width = _width,
            Height = _height,
            WordWrap = _wordWrap && _width > 0,
            HorizontalAlignment = _alignment,
            VerticalAlignment = _verticalAlignment,
            RightToLeft = _rightToLeft,
            MaxVisibleCharacters = _maxVisible,
            Mapper = _mapper ?? services?.GlyphMapper ?? CodePointMapper.Instance,
        });
        _quads = null;
        LayoutBuilt?.Invoke(_layout);
        return _layout;
    }

    /// <summary>Re-reads character positions after a formatter moved them (keeps the layout).</summary>
    public void RefreshCharacters() => _quads = null;

    protected internal override void Submit(RenderContext context)
    {
        var layout = Layout;
        if (layout == null || layout.Characters.Count == 0) return;
        var services = context.Services;
        var scale = services.GraphicScale;
        _quads ??= LabelRasterizer.BuildGlyphQuads(layout, services.Glyphs, scale);
        var baseWorld = SceneObject.LocalToWorld;
        // Layout space is pixels with y down from the box's top-left; local space is world units with y up.
        var originX = -Pivot.X * layout.Size.X;
        var originY = (1 - Pivot.Y) * layout.Size.Y;
        var tint = Tint;
        foreach (var q in _quads)
        {
            var world = Turned(layout.Characters[q.CharacterIndex], baseWorld, originX, originY);
            var d = q.Destination;
            var x = (originX + d.X) / 100f;
            var y = (originY - d.Y - d.Height) / 100f;
            var color = q.Color.Multiply(tint);
            if (q.Page < 0)
            {
                if (q.SpriteName != null && services.Sprites.Get(q.SpriteName) is { } sprite)
                    context.AddRect(sprite.Texture, world, x, y, d.Width / 100f, d.Height / 100f,
                        RenderContext.UvOf(sprite.Region, sprite.Texture.Width, sprite.Texture.Height), tint);
                continue;
            }
            var page = services.Glyphs.Pages[q.Page];
            context.AddRect(page, world, x, y, d.Width / 100f, d.Height / 100f,
                RenderContext.UvOf(q.Source, page.Width, page.Height), color);
        }
    }

    // A character a formatter turned is drawn through its own turn around its pivot, in local units.
    private static Matrix4x4 Turned(CharacterQuad character, Matrix4x4 world, float originX, float originY)
    {
        if (character.Rotation == 0) return world;
        var pivot = character.RotationPivot;
        var local = new Vector3((originX + pivot.X) / 100f, (originY - pivot.Y) / 100f, 0);
        return Matrix4x4.CreateRotationZ(character.Rotation * MathF.PI / 180, local) * world;
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        _layout = null;
        _quads = null;
    }
}
