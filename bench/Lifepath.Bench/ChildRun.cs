using System.Diagnostics;
using System.Globalization;

namespace Lifepath.Bench;

/// <summary>Runs a program in a fresh process (a dll through dotnet, or a published single-file program itself) and reads the milliseconds it printed after markers on stderr.</summary>
internal static class ChildRun
{
    /// <summary>Starts the program with the arguments, waits for it, and returns the number following the marker.</summary>
    public static double Milliseconds(string dll, IEnumerable<string> arguments, string marker) => Milliseconds(dll, arguments, [marker])[0];

    /// <summary>The same for several markers, one number each, in their order.</summary>
    public static double[] Milliseconds(string dll, IEnumerable<string> arguments, string[] markers)
    {
        var throughDotnet = dll.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        var start = new ProcessStartInfo(throughDotnet ? "dotnet" : dll) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        if (throughDotnet)
        {
            start.ArgumentList.Add(dll);
        }

        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{Path.GetFileName(dll)} could not be started.");
        _ = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        var numbers = new double[markers.Length];
        for (var i = 0; i < markers.Length; i++)
        {
            var at = errors.IndexOf(markers[i], StringComparison.Ordinal);
            if (at < 0)
            {
                throw new InvalidOperationException($"{Path.GetFileName(dll)} printed no \"{markers[i].Trim()}\":\n{errors}");
            }

            var number = errors.AsSpan(at + markers[i].Length);
            numbers[i] = double.Parse(number[..number.IndexOf(' ')], CultureInfo.InvariantCulture);
        }

        return numbers;
    }
}
