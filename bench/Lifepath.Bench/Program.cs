using BenchmarkDotNet.Running;
using Lifepath.Bench;

// Headless benchmarks: dotnet run -c Release --project bench/Lifepath.Bench -- --filter '*'
// Drawn frames in a window (under xvfb-run without a display):
//   dotnet run -c Release --project bench/Lifepath.Bench -- drawn --scene Mom --frames 900 [--size 1080x1920] [--msaa]
// Cold start (under xvfb-run without a display): ... -- coldstart --scene Mom --runs 7
// The whole cycle autoplayed: ... -- cycle [--levels 16] [--style good] [--window [--size 1080x1920]]
// The balance lab at full size: ... -- lab [--players 1000] [--levels 16] [--workers 1,4,15]
// The clips made at start-up, each run a fresh process: ... -- clips [--runs 7]
switch (args.Length > 0 ? args[0] : "")
{
    case "drawn":
        return DrawnFrames.Run(args[1..]);
    case "coldstart":
        return ColdStart.Run(args[1..]);
    case "cycle":
        return CycleBench.Run(args[1..]);
    case "lab":
        return LabBench.Run(args[1..]);
    case "plainstart":
        return ColdStart.PlainStart();
    case "clips":
        return ClipBuild.Run(args[1..]);
    case "clipsonce":
        return ClipBuild.Once();
}

BenchmarkSwitcher.FromAssembly(typeof(DrawnFrames).Assembly).Run(args);
return 0;
