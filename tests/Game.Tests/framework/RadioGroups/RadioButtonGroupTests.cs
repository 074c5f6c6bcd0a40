/*
 * Tests the radio group that picks by identifier, using a small enumeration and two test classes
 * that record what the base classes tell them. Spawn builds a group with three buttons as a
 * template and instantiates it; the first frame picks the featured identifier, and later picks
 * come from simulated clicks. Each button keeps the states it was given and the group keeps the
 * identifiers it raised, so the tests can check how often something happened as well as the final
 * result.
 */
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Framework.RadioGroups;
using LittleCity.Game.Tests.Framework.Touch;

namespace LittleCity.Game.Tests.Framework.RadioGroups;

public sealed class RadioButtonGroupTests
{
    public enum Colour
    {
        Red = 0,
        Green = 1,
        Blue = 2,
        /// <summary>
        /// Spawn makes no button for this one, which lets a test feature an identifier that is
        /// missing from the group.
        /// </summary>
        Pink = 3,
    }

    private readonly TouchFixture _f = new();
    private int _spawned;

    [Fact]
    public void The_featured_identifier_is_picked_on_the_first_frame()
    {
        var group = Spawn(Colour.Green);
        Assert.All(group.Buttons, b => Assert.Empty(b.States));

        _f.Host.Step();

        Assert.Equal(Colour.Green, group.CurrentObject);
        // Single also proves that each button was told its state exactly once.
        Assert.Equal([false, true, false], group.Buttons.Select(b => b.States.Single()));
        Assert.Equal([Colour.Green], group.Picked);
    }

    [Fact]
    public void A_featured_identifier_no_button_carries_leaves_every_button_off()
    {
        var group = Spawn(Colour.Pink);
        _f.Host.Step();

        Assert.Equal(Colour.Pink, group.CurrentObject);
        Assert.All(group.Buttons, b => Assert.False(b.States.Single()));
    }

    [Fact]
    public void Clicking_a_button_picks_its_identifier_and_clicking_it_again_resets_every_state_and_raises_again()
    {
        var group = Spawn(Colour.Red);
        _f.Host.Step();

        Click(group.Buttons[2]);
        Assert.Equal(Colour.Blue, group.CurrentObject);
        Assert.Equal([false, false, true], group.Buttons.Select(b => b.States.Last()));

        Click(group.Buttons[2]);
        Assert.Equal([Colour.Red, Colour.Blue, Colour.Blue], group.Picked);
        // Three states each: one from the first frame and one from each click, even though the
        // second click changed nothing.
        Assert.All(group.Buttons, b => Assert.Equal(3, b.States.Count));
        Assert.Equal(2, _f.Lines.Count(l => l == "sfx ui_click"));
    }

    [Fact]
    public void A_disabled_group_ignores_its_buttons_until_enabled_again()
    {
        var group = Spawn(Colour.Red);
        _f.Host.Step();
        group.Enabled = false;

        Click(group.Buttons[1]);
        Assert.Equal(Colour.Red, group.CurrentObject);

        group.Enabled = true;
        Click(group.Buttons[1]);
        Assert.Equal(Colour.Green, group.CurrentObject);
    }

    [Fact]
    public void Find_buttons_collects_the_buttons_of_the_object_and_its_children_and_listens_to_them()
    {
        // The buttons exist under the root but are not in the group's list, so the first frame has
        // nothing to switch.
        var group = Spawn(Colour.Red, listed: false);
        _f.Host.Step();
        Assert.Empty(group.Buttons);

        group.FindButtons();
        // The pick can only reach the group if FindButtons also subscribed to the buttons it
        // found.
        Click(group.FindButton(Colour.Blue));

        Assert.Equal(3, group.Buttons.Count);
        Assert.Equal(Colour.Blue, group.CurrentObject);
    }

    private ColourGroup Spawn(Colour featured, bool listed = true)
    {
        // The counter gives each group its own template path, so a second Spawn in one test does
        // not register over the first.
        var path = $"Tests/ColourGroup{_spawned++}";
        _f.Runtime.Templates.Register(path, root =>
        {
            var group = new ColourGroup { FeaturedObject = featured };
            foreach (var colour in new[] { Colour.Red, Colour.Green, Colour.Blue })
            {
                var obj = root.CreateChild(colour.ToString());
                // Spaced 1.5 apart: Red at -2, Green at -0.5, Blue at 1.
                obj.LocalPosition = new((int)colour * 1.5f - 2, 0, 0);
                obj.AddComponent(new BoxHitArea());
                obj.AddComponent(new UiItem());
                var button = obj.AddComponent(new ColourButton { Id = colour });
                if (listed) group.Buttons.Add(button);
            }
            // The group is attached last, when its list of buttons is already filled.
            root.AddComponent(group);
        });
        return _f.Runtime.Templates.Instantiate<ColourGroup>(path)!;
    }

    private void Click(ColourButton button) => _f.Runtime.Services.UiInput.SimulateClick(button.GetComponent<UiItem>()!);

    public sealed class ColourButton : AbstractRadioButton<Colour>
    {
        public List<bool> States { get; } = new();

        public override void SetState(bool active) => States.Add(active);
    }

    public sealed class ColourGroup : AbstractRadioButtonGroup<Colour, ColourButton>
    {
        /// <summary>
        /// Subscribing in the constructor catches the pick of the first frame. Picked already
        /// exists here, because property initializers run before the constructor's body.
        /// </summary>
        public ColourGroup() => OnActiveButtonChanged += Picked.Add;

        public List<Colour> Picked { get; } = new();

        /// <summary>
        /// Throws when no button or more than one has the colour.
        /// </summary>
        public ColourButton FindButton(Colour colour) => Buttons.Single(b => b.Id == colour);
    }
}
