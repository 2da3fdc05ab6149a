using Lifepath.Desktop.Hosting;
using Lifepath.Desktop.Tests.Support;

namespace Lifepath.Desktop.Tests;

/// <summary>
/// The test assembly doubles as a small tool: "tiny-game ARGS" runs the program with the test
/// scenes (the window tests start it in a child process), and "check-image FILE" fails when a
/// screenshot is missing or blank (the CI smoke test uses it).
/// </summary>
public static class TestProgram
{
    public const string TinyGameVerb = "tiny-game";
    public const string CheckImageVerb = "check-image";

    public static int Main(string[] args)
    {
        if (args.Length >= 1 && args[0] == TinyGameVerb)
        {
            return DesktopApp.Run(args[1..], TinyGame.Setup, Console.Out, Console.Error);
        }

        if (args.Length == 2 && args[0] == CheckImageVerb)
        {
            var problem = ImageCheck.Problem(args[1]);
            Console.WriteLine(problem ?? $"{args[1]} is a real picture.");
            return problem is null ? 0 : 1;
        }

        Console.Error.WriteLine($"usage: {TinyGameVerb} [program options] | {CheckImageVerb} FILE");
        return 2;
    }
}
