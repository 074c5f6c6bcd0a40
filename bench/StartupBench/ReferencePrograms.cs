using LittleCity.Engine.Raylib;
using Raylib_cs;
using R = Raylib_cs.Raylib;

namespace LittleCity.StartupBench;

/// <summary>
/// The references the game is measured against: a bare raylib window with the game's window flags that reads one
/// frame back, and the game's finished picture presented as one textured quad per frame.
/// </summary>
internal static class ReferencePrograms
{
    public const string FirstFrameLine = "first frame read back";

    /// <summary>Opens the window, draws and reads back one frame, writes it to <paramref name="png"/>.</summary>
    public static int BareWindow(string png, bool multisampling)
    {
        Open(multisampling);
        R.BeginDrawing();
        R.ClearBackground(Color.Black);
        R.EndDrawing();
        var image = R.LoadImageFromScreen();
        R.ExportImage(image, png);
        R.UnloadImage(image);
        Console.WriteLine(FirstFrameLine);
        Console.Out.Flush();
        R.CloseWindow();
        return 0;
    }

    /// <summary>Draws <paramref name="png"/> as one quad per frame; prints the figures of the measured frames.</summary>
    public static int OneQuad(string png, int warmup, int frames, bool multisampling)
    {
        Open(multisampling);
        var texture = R.LoadTexture(png);
        void Frame()
        {
            R.BeginDrawing();
            R.ClearBackground(Color.Black);
            R.DrawTexture(texture, 0, 0, Color.White);
            R.EndDrawing();
        }
        for (var i = 0; i < warmup; i++) Frame();
        var figures = FrameFigures.Measure(frames, Frame);
        R.UnloadTexture(texture);
        R.CloseWindow();
        Console.WriteLine(figures);
        return 0;
    }

    private static void Open(bool multisampling)
    {
        var options = new DesktopHostOptions { Multisampling = multisampling };
        R.SetConfigFlags(DesktopHost.WindowFlags(options));
        R.SetTraceLogLevel(TraceLogLevel.Warning);
        R.InitWindow(options.Width, options.Height, "reference");
        R.SetExitKey(KeyboardKey.Null);
        R.SetTargetFPS(options.TargetFps);
    }
}
