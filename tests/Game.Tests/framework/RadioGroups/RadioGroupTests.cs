/*
 * Tests the radio group that picks by position in its list and shows the choice by switching an
 * "on" and an "off" object on each button. Spawn builds a group with the given value, which takes
 * effect on instantiation without a frame being stepped. The tests then pick by click, by index or
 * by button and compare the looks, the value and the current button. These can disagree: for an
 * index outside the list no button is current, yet the value keeps a number.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.RadioGroups;
using LittleCity.Game.Tests.Framework.Touch;

namespace LittleCity.Game.Tests.Framework.RadioGroups;

public sealed class RadioGroupTests
{
    private readonly TouchFixture _f = new();
    private int _spawned;

    [Fact]
    public void A_click_moves_the_on_look_to_the_clicked_button_and_raises_the_change_after_the_click_sound()
    {
        var group = Spawn(3, value: 0);
        var changes = 0;
        // The change is written into the list that also receives the sounds, so one comparison
        // proves the order of the two.
        group.OnValueChanged += () => { changes++; _f.Lines.Add($"changed {group.Value}"); };
        Assert.Equal([true, false, false], Looks(group));

        Click(group.RadioButtons[2]);

        Assert.Equal([false, false, true], Looks(group));
        Assert.Equal(2, group.Value);
        Assert.Same(group.RadioButtons[2], group.GetCurrentButton());
        Assert.Equal(["sfx ui_click", "changed 2"], _f.Lines);

        Click(group.RadioButtons[2]);
        // Clicking the button that is already on raises the change again, so listeners must cope
        // with an unchanged value.
        Assert.Equal(2, changes);
        Assert.Equal([false, false, true], Looks(group));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void A_template_value_outside_the_list_picks_nothing_and_keeps_its_number(int value)
    {
        var group = Spawn(3, value);

        Assert.Equal([false, false, false], Looks(group));
        // The number from the template is kept as it is, neither clamped nor reset, so Value alone
        // does not prove that a button is picked.
        Assert.Equal(value, group.Value);
        Assert.Null(group.GetCurrentButton());
    }

    [Fact]
    public void Picking_outside_the_list_turns_the_picked_button_off_and_keeps_the_old_value()
    {
        var group = Spawn(3, value: 1);

        // Three buttons have the indexes 0 to 2, so 3 is the first one outside.
        group.PickValue(3);

        Assert.Equal([false, false, false], Looks(group));
        // Value still says 1 although that button is now off; GetCurrentButton is the one that
        // reports the missing pick.
        Assert.Equal(1, group.Value);
        Assert.Null(group.GetCurrentButton());
    }

    [Fact]
    public void A_button_of_another_group_changes_nothing_and_a_button_without_a_group_logs_an_error()
    {
        var group = Spawn(2, value: 0);
        var other = Spawn(2, value: 1);
        var changes = 0;
        group.OnValueChanged += () => changes++;

        // The button is first in its own group, so a lookup by index alone would not show the
        // mistake; the change counter would.
        group.PickRadioButton(other.RadioButtons[0]);
        Assert.Equal((0, 0), (group.Value, changes));
        Assert.Equal([true, false], Looks(group));

        // Spawned by itself, the button belongs to no group, and its object name appears in the
        // message.
        var lonely = _f.Spawn<RadioButton>("Lonely", new(4, 0, 0));
        Click(lonely);
        Assert.Contains(_f.Runtime.Log.Entries, e => e.Level == LogLevel.Error && e.Message == "Radio button Lonely group is null");
    }

    [Fact]
    public void The_current_button_is_given_as_the_asked_type_only_when_it_is_one()
    {
        var group = Spawn(2, value: 1, fancyAt: 1);

        Assert.IsType<FancyRadioButton>(group.GetCurrentButton<FancyRadioButton>());
        group.PickValue(0);
        // The button at 0 is a plain one: asking for the fancy type gives null, while asking for
        // the base type still finds it.
        Assert.Null(group.GetCurrentButton<FancyRadioButton>());
        Assert.NotNull(group.GetCurrentButton<RadioButton>());
    }

    /// <summary>
    /// The default of -1 matches no index, so all buttons are plain.
    /// </summary>
    private RadioGroup Spawn(int count, int value, int fancyAt = -1)
    {
        var path = $"Tests/RadioGroup{_spawned++}";
        _f.Runtime.Templates.Register(path, root =>
        {
            var group = new RadioGroup { Value = value };
            for (var i = 0; i < count; i++)
            {
                var obj = root.CreateChild($"Button{i}");
                obj.LocalPosition = new(i * 1.5f - 2, 0, 0);
                obj.AddComponent(new BoxHitArea());
                obj.AddComponent(new UiItem());
                var on = obj.CreateChild("On");
                // "On" starts inactive and "Off" active, so a button that the group does not touch
                // already shows a valid "off" look.
                on.SetActive(false);
                RadioButton button = i == fancyAt ? new FancyRadioButton() : new RadioButton();
                button.Activated = on;
                button.Deactivated = obj.CreateChild("Off");
                group.RadioButtons.Add(obj.AddComponent(button));
            }
            // Attached after the loop, so the list is complete when the group starts to work.
            root.AddComponent(group);
        });
        return _f.Runtime.Templates.Instantiate<RadioGroup>(path)!;
    }

    private void Click(Component button) => _f.Runtime.Services.UiInput.SimulateClick(button.GetComponent<UiItem>()!);

    /// <summary>Whether each button shows its "on" look; the "off" look must be the opposite.</summary>
    private static List<bool> Looks(RadioGroup group) => group.RadioButtons.Select(b =>
    {
        // Checked on each call, so a button with both looks or neither fails whichever test reads
        // it.
        Assert.NotEqual(b.Activated!.ActiveSelf, b.Deactivated!.ActiveSelf);
        return b.Activated.ActiveSelf;
    }).ToList();

    private sealed class FancyRadioButton : RadioButton;
}
