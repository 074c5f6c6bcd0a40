namespace LittleCity.Game.Washing;

/// <summary>The brush, a washing machine on a rail: it moves only sideways (its local y stays 0).</summary>
/// <remarks>Its middle sound is the machine's running sound, which the scene starts for the brush step.</remarks>
public sealed class WheelbyWashingBrush : WheelbyWashingAbstractInstrument
{
    public WheelbyWashingBrush()
        : base("wash_mashine_1", "start_wash_mashine_2", "wash_mashine_end")
    {
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        KeepOnRail();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        KeepOnRail();
    }

    // Draggable again as soon as it starts back, so the child can catch it on the way.
    protected override void GoToOriginPosStart() => DragEnabled = true;

    private void KeepOnRail()
    {
        var local = SceneObject.LocalPosition;
        if (local.Y != 0) SceneObject.LocalPosition = local with { Y = 0 };
    }
}
