using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Time;
using LittleCity.Framework.Data;
using LittleCity.Framework.Pools;
using LittleCity.Framework.SceneObjects;

namespace LittleCity.Play.TapBoard;

/// <summary>
/// Makes and takes back the board's item visuals: one pool per kind (<see cref="ItemsInPool"/> made up front),
/// made on the factory's first frame from <see cref="ItemPreviewTypes"/>.
/// </summary>
public class Match2ItemPreviewFactory : Component
{
    private readonly Dictionary<Match2ItemId, GenericPool<Match2ItemPreview>> _pools = new();

    [Inject(Optional = true)] private DiContainer? _diContainer = null;

    private readonly List<Match2ItemId> _kinds = new();

    /// <summary>Template paths of the item visuals, one per kind (a <see cref="Match2ItemPreview"/> on each root).</summary>
    public List<string> ItemPreviewTypes { get; } = new();

    /// <summary>Visuals made up front per kind.</summary>
    public int ItemsInPool { get; set; } = 5;

    /// <summary>The pools by kind.</summary>
    public IReadOnlyDictionary<Match2ItemId, GenericPool<Match2ItemPreview>> Pools => _pools;

    /// <summary>The kinds this factory makes, in template order.</summary>
    public IReadOnlyList<Match2ItemId> Kinds => _kinds;

    protected override void OnStart() => MakePools();

    /// <summary>Makes the pools now, when they were not made yet by this factory.</summary>
    public void MakePools()
    {
        if (_kinds.Count > 0) return;
        foreach (var path in ItemPreviewTypes)
        {
            var kind = Runtime.Templates.Build(path)?.GetComponent<Match2ItemPreview>()?.TypeId;
            if (kind == null)
            {
                Runtime.Log.Error($"{nameof(Match2ItemPreviewFactory)}: template '{path}' has no item visual");
                continue;
            }
            _kinds.Add(kind.Value);
            _pools[kind.Value] = new GenericPool<Match2ItemPreview>(_diContainer, Runtime, path, ItemsInPool, SceneObject);
        }
    }

    /// <summary>A visual of <paramref name="kind"/> from its pool (made anew when the pool has none free), or none for an unknown kind.</summary>
    public Match2ItemPreview? CreateItemPreview(Match2ItemId kind)
    {
        MakePools();
        if (!_pools.TryGetValue(kind, out var pool)) return null;
        var visual = pool.GetObjectFromPool(false);
        if (visual != null) visual.State = Match2ItemStateId.Active;
        return visual;
    }

    /// <summary>Gives <paramref name="visual"/> back to the pool of <paramref name="kind"/>, when that pool holds it.</summary>
    public void ReleaseItemPreview(Match2ItemId kind, Match2ItemPreview visual)
    {
        if (!_pools.TryGetValue(kind, out var pool) || !pool.IsObjectExistInPool(visual)) return;
        visual.ReleaseObject();
        pool.ReleaseObject(visual);
    }

    /// <summary>
    /// A kind drawn uniformly; when its pool has nothing free the following kinds are tried in order (wrapping),
    /// and the drawn kind is kept when none has.
    /// </summary>
    public Match2ItemId ChooseKind(SeededRandom random)
    {
        MakePools();
        if (_kinds.Count == 0) return Match2ItemId.type1;
        var drawn = random.Range(0, _kinds.Count);
        for (var i = 0; i < _kinds.Count; i++)
        {
            var kind = _kinds[(drawn + i) % _kinds.Count];
            if (_pools.TryGetValue(kind, out var pool) && pool.FreeToUseObjectsCount() > 0) return kind;
        }
        return _kinds[drawn];
    }
}
