using System.Collections;
using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Time;
using LittleCity.Framework.Data;
using LittleCity.Framework.Pools;

namespace LittleCity.Play.Bubble;

/// <summary>
/// The effect a bubble item plays after a drop on the wrong place: its picture shakes twice and, when asked,
/// shrinks away while a particle burst plays where the item was. One executor serves every item of a scene.
/// </summary>
/// <remarks>
/// <para>Both the effect and the watcher that gives a finished burst back run as routines of this component, so
/// they stop when its object is deactivated. The burst pool is made on the first frame, with one burst made in
/// advance; further bursts are made from the template while earlier ones still play.</para>
/// </remarks>
public sealed class DranAndDropFromBubbleWrongDragExecutor : Component
{
    /// <summary>How far (world units, local space) a shake moves the picture.</summary>
    public const float ShakeRadius = 0.2f;

    /// <summary>Seconds of one way of a shake; a shake goes there and back.</summary>
    public const float ShakeTime = 0.04f;

    /// <summary>Seconds the picture takes to shrink away.</summary>
    public const float DisappearTime = 0.1f;

    /// <summary>Seconds between the checks whether a burst still plays.</summary>
    public const float BurstCheckInterval = 0.1f;

    [Inject(Optional = true)] private DiContainer? _container = null;

    private GenericPool<ParticleEmitter>? _wrongParticlesPool;

    /// <summary>Template path of the burst (a <see cref="ParticleEmitter"/> on its root), or none for no burst.</summary>
    public string? WrongParticles { get; set; }

    /// <summary>Bursts currently handed out of the pool (0 without a pool).</summary>
    public int BurstsInUse => _wrongParticlesPool?.ActiveObjectsCount() ?? 0;

    /// <summary>Bursts waiting in the pool (0 without a pool).</summary>
    public int BurstsFree => _wrongParticlesPool?.FreeToUseObjectsCount() ?? 0;

    protected override void OnStart()
    {
        if (string.IsNullOrEmpty(WrongParticles)) return;
        _wrongParticlesPool = new GenericPool<ParticleEmitter>(_container, Runtime, WrongParticles, 1, SceneObject);
    }

    /// <summary>Starts the wrong-drop effect and returns at once.</summary>
    /// <param name="tr">The picture to shake (and shrink).</param>
    /// <param name="center">Where the burst goes, asked when the shrink starts.</param>
    /// <param name="wrongActionComplete">Run after the two shakes.</param>
    /// <param name="wrongActionCompleteWithDisappear">Run when the shrink has ended.</param>
    /// <param name="withDisappear">Whether the picture shrinks away with a burst after the shakes.</param>
    public void Execute(SceneObject tr, Func<Vector3> center, Action? wrongActionComplete, Action? wrongActionCompleteWithDisappear, bool withDisappear) =>
        StartRoutine(WrongAction(tr, center, wrongActionComplete, wrongActionCompleteWithDisappear, withDisappear));

    /// <summary>A point <paramref name="radius"/> away from <paramref name="tr"/>'s local position, in a random XY direction.</summary>
    public static Vector3 GetMovePosition(SceneObject tr, float radius, SeededRandom random)
    {
        Vector2 direction;
        do
        {
            direction = new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f));
        } while (direction.LengthSquared() is > 1f or < 1e-6f);
        direction = Vector2.Normalize(direction) * radius;
        return tr.LocalPosition + new Vector3(direction, 0);
    }

    private IEnumerator WrongAction(SceneObject tr, Func<Vector3> center, Action? complete, Action? completeWithDisappear, bool withDisappear)
    {
        for (var i = 0; i < 2; i++)
        {
            var shake = tr.DoLocalMove(GetMovePosition(tr, ShakeRadius, Runtime.Random), ShakeTime).SetLoops(2, LoopType.Yoyo).SetLink(tr);
            yield return new WaitForSeconds(ShakeTime * 2);
            // The wait can end in the frame before the shake's last step; finishing it here puts the picture
            // back where it started, so the next shake and the callers start from there.
            if (shake.IsActive) shake.Kill(complete: true);
        }
        complete?.Invoke();
        if (!withDisappear) yield break;
        tr.DoScale(0f, DisappearTime).SetLink(tr).OnComplete(() => completeWithDisappear?.Invoke());
        var burst = _wrongParticlesPool?.GetObjectFromPool();
        if (burst == null) yield break;
        burst.SceneObject.Position = center();
        burst.Play();
        StartRoutine(ReturnWhenStopped(burst));
    }

    private IEnumerator ReturnWhenStopped(ParticleEmitter burst)
    {
        do
        {
            yield return new WaitForSeconds(BurstCheckInterval);
        } while (burst.IsPlaying);
        _wrongParticlesPool?.ReleaseObject(burst);
    }
}
