using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Game.Decor;

/// <summary>Lets a cloud layer drift along local x to <see cref="Offset"/>, starting over from where it began, for ever.</summary>
/// <remarks>Starts on its first frame. A layer whose clouds repeat every |<see cref="Offset"/>| drifts without a visible jump.</remarks>
public sealed class SkyMoveAnimation : Component
{
    public const float DefaultMoveTime = 30;

    /// <summary>The cloud layer that drifts.</summary>
    public SceneObject? Cloud { get; set; }

    /// <summary>Local x at the end of one drift.</summary>
    public float Offset { get; set; }

    /// <summary>Seconds of one drift.</summary>
    public float MoveTime { get; set; } = DefaultMoveTime;

    protected override void OnStart() =>
        Cloud?.DoLocalMoveX(Offset, MoveTime).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetLink(this);
}
