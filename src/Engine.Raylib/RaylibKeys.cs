/*
 * Builds once a lookup from raylib key code to engine key, which RaylibSampledEvents walks in each
 * TakeEvents call to turn presses and releases into window events.
 */
using LittleCity.Engine.Input;
using Raylib_cs;

namespace LittleCity.Engine.Raylib;

/// <summary>The window keys the app reads. raylib's key codes are GLFW's, so one table serves both.</summary>
internal static class RaylibKeys
{
    public static readonly IReadOnlyDictionary<int, Key> ByCode = Build();

    private static Dictionary<int, Key> Build()
    {
        var map = new Dictionary<int, Key>();
        // The offset pairs the keys, so both enums must run in the same order: i = 2 maps
        // KeyboardKey.A + 2, the C key, to Key.A + 2.
        for (var i = 0; i < 26; i++) map[(int)KeyboardKey.A + i] = Key.A + i;
        for (var i = 0; i < 10; i++) map[(int)KeyboardKey.Zero + i] = Key.Digit0 + i;
        for (var i = 0; i < 12; i++) map[(int)KeyboardKey.F1 + i] = Key.F1 + i;
        (KeyboardKey, Key)[] rest =
        [
            (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Backspace, Key.Backspace),
            (KeyboardKey.Space, Key.Space), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Left, Key.Left),
            (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
            (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
            (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control),
            (KeyboardKey.LeftAlt, Key.Alt), (KeyboardKey.RightAlt, Key.Alt), (KeyboardKey.End, Key.End),
        ];
        // Several codes may share one engine key, as the two Enter keys do; Escape has no entry,
        // since RaylibSampledEvents reports it as back.
        foreach (var (code, key) in rest) map[(int)code] = key;
        return map;
    }
}
