using System.Numerics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Game.Construction.Stages.Destruction;

/// <summary>Stretches the crane's cable from its top on the crane to the hook of the ball, every frame after the motion.</summary>
/// <remarks>While the hook is above the top (the ball out of view) the cable is not drawn.</remarks>
public sealed class CraneCable : Component
{
    public const float Width = 0.2f;

    public SceneObject? Top { get; set; }

    public SceneObject? Hook { get; set; }

    public SpriteRenderer? Picture { get; set; }

    protected override void OnLateUpdate() => Stretch();

    protected override void OnActivate() => Stretch();

    private void Stretch()
    {
        if (Top == null || Hook == null || Picture == null) return;
        var top = Top.Position;
        var hook = Hook.Position;
        var along = hook - top;
        Picture.Enabled = along.Y < 0;
        if (along.Y >= 0) return;
        SceneObject.Position = new Vector3((top.X + hook.X) / 2, (top.Y + hook.Y) / 2, SceneObject.Position.Z);
        SceneObject.Rotation = MathF.Atan2(along.X, -along.Y) * 180 / MathF.PI;
        Picture.Size = new Vector2(Width, new Vector2(along.X, along.Y).Length());
    }
}
