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
    private readonly List<Renderer> _sorted = new();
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

    /// <summary>Builds the frame: every active camera's pass, or with <paramref name="screen"/> false only those drawing into render textures.</summary>
    /// <remarks>A renderer about to be submitted for a pass raises <see cref="Renderer.WillRender"/> first.</remarks>
    public RenderFrame Build(bool screen = true)
    {
        _frame.Clear();
        var services = _runtime.Services.Render;
        if (services == null) return _frame;
        var context = new RenderContext(services);
        var cameras = _runtime.FindAll<Camera>().Where(c => screen || c.TargetTexture is RenderTexture).OrderBy(c => c.Depth).ToList();
        _sorted.Clear();
        _sorted.AddRange(_renderers);
        _sorted.Sort(CompareDrawOrder);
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

    private static int CompareDrawOrder(Renderer a, Renderer b)
    {
        var c = a.SortingLayer.CompareTo(b.SortingLayer);
        if (c != 0) return c;
        c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c != 0) return c;
        c = b.SceneObject.Position.Z.CompareTo(a.SceneObject.Position.Z);
        return c != 0 ? c : a.ActivationSeq.CompareTo(b.ActivationSeq);
    }
}
