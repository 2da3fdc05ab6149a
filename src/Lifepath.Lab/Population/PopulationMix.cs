using System.Globalization;
using System.Text.Json;
using Lifepath.Game.Support.Autoplay;

namespace Lifepath.Lab.Population;

/// <summary>
/// A population: groups of players, each with its share and the ranges its profiles are drawn
/// from. Player i of a run with seed S is always the same player, whichever machine, process or
/// shard draws it, because its draw depends only on S and i.
/// </summary>
public sealed record PopulationMix
{
    /// <summary>The file a run keeps beside its tables, so a report (or a second shard) knows what was played.</summary>
    public const string FileName = "population.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        WriteIndented = true,
    };

    public IReadOnlyList<ProfileGroup> Groups { get; init; } = [];

    /// <summary>The mix a run plays when no file is given: mostly casual players, some regulars, a few experts.</summary>
    public static PopulationMix Default { get; } = Parse(DefaultJson(), "the built-in population");

    /// <summary>Reads a population file; throws <see cref="FormatException"/> naming the file and what is wrong with it.</summary>
    public static PopulationMix Load(string path)
    {
        var info = new FileInfo(path);
        if (!info.Exists)
        {
            throw new FormatException($"the population file \"{path}\" does not exist");
        }

        // A population is a few groups; anything this large is not one.
        if (info.Length > 1 << 20)
        {
            throw new FormatException($"the population file \"{path}\" is larger than 1 MiB");
        }

        return Parse(File.ReadAllText(path), $"the population file \"{path}\"");
    }

    /// <summary>Reads a population from its JSON text; <paramref name="source"/> names it in errors.</summary>
    public static PopulationMix Parse(string json, string source)
    {
        PopulationMix? mix;
        try
        {
            mix = JsonSerializer.Deserialize<PopulationMix>(json, Json);
        }
        catch (JsonException exception)
        {
            throw new FormatException($"{source} is not a valid population: {exception.Message}", exception);
        }

        if (mix is null)
        {
            throw new FormatException($"{source} is empty");
        }

        mix.Validate(source);
        return mix;
    }

    /// <summary>The mix as its file holds it.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, Json);

    /// <summary>Player <paramref name="index"/> of a run with seed <paramref name="seed"/>.</summary>
    public PlayerSetup Draw(int seed, int index)
    {
        var random = new Random(SeedOf(seed, index));
        var pick = random.NextDouble() * TotalShare();
        var group = Groups[^1];
        foreach (var candidate in Groups)
        {
            if (pick < candidate.Share)
            {
                group = candidate;
                break;
            }

            pick -= candidate.Share;
        }

        var profile = new BotProfile
        {
            Name = group.Name,
            Skill = group.Skill.At(random.NextDouble()),
            ReactionDelay = group.ReactionDelay.At(random.NextDouble()),
            Ads = new AdWillingness(
                group.Ads.Cards.At(random.NextDouble()),
                group.Ads.Multiplier.At(random.NextDouble()),
                group.Ads.Pickups.At(random.NextDouble()),
                group.Ads.Shop.At(random.NextDouble())),
            ShopDwell = group.ShopDwell.At(random.NextDouble()),
        };
        return new PlayerSetup(index, random.Next(), group.Name, profile);
    }

    /// <summary>A seed for player index of a run: a 64-bit mix of both, so neighbouring players and runs draw unrelated numbers.</summary>
    internal static int SeedOf(int seed, int index)
    {
        var x = ((ulong)(uint)seed << 32) | (uint)index;
        x += 0x9E3779B97F4A7C15UL;
        x = (x ^ (x >> 30)) * 0xBF58476D1CE4E5B9UL;
        x = (x ^ (x >> 27)) * 0x94D049BB133111EBUL;
        x ^= x >> 31;
        return (int)(x & int.MaxValue);
    }

    private double TotalShare()
    {
        var total = 0.0;
        foreach (var group in Groups)
        {
            total += group.Share;
        }

        return total;
    }

    private void Validate(string source)
    {
        if (Groups.Count == 0)
        {
            throw new FormatException($"{source} has no groups");
        }

        foreach (var group in Groups)
        {
            var name = string.IsNullOrWhiteSpace(group.Name) ? "a group without a name" : $"group \"{group.Name}\"";
            Check(group.Share > 0 && double.IsFinite(group.Share), "share must be a number above 0");
            Check(group.Skill.Within(0, 1), "skill must lie in 0..1, as [min, max] with min <= max");
            Check(group.ReactionDelay.Within(0, 2), "reactionDelay must lie in 0..2 seconds");
            Check(group.ShopDwell.Within(0, 60), "shopDwell must lie in 0..60 seconds");
            Check(group.Ads.Cards.Within(0, 1) && group.Ads.Multiplier.Within(0, 1) && group.Ads.Pickups.Within(0, 1) && group.Ads.Shop.Within(0, 1), "every ads chance must lie in 0..1");

            void Check(bool ok, string what)
            {
                if (!ok)
                {
                    throw new FormatException($"{source}: {name}: {what}");
                }
            }
        }
    }

    private static string DefaultJson()
    {
        using var stream = typeof(PopulationMix).Assembly.GetManifestResourceStream("Lifepath.Lab.default-population.json")
            ?? throw new InvalidOperationException("the built-in population is missing from the build");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>A short description of the mix for the run's first line.</summary>
    public string Describe()
    {
        var total = TotalShare();
        var parts = new List<string>();
        foreach (var group in Groups)
        {
            parts.Add(string.Create(CultureInfo.InvariantCulture, $"{group.Name} {group.Share / total:P0} (skill {group.Skill})"));
        }

        return string.Join(", ", parts);
    }
}
