using System.Globalization;
using System.Text.Json;
using Lifepath.Lab.Population;

namespace Lifepath.Lab.Simulation;

/// <summary>
/// What a run's folder holds (run.json beside population.json): the population's size, the levels,
/// the seed and the chunking, which every shard of one run shares. A folder holding another run's
/// files is refused, since its stale chunks would be read by the report as players of this one.
/// </summary>
public sealed record RunManifest(int Players, int Levels, int Seed, int ChunkSize)
{
    public const string FileName = "run.json";

    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, WriteIndented = true };

    public static RunManifest Of(RunPlan plan)
    {
        ArgumentNullException.ThrowIfNull(plan);
        return new RunManifest(plan.Players, plan.Levels, plan.Seed, plan.ChunkSize);
    }

    /// <summary>Claims the folder for the plan: null when it is empty or already holds this run (another shard's part, say), else why not.</summary>
    public static string? Claim(RunPlan plan, PopulationMix mix)
    {
        ArgumentNullException.ThrowIfNull(plan);
        ArgumentNullException.ThrowIfNull(mix);
        var manifest = Of(plan);
        var manifestPath = Path.Combine(plan.Output, FileName);
        var populationPath = Path.Combine(plan.Output, PopulationMix.FileName);
        var population = mix.ToJson();
        if (Directory.Exists(plan.Output) && Directory.EnumerateFileSystemEntries(plan.Output).Any())
        {
            var same = File.Exists(manifestPath) && File.Exists(populationPath)
                && Read(manifestPath) == manifest
                && File.ReadAllText(populationPath) == population;
            if (!same)
            {
                return string.Create(CultureInfo.InvariantCulture, $"\"{plan.Output}\" already holds other files or another run; give an empty folder (or the folder of another shard of this same run)");
            }
        }

        Directory.CreateDirectory(plan.Output);
        File.WriteAllText(manifestPath, JsonSerializer.Serialize(manifest, Json));
        File.WriteAllText(populationPath, population);
        return null;
    }

    private static RunManifest? Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<RunManifest>(File.ReadAllText(path), Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
