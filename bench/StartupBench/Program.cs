using System.Globalization;
using LittleCity.StartupBench;

// Start-up, memory and frame cost of the game against raylib references, and every scene's headless frame.
// Prints figures only; it never fails on a time. Child modes are run by the orchestrator, one window per process.
var inv = CultureInfo.InvariantCulture;
var mode = args.Length > 0 ? args[0] : "run";
bool Msaa(string flag) => flag != "no-msaa";
return mode switch
{
    "ref-window" when args.Length == 3 => ReferencePrograms.BareWindow(args[1], Msaa(args[2])),
    "ref-quad" when args.Length == 5 => ReferencePrograms.OneQuad(args[1], int.Parse(args[2], inv), int.Parse(args[3], inv), Msaa(args[4])),
    "game-frames" when args.Length == 6 => GameFrames.Run(args[1], int.Parse(args[2], inv), int.Parse(args[3], inv), args[4], Msaa(args[5])),
    "scenes" => SceneFrames.Run(warmup: 240, frames: 600),
    "run" => BenchOptions.Parse(args.Skip(1).ToList()) is { } options ? new Orchestrator(options).Run() : 0,
    _ => Usage(),
};

static int Usage()
{
    Console.WriteLine("usage: StartupBench [run [--runs N] [--scene NAME] [--warmup N] [--frames N] [--only start,memory,frames] [--msaa|--no-msaa] [--game PATH]] | scenes");
    return 0;
}
