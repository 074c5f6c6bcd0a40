/*
 * Tests the number picker with two arrows through simulated touches: its start value, limits,
 * label text and the accelerating repeat while an arrow is held. The constructor registers a
 * template with the arrows two units left and right of the centre, instantiates it and runs one
 * frame, so a tap at (2, 0) means up and one at (-2, 0) means down. The nested Picker supplies the
 * limits, the default and the repeat rate that the expected numbers rest on.
 */
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Extensions;
using LittleCity.Framework.Widgets;
using LittleCity.Game.Tests.Framework.Touch;

namespace LittleCity.Game.Tests.Framework.Widgets;

public sealed class AbstractIntArrowPickerTests
{
    private readonly TouchFixture _f = new();
    private readonly Picker _picker;

    public AbstractIntArrowPickerTests()
    {
        _f.Runtime.Templates.Register("Tests/Picker", root =>
        {
            var down = root.CreateChild("Down");
            down.LocalPosition = new(-2, 0, 0);
            down.AddComponent(new BoxHitArea());
            var up = root.CreateChild("Up");
            up.LocalPosition = new(2, 0, 0);
            up.AddComponent(new BoxHitArea());
            root.AddComponent(new Picker
            {
                FormatString = "{0} km",
                ValueLabel = root.CreateChild("Label").AddComponent(new Label()),
                ValueDownUiItem = down.AddComponent(new UiItem()),
                ValueUpUiItem = up.AddComponent(new UiItem()),
            });
        });
        _picker = _f.Runtime.Templates.Instantiate<Picker>("Tests/Picker")!;
        _f.Host.Step();
    }

    [Fact]
    public void It_starts_at_the_default_and_taps_step_by_one_within_the_limits()
    {
        Assert.Equal((10, "10 km"), (_picker.Value, _picker.ValueLabel!.Text));

        // Two up and one down from 10 give 11.
        _f.Tap(2, 0);
        _f.Tap(2, 0);
        _f.Tap(-2, 0);
        Assert.Equal((11, "11 km"), (_picker.Value, _picker.ValueLabel.Text));

        // Values assigned from code are limited as well: 500 becomes 40, and -3 becomes 0, from
        // where a tap down changes nothing.
        _picker.Value = 500;
        Assert.Equal(Picker.Max, _picker.Value);
        _picker.Value = -3;
        _f.Tap(-2, 0);
        Assert.Equal((Picker.Min, "0 km"), (_picker.Value, _picker.ValueLabel.Text));

        _picker.Reset();
        Assert.Equal(10, _picker.Value);
    }

    [Fact]
    public void Holding_an_arrow_repeats_faster_the_longer_it_is_held_up_to_three_seconds_and_the_release_adds_nothing()
    {
        var steps = new List<double>();
        _f.Press(2, 0);
        var start = _f.Runtime.Time.Game.Time;
        var last = _picker.Value;
        for (var i = 0; i < 5 * 60; i++)
        {
            _f.Host.Step();
            // Only frames that change the value are recorded, so steps holds the time of each
            // change since the press.
            if (_picker.Value == last) continue;
            last = _picker.Value;
            steps.Add(_f.Runtime.Time.Game.Time - start);
        }
        _f.Release(2, 0);

        // interval = 0.5 - hold × 0.4 / 3: the first step comes when the gathered time passes it, at hold ≈ 0.441 s.
        Assert.InRange(steps[0], 0.43, 0.47);
        var gaps = steps.Zip(steps.Skip(1), (a, b) => b - a).ToList();
        Assert.True(gaps[1] < gaps[0]);
        // Gap i begins at steps[i], so this picks the gaps that begin after the three seconds,
        // when the interval rests at 0.1 s. The 0.02 s allows for steps falling on whole frames.
        Assert.All(gaps.Where((_, i) => steps[i] > 3.1), g => Assert.InRange(g, 0.1 - 0.02, 0.1 + 0.02));
        Assert.Equal(last, _picker.Value);
        // Holds even if the limit of 40 is reached, since a repeat that changes nothing is not
        // recorded as a step.
        Assert.Equal(10 + steps.Count, _picker.Value);
    }

    [Fact]
    public void Both_arrows_held_repeat_nothing_and_nothing_reacts_while_unavailable()
    {
        // The handlers are called directly and no release follows, so both arrows count as held
        // for the two seconds.
        _picker.Down();
        _picker.Up();
        _f.Host.Advance(2);
        Assert.Equal(10, _picker.Value);

        _picker.Available = false;
        _f.Tap(2, 0);
        _f.Press(-2, 0);
        _f.Host.Advance(2);
        Assert.Equal(10, _picker.Value);
    }

    [Fact]
    public void A_tap_after_a_hold_steps_again()
    {
        // One second is enough for a repeat, as the first comes at about 0.44 s. The release of a
        // hold adds nothing, but that must not swallow the tap that follows.
        _f.Press(-2, 0);
        _f.Host.Advance(1);
        _f.Release(-2, 0);
        var afterHold = _picker.Value;
        Assert.True(afterHold < 10);

        _f.Tap(-2, 0);

        Assert.Equal(afterHold - 1, _picker.Value);
    }

    public sealed class Picker : AbstractIntArrowPicker
    {
        public const int Min = 0;
        public const int Max = 40;

        public bool Available { get; set; } = true;

        protected override int DefaultValue => 10;

        protected override int MinValue => Min;

        protected override int MaxValue => Max;

        protected override bool IsAvailable => Available;

        /// <summary>
        /// The seconds between repeats as a line over the seconds held, from (0, 0.5) to (3, 0.1):
        /// after 1.5 s of holding the interval is 0.3 s.
        /// </summary>
        protected override EquationOfLine TickUpdateRate { get; } = new(0, 0.5f, 3, 0.1f);

        public void Down() => ValueDownOnDown();

        public void Up() => ValueUpOnDown();
    }
}
