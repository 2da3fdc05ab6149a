using Lifepath.Lab.Population;
using Lifepath.Lab.Report;
using Lifepath.Lab.Simulation;

namespace Lifepath.Lab.Tests.Simulation;

/// <summary>A player who reads more choices right completes more levels: the completion rate of a small seeded population rises with its skill band.</summary>
public sealed class SkillTests
{
    private const string ThreeSkills = """
        { "groups": [
          { "name": "poor", "skill": 0.3, "reactionDelay": 0.2, "ads": { "multiplier": 0, "pickups": 0 }, "shopDwell": 0 },
          { "name": "fair", "skill": 0.65, "reactionDelay": 0.2, "ads": { "multiplier": 0, "pickups": 0 }, "shopDwell": 0 },
          { "name": "sure", "skill": 1.0, "reactionDelay": 0.2, "ads": { "multiplier": 0, "pickups": 0 }, "shopDwell": 0 }
        ] }
        """;

    [Fact]
    public void Completion_rises_with_the_skill_band()
    {
        using var folder = new TempFolder();
        var mix = PopulationMix.Parse(ThreeSkills, "the test's population");
        // A whole cycle of the stages each, the mother's and the baby's levels in it: over the first six
        // alone (a quarter now winning the makeover) even the poorest band completed 15 of 18.
        Assert.Equal(0, LabRunFixture.Run(new RunPlan(24, 8, 11, folder.Path, Shard.Whole), mix, new InProcessChunks(Environment.ProcessorCount), out var console));

        using var database = LabDatabase.Open(folder.Path);
        var bands = new ReportQueries(database).CompletionByBand();

        // Skill 1.0 falls in the top band, "0.9".
        Assert.Equal(["0.3", "0.6", "0.9"], bands.Select(b => b.Band));
        for (var i = 1; i < bands.Count; i++)
        {
            Assert.True(bands[i].CompletionRate > bands[i - 1].CompletionRate, $"band {bands[i].Band} completes no more than band {bands[i - 1].Band}:\n{string.Join("\n", bands)}\n{console}");
        }

        Assert.True(bands[^1].CompletionRate - bands[0].CompletionRate > 0.2, string.Join("\n", bands));
    }
}
