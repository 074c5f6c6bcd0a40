using LittleCity.Engine.Composition;
using LittleCity.Framework.Touch;

namespace LittleCity.Game.Tests.Framework.Touch;

/// <summary>A touch object that writes its three operations to the journal.</summary>
public sealed class TouchProbe : AbstractToucheObject
{
    [Inject] private TouchJournal _journal = null!;

    public bool PressedFlag => _isPressed;

    protected override void Presed() => _journal.Lines.Add($"{Name}.presed");

    protected override void Action() => _journal.Lines.Add($"{Name}.action");

    protected override void Released() => _journal.Lines.Add($"{Name}.released");
}
