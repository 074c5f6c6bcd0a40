using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Pools;

namespace LittleCity.Game.Zestro;

/// <summary>
/// Throws items up from below the screen on arcs inside the play area between <see cref="LeftWP"/> and
/// <see cref="RightWP"/>, one every <see cref="LauchTime"/> seconds, each from a pool of its template.
/// </summary>
public sealed class ZestroFruitLauncher : Component
{
    public const int PoolCapacity = 10;

    [Inject(Optional = true)]
    private DiContainer? _diContainer = null;

    private readonly List<GenericPool<ZestroBaseFruit>> _fruitPools = new();
    private IZestroController? _gameController;
    private Action? _onCuttedPartsDropped;

    /// <summary>Registered templates of the items, each with a <see cref="ZestroBaseFruit"/> on its root.</summary>
    public List<string> Fruits { get; } = new();

    public SceneObject? FruitPoolParent { get; set; }

    public float LauchTime { get; set; } = 3.5f;

    public SceneObject? LeftWP { get; set; }

    public SceneObject? RightWP { get; set; }

    public SceneObject? FruitStartWp { get; set; }

    public SceneObject? FruitCuttedEndWp { get; set; }

    public SceneObject? ScreenTopWp { get; set; }

    public SceneObject? ScreenBottomWp { get; set; }

    public IReadOnlyList<GenericPool<ZestroBaseFruit>> Pools => _fruitPools;

    private float CupMidPointX => LeftWP!.Position.X + (RightWP!.Position.X - LeftWP.Position.X) * 0.5f;

    /// <summary>Stores the controller and the landing action, and makes a pool of each template (the given ones, else the scene's).</summary>
    public void Initialize(IZestroController controller, Action? onCuttedPartsDropped, List<string>? fruits)
    {
        if (fruits is { Count: > 0 })
        {
            Fruits.Clear();
            Fruits.AddRange(fruits);
        }
        _gameController = controller;
        _onCuttedPartsDropped = onCuttedPartsDropped;
        _fruitPools.Clear();
        foreach (var template in Fruits) _fruitPools.Add(new GenericPool<ZestroBaseFruit>(_diContainer, Runtime, template, PoolCapacity, FruitPoolParent));
    }

    public void LauchFruit() => LauchFruit(0);

    /// <summary>Throws one item of a random template on a random arc, after <paramref name="delay"/> seconds.</summary>
    public void LauchFruit(float delay)
    {
        if (_fruitPools.Count == 0 || LeftWP == null || RightWP == null || FruitStartWp == null || ScreenTopWp == null || ScreenBottomWp == null) return;
        var random = Runtime.Random;
        var half = CupMidPointX - LeftWP.Position.X;
        var start = FruitStartWp.Position;
        var apex = new Vector3(random.Range(-1f, 1f) * half * 0.75f, random.Range(ScreenBottomWp.Position.Y, ScreenTopWp.Position.Y), start.Z);
        Vector3[] path =
        [
            new(apex.X - 0.25f * half, start.Y, start.Z),
            apex,
            new(apex.X + 0.25f * half, start.Y, start.Z),
        ];
        var pool = _fruitPools[random.Range(0, _fruitPools.Count)];
        var fruit = pool.GetObjectFromPool();
        if (fruit == null) return;
        fruit.Initialize(_gameController, pool, LeftWP, RightWP);
        fruit.Launch(path, FruitCuttedEndWp?.Position ?? start, _onCuttedPartsDropped, delay);
    }

    public void StartLaucher(float startDelay) => InvokeRepeating(LauchFruit, startDelay, LauchTime);

    public void StopLaucher() => CancelInvoke(LauchFruit);
}
