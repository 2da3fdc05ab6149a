using BenchmarkDotNet.Running;
using Lifepath.Bench;

// Headless benchmarks: dotnet run -c Release --project bench/Lifepath.Bench -- --filter '*'
// Drawn frames in a window (under xvfb-run without a display):
//   dotnet run -c Release --project bench/Lifepath.Bench -- drawn --scene Mom --frames 900 [--size 1080x1920] [--msaa]
if (args.Length > 0 && args[0] == "drawn")
{
    return DrawnFrames.Run(args[1..]);
}

BenchmarkSwitcher.FromAssembly(typeof(DrawnFrames).Assembly).Run(args);
return 0;
