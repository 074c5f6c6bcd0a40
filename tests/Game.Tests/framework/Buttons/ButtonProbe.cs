using LittleCity.Engine.Composition;
using LittleCity.Framework.Buttons;
using LittleCity.Game.Tests.Framework.Touch;

namespace LittleCity.Game.Tests.Framework.Buttons;

/// <summary>A button that writes its two button actions to the journal.</summary>
public sealed class ButtonProbe : AbstractButton
{
    [Inject] private TouchJournal _journal = null!;

    protected override void ButtonPressed() => _journal.Lines.Add($"{Name}.pressed");

    protected override void ButtonAction() => _journal.Lines.Add($"{Name}.action");
}
