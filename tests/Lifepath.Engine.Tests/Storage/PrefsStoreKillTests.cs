/*
 * Starts a separate writer process on one prefs file ten times, kills it at a random moment after
 * it reports its first save, and checks after each kill that the file is complete. The rounds
 * share one path, so the file outlives each writer and the generation read from it must not fall
 * from round to round. The test drives the loop, RunWriterAndKill owns the process, and
 * ReadCompleteGeneration judges the bytes as plain JSON. The writer must already be built for the
 * same configuration and framework.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Xunit.Abstractions;

namespace Lifepath.Engine.Tests.Storage;

public sealed class PrefsStoreKillTests(ITestOutputHelper output) : IDisposable
{
    private const int Kills = 10;
    /// <summary>
    /// Has to match the numbered keys the writer puts in each section. The ints section also holds
    /// Generation, so it has 101 entries against 100 strings.
    /// </summary>
    private const int KeysPerType = 100;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Killing_a_process_in_the_middle_of_saving_never_leaves_a_torn_file()
    {
        string path = folder.File("prefs.json");
        var random = new Random();
        int lastGeneration = 0;
        int tempLeftovers = 0;

        for (int kill = 0; kill < Kills; kill++)
        {
            // The upper bound is exclusive, so the delay is 0 to 59 ms, counted from the writer's
            // "saved" line.
            int delayMs = random.Next(0, 60);
            RunWriterAndKill(path, delayMs);
            // A leftover temp file is no failure; it is only counted for the report.
            tempLeftovers += File.Exists(path + ".tmp") ? 1 : 0;

            int generation = ReadCompleteGeneration(path);
            Assert.True(generation >= lastGeneration, $"generation went back from {lastGeneration} to {generation}");
            Assert.False(File.Exists(path + ".corrupt"));
            output.WriteLine($"kill {kill}: after {delayMs} ms, generation {generation}");
            lastGeneration = generation;
        }

        output.WriteLine($"{tempLeftovers} of {Kills} kills landed while a temp file was being written");
        // The last generation must be at least 11, or the kills would have had too few saves to
        // interrupt.
        Assert.True(lastGeneration > Kills, "the writer made hardly any saves");
    }

    private static void RunWriterAndKill(string path, int delayMs)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(WriterAssembly());
        start.ArgumentList.Add(path);
        start.ArgumentList.Add("30");

        using Process writer = Process.Start(start)!;
        try
        {
            // Stderr is only read once the writer is gone; reading it earlier would block.
            string? line = writer.StandardOutput.ReadLine();
            // ReadLine gives null when the writer ends without a word, which leads to the failure
            // below.
            if (line == "saved")
            {
                Thread.Sleep(delayMs);
                // A writer that is still running is the expected case: returning runs the finally
                // block, which kills it.
                if (!writer.HasExited)
                {
                    return;
                }
            }

            writer.WaitForExit();
            Assert.Fail($"the writer stopped by itself (exit {writer.ExitCode}, said \"{line}\"): {writer.StandardError.ReadToEnd()}");
        }
        finally
        {
            writer.Kill();
            // Kill does not wait for the process to end, and the caller reads the file straight
            // afterwards.
            writer.WaitForExit();
        }
    }

    // Checks the file the way the game would see it, straight from the bytes: it must parse and
    // every key must carry the same generation, so a half-written state cannot pass.
    private static int ReadCompleteGeneration(string path)
    {
        using JsonDocument document = JsonDocument.Parse(File.ReadAllBytes(path));
        JsonElement ints = document.RootElement.GetProperty("ints");
        JsonElement strings = document.RootElement.GetProperty("strings");
        int generation = ints.GetProperty("Generation").GetInt32();
        string text = generation.ToString(CultureInfo.InvariantCulture);

        Assert.Equal(KeysPerType + 1, ints.EnumerateObject().Count());
        Assert.Equal(KeysPerType, strings.EnumerateObject().Count());
        for (int i = 0; i < KeysPerType; i++)
        {
            // Three digits with leading zeros, so 7 gives Int007 and Str007.
            string suffix = i.ToString("D3", CultureInfo.InvariantCulture);
            Assert.Equal(generation, ints.GetProperty("Int" + suffix).GetInt32());
            Assert.Equal(text, strings.GetProperty("Str" + suffix).GetString());
        }

        return generation;
    }

    /// <summary>
    /// An unset or empty variable falls back to a dotnet found through the search path.
    /// </summary>
    private static string DotnetHost() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host
        ? host
        : "dotnet";

    // The writer is built next to this test project (tests/<project>/bin/<configuration>/<framework>).
    private static string WriterAssembly()
    {
        var framework = new DirectoryInfo(AppContext.BaseDirectory);
        DirectoryInfo configuration = framework.Parent!;
        // Three steps up from the configuration folder: bin, the project folder, then tests.
        DirectoryInfo tests = configuration.Parent!.Parent!.Parent!;
        string writer = Path.Combine(
            tests.FullName, "Lifepath.StoreWriter", "bin", configuration.Name, framework.Name, "Lifepath.StoreWriter.dll");
        Assert.True(File.Exists(writer), "the store writer is not built at " + writer);
        return writer;
    }
}
