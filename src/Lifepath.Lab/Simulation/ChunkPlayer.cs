using Lifepath.Lab.Data;
using Lifepath.Lab.Population;

namespace Lifepath.Lab.Simulation;

/// <summary>Plays the players of one chunk one after another on this thread and writes the chunk's files.</summary>
public static class ChunkPlayer
{
    /// <summary>Plays the chunk; <paramref name="tick"/> hears of each level and each player finished.</summary>
    public static void Play(RunPlan plan, PopulationMix mix, int chunk, IRunTicks tick)
    {
        ArgumentNullException.ThrowIfNull(plan);
        ArgumentNullException.ThrowIfNull(mix);
        ArgumentNullException.ThrowIfNull(tick);
        var players = new List<PlayerRow>();
        var events = new List<EventRow>();
        var ads = new List<AdRow>();
        var levels = new List<LevelRow>();
        var (first, count) = plan.PlayersOf(chunk).GetOffsetAndLength(plan.Players);
        for (var index = first; index < first + count; index++)
        {
            var setup = mix.Draw(plan.Seed, index);
            var result = PlayerSession.Play(setup, plan.Levels, tick.LevelDone);
            players.Add(result.Player);
            events.AddRange(result.Events);
            ads.AddRange(result.Ads);
            levels.AddRange(result.Levels);
            tick.PlayerDone(new PlayerOutcome(setup.Id, result.Failure, result.Errors, result.FirstErrors.Count > 0 ? result.FirstErrors[0] : null));
        }

        LabFiles.WriteAsync(plan.Output, chunk, new ChunkTables(players, events, ads, levels)).GetAwaiter().GetResult();
    }
}
