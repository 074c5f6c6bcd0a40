using LittleCity.Engine.Cameras;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Rendering;

/// <summary>
/// Builds each frame's draw list: for every active camera in ascending depth, the active renderers on its
/// culling layers in drawing order.
/// </summary>
/// <remarks>The host calls <see cref="Build"/> in the frame's render step and hands the frame to its backend.</remarks>
public sealed class FrameBuilder
{
    private readonly EngineRuntime _runtime;
    private readonly List<Renderer> _renderers = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<Renderer> _sorted = new();
    private DrawKey[] _keys = [];
    private readonly RenderFrame _frame = new();
    private readonly List<RenderPass> _passPool = new();
    private long _seq;

    /// <summary>Made once per runtime by the engine's services.</summary>
    internal FrameBuilder(EngineRuntime runtime) => _runtime = runtime;

    public int RendererCount => _renderers.Count;

    /// <summary>The frame built last.</summary>
    public RenderFrame LastFrame => _frame;

    internal void Add(Renderer r)
    {
        r.ActivationSeq = ++_seq;
        _renderers.Add(r);
    }

    internal void Remove(Renderer r) => _renderers.Remove(r);

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    /// <summary>Builds the frame: every active camera's pass, or with <paramref name="screen"/> false only those drawing into render textures.</summary>
    /// <remarks>A renderer about to be submitted for a pass raises <see cref="Renderer.WillRender"/> first.</remarks>
    public RenderFrame Build(bool screen = true)
    {
        _frame.Clear();
        var services = _runtime.Services.Render;
        if (services == null) return _frame;
        var context = new RenderContext(services);
        // Ties in depth keep the order in which the cameras became live.
        var cameras = _cameras.Where(c => c.IsActiveAndEnabled && (screen || c.TargetTexture is RenderTexture))
            .OrderBy(c => c.Depth).ThenBy(c => c.LiveOrder).ToList();
        var seen = 0;
        foreach (var camera in cameras) seen |= camera.CullingMask;
        SortRenderers(seen);
        for (var i = 0; i < cameras.Count; i++)
        {
            var pass = i < _passPool.Count && _passPool[i].Camera == cameras[i] ? _passPool[i] : new RenderPass(cameras[i]);
            if (i < _passPool.Count) _passPool[i] = pass; else _passPool.Add(pass);
            pass.Commands.Clear();
            context.Begin(pass);
            foreach (var r in _sorted)
            {
                if (!r.IsActiveAndEnabled || !cameras[i].SeesLayer(r.SceneObject.Layer)) continue;
                try
                {
                    r.RaiseWillRender();
                    r.Submit(context);
                }
                catch (Exception e) { _runtime.Log.Error($"{r.GetType().Name} on '{r.Name}' failed to draw: {e.Message}"); }
            }
            _frame.Add(pass);
        }
        return _frame;
    }

    // The renderers on layers some camera of this frame draws, in drawing order. Each renderer's place is read once
    // per frame, not once per comparison (its depth walks its parents).
    private void SortRenderers(int layers)
    {
        if (_keys.Length < _renderers.Count) _keys = new DrawKey[Math.Max(_renderers.Count, _keys.Length * 2)];
        var count = 0;
        foreach (var r in _renderers)
            if ((layers & (1 << r.SceneObject.Layer)) != 0) _keys[count++] = new DrawKey(r);
        Array.Sort(_keys, 0, count);
        _sorted.Clear();
        for (var i = 0; i < count; i++) _sorted.Add(_keys[i].Renderer);
        Array.Clear(_keys, 0, count);
    }

    /// <summary>Drawing order: ascending sorting layer, then sorting order, farther (larger z) first, then activation.</summary>
    private readonly struct DrawKey(Renderer renderer) : IComparable<DrawKey>
    {
        private readonly int _layer = renderer.SortingLayer;
        private readonly int _order = renderer.SortingOrder;
        private readonly float _z = renderer.SceneObject.Position.Z;
        private readonly long _seq = renderer.ActivationSeq;

        public Renderer Renderer { get; } = renderer;

        public int CompareTo(DrawKey other)
        {
            var c = _layer.CompareTo(other._layer);
            if (c != 0) return c;
            c = _order.CompareTo(other._order);
            if (c != 0) return c;
            c = other._z.CompareTo(_z);
            return c != 0 ? c : _seq.CompareTo(other._seq);
        }
    }
}
