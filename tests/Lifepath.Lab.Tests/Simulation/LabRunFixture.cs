using Lifepath.Lab.Population;
using Lifepath.Lab.Simulation;

namespace Lifepath.Lab.Tests.Simulation;

/// <summary>Runs a small plan into a folder, its progress and summary kept as text.</summary>
internal static class LabRunFixture
{
    public static int Run(RunPlan plan, PopulationMix mix, IChunkRunner runner, out string console)
    {
        var output = new StringWriter();
        var code = LabRun.Execute(plan, mix, runner, output, new StringWriter(), progressInPlace: false);
        console = output.ToString();
        return code;
    }

    /// <summary>Every file of a folder by name, with its bytes.</summary>
    public static SortedDictionary<string, byte[]> Files(string folder)
    {
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(folder))
        {
            files[Path.GetFileName(file)] = File.ReadAllBytes(file);
        }

        return files;
    }

    public static void AssertSameFiles(SortedDictionary<string, byte[]> expected, SortedDictionary<string, byte[]> actual)
    {
        Assert.Equal(expected.Keys, actual.Keys);
        foreach (var (name, bytes) in expected)
        {
            Assert.True(bytes.AsSpan().SequenceEqual(actual[name]), name + " differs");
        }
    }
}
