/*
 * Checks text entry into label-backed fields, from the filter of the age field to focus, Hindi
 * shaping and the on-screen keyboard. Most tests tap a field through the fixture, send text and
 * compare the field's Text, its label and the events it raised. Which text input serves the app
 * depends on the keyboard: a supported one gives MobileTextInput, while none or an unsupported one
 * gives EditorTextInput.
 */
using LittleCity.Engine.Input;
using LittleCity.Framework.TextInput;
using LittleCity.Localization;

namespace LittleCity.Game.Tests.Framework.TextInput;

public sealed class TextFieldTests
{
    /// <summary>
    /// One leading zero goes when more digits follow, and the cut to two comes after that: 007
    /// becomes 07, whereas cutting first would leave 00 and then 0. The last row starts with a
    /// digit outside ASCII, which is dropped.
    /// </summary>
    [Theory]
    [InlineData("a7", "7")]
    [InlineData("05", "5")]
    [InlineData("0", "0")]
    [InlineData("00", "0")]
    [InlineData("007", "07")]
    [InlineData("123", "12")]
    [InlineData("", "")]
    [InlineData("٣4", "4")]
    public void The_age_field_keeps_two_ascii_digits_without_a_leading_zero(string typed, string kept) =>
        Assert.Equal(kept, new TextLabelAgeInput().FilterText(typed));

    [Fact]
    public void Typing_on_the_keyboard_fills_the_tapped_age_field_and_a_line_end_leaves_it()
    {
        using var f = new TextFieldFixture();
        Assert.IsType<EditorTextInput>(f.Input);
        var changes = new List<string>();
        var focus = new List<string>();
        f.Age.OnTextChanged += changes.Add;
        f.Age.OnFocusEnable += () => focus.Add("on");
        f.Age.OnFocusDisable += () => focus.Add("off");
        // Typed before any tap, so no field has the focus and the text must go nowhere.
        f.Type("5");
        Assert.Empty(changes);

        f.Tap(f.Age);
        Assert.True(f.Age.IsActivated);
        // Focus alone does not hide the empty-text object; it goes with the first character and
        // returns when the text is empty again.
        Assert.True(TextFieldFixture.EmptyOf(f.Age).ActiveSelf);
        foreach (var key in new[] { "1", "2", "3" }) f.Type(key);
        // The third key would make 123, which the filter cuts back to 12. As the text stays the
        // same, no third change is raised.
        Assert.Equal(["1", "12"], changes);
        Assert.Equal("12", TextFieldFixture.LabelOf(f.Age).Text);
        Assert.False(TextFieldFixture.EmptyOf(f.Age).ActiveSelf);
        // The refused keystroke is undone in the service too: a backspace removes the 2, not a 3.
        f.Type("\b");
        Assert.Equal("1", f.Age.Text);
        f.Type("\b");
        Assert.Equal("", TextFieldFixture.LabelOf(f.Age).Text);
        Assert.True(TextFieldFixture.EmptyOf(f.Age).ActiveSelf);

        // All three characters arrive together. The line end drops the focus after the 7, so the 8
        // finds no field.
        f.Type("7\n8");
        Assert.Equal("7", f.Age.Text);
        Assert.False(f.Age.IsActivated);
        Assert.Equal(["on", "off"], focus);
        Assert.DoesNotContain(f.App.Log.Entries, e => e.Level >= Engine.Diagnostics.LogLevel.Error);
    }

    [Fact]
    public void Tapping_another_field_takes_the_input_from_the_first()
    {
        using var f = new TextFieldFixture();
        f.Tap(f.Age);
        f.Type("4");
        f.Tap(f.Name);
        Assert.False(f.Age.IsActivated);
        Assert.True(f.Name.IsActivated);

        f.Type("Mia");
        Assert.Equal("4", f.Age.Text);
        Assert.Equal("Mia", TextFieldFixture.LabelOf(f.Name).Text);

        // Switching the object off must also give up the input, without another tap.
        f.Name.SceneObject.SetActive(false);
        Assert.False(f.Name.IsActivated);
    }

    [Fact]
    public void In_hindi_the_label_shows_the_shaped_text_while_the_field_keeps_the_plain_one()
    {
        using var f = new TextFieldFixture(lang: "hi_IN.UTF-8");
        Assert.True(f.App.App.Resolve<ILocalizationController>()!.IsHindi);
        var changes = new List<string>();
        f.Name.OnTextChanged += changes.Add;
        f.Tap(f.Name);
        // "ki": the short i is written before its consonant once shaped.
        f.Type("\u0915\u093F");

        Assert.Equal("\u0915\u093F", f.Name.Text);
        // Listeners get the plain text, in one change for both characters; only the label receives
        // the shaped form.
        Assert.Equal(["\u0915\u093F"], changes);
        var converter = new HindiConverter();
        Assert.Equal(converter.Convert("\u0915\u093F"), TextFieldFixture.LabelOf(f.Name).Text);
        // Guards the line above, which would also pass if the converter returned its input
        // unchanged.
        Assert.NotEqual("\u0915\u093F", TextFieldFixture.LabelOf(f.Name).Text);
    }

    [Fact]
    public void With_an_on_screen_keyboard_the_field_edits_through_it_and_closing_it_ends_the_focus()
    {
        var keyboard = new FakeKeyboard();
        using var f = new TextFieldFixture(keyboard);
        Assert.IsType<MobileTextInput>(f.Input);
        var focus = new List<string>();
        f.Age.OnFocusDisable += () => focus.Add("off");
        f.Tap(f.Age);
        Assert.Equal(TouchScreenKeyboardType.NumberPad, keyboard.Type);
        Assert.True(keyboard.IsVisible);

        foreach (var text in new[] { "1", "12", "123" })
        {
            // An on-screen keyboard hands over its whole text, not single keys, so each round
            // replaces it and steps a frame for the input to read it.
            keyboard.Text = text;
            f.App.Host.Step();
        }
        Assert.Equal("12", f.Age.Text);
        // The filtered text is written back, so the keyboard does not go on holding the refused 3.
        Assert.Equal("12", keyboard.Text);

        // Stands for the user closing the keyboard; the input has to notice this on the next
        // frame.
        keyboard.IsVisible = false;
        f.App.Host.Step();
        Assert.Equal(["off"], focus);
        Assert.False(f.Age.IsActivated);
    }

    [Fact]
    public void Without_keyboard_support_a_tapped_field_takes_focus_but_no_text_arrives()
    {
        var keyboard = new FakeKeyboard { IsSupported = false };
        using var f = new TextFieldFixture(keyboard);
        Assert.IsType<EditorTextInput>(f.Input);

        // The container chose the other input, so this one is made and injected by hand to reach
        // its own check for support.
        var mobile = new MobileTextInput();
        f.App.App.Inject(mobile);
        mobile.StartInput(f.Age, "3", TouchScreenKeyboardType.NumberPad);
        Assert.Null(mobile.CurrentListener);
        Assert.False(keyboard.IsVisible);
    }

    /// <summary>
    /// Starts hidden, and only Open sets Type, so a test can tell from these values that the field
    /// opened the keyboard and with which layout.
    /// </summary>
    private sealed class FakeKeyboard : IOnScreenKeyboard
    {
        public bool IsSupported { get; set; } = true;

        public bool IsVisible { get; set; }

        public string Text { get; set; } = "";

        public TouchScreenKeyboardType Type { get; private set; }

        public void Open(string text, TouchScreenKeyboardType type)
        {
            Text = text;
            Type = type;
            IsVisible = true;
        }

        public void Close() => IsVisible = false;
    }
}
