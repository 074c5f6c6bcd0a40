namespace LittleCity.Engine.Rendering;

/// <summary>Everything to draw this frame: one pass per active camera, ascending depth.</summary>
public sealed class RenderFrame
{
    private readonly List<RenderPass> _passes = new();

    public IReadOnlyList<RenderPass> Passes => _passes;

    /// <summary>Total quads over all passes.</summary>
    public int CommandCount => _passes.Sum(p => p.Commands.Count);

    internal void Add(RenderPass pass) => _passes.Add(pass);

    internal void Clear() => _passes.Clear();
}
