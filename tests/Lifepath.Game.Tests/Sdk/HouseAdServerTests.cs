/*
 * Checks the simulated ad server: how often loads fill or fail, when and on which thread a load
 * answers, what range its revenues keep to, and whether a seed repeats its outcomes. A TestGame is
 * started before each server is built, because the server takes its runtime from
 * TestHost.Current.Host. The rate and seed tests call Roll directly, while the timing test goes
 * through Load and moves the clock with game.Run.
 */
using Lifepath.Game.Tests.Support;
using Lifepath.Sdk.Ads;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Sdk;

public sealed class HouseAdServerTests
{
    /// <summary>
    /// Errors take their share first and the fill rate applies to what is left: rates 0.9 and 0.1
    /// give 0.9 * (1 - 0.1) = 0.81 filled. With both rates at 1, nothing fills.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0.0, 1.0, 0.0)]
    [InlineData(0.0, 0.0, 0.0, 0.0)]
    [InlineData(1.0, 1.0, 0.0, 1.0)]
    [InlineData(0.9, 0.1, 0.81, 0.1)]
    public void Loads_fill_and_fail_at_the_rates_of_the_settings(double fillRate, double errorRate, double filledShare, double errorShare)
    {
        using var game = new TestGame();
        var server = new HouseAdServer("test", LocalSdks.Of(TestHost.Current.Host).Runtime, new AdSimulationSettings(), "test.jsonl");
        var simulation = new AdKindSimulation { FillRate = fillRate, ErrorRate = errorRate };
        const int Rolls = 4000;
        var filled = 0;
        var errors = 0;
        for (var i = 0; i < Rolls; i++)
        {
            switch (server.Roll(simulation))
            {
                case LoadOutcome.Filled:
                    filled++;
                    break;
                case LoadOutcome.NetworkError:
                    errors++;
                    break;
            }
        }

        // Both numbers are rounded to one decimal before they are compared, so 0.81 accepts a
        // measured share of about 0.75 to 0.85, far wider than the scatter of 4000 rolls.
        Assert.Equal(filledShare, filled / (double)Rolls, 1);
        Assert.Equal(errorShare, errors / (double)Rolls, 1);
    }

    [Fact]
    public void A_load_answers_after_its_load_time_on_a_worker_thread()
    {
        using var game = new TestGame();
        var settings = new AdSimulationSettings { Interstitial = new AdKindSimulation { FillRate = 1, LoadSeconds = 1.5 } };
        var server = new HouseAdServer("test", LocalSdks.Of(TestHost.Current.Host).Runtime, settings, "test.jsonl");
        var main = Environment.CurrentManagedThreadId;
        (LoadOutcome Outcome, int Thread)? answer = null;
        server.Load(AdKind.Interstitial, outcome => answer = (outcome, Environment.CurrentManagedThreadId));

        // The load time is 1.5 s: 1.4 s falls just short of it, and the next 0.2 s brings the
        // total to 1.6 s.
        game.Run(1.4f);
        Assert.Null(answer);
        game.Run(0.2f);
        Assert.Equal(LoadOutcome.Filled, answer?.Outcome);
        Assert.NotEqual(main, answer?.Thread);
    }

    [Fact]
    public void Revenues_are_small_and_within_the_settings()
    {
        using var game = new TestGame();
        var server = new HouseAdServer("test", LocalSdks.Of(TestHost.Current.Host).Runtime, new AdSimulationSettings { RevenueMin = 0.001, RevenueMax = 0.003 }, "test.jsonl");
        for (var i = 0; i < 200; i++)
        {
            Assert.InRange(server.Revenue(), 0.001, 0.003);
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_outcomes()
    {
        static List<LoadOutcome> Outcomes()
        {
            // Each call starts its own game from seed 42 and disposes it on return, so the second
            // list is drawn from a restarted sequence and not from the rest of the first.
            using var game = new TestGame(seed: 42);
            var server = new HouseAdServer("test", LocalSdks.Of(TestHost.Current.Host).Runtime, new AdSimulationSettings(), "test.jsonl");
            var simulation = new AdKindSimulation { FillRate = 0.5, ErrorRate = 0.2 };
            var outcomes = new List<LoadOutcome>();
            for (var i = 0; i < 50; i++)
            {
                outcomes.Add(server.Roll(simulation));
            }

            return outcomes;
        }

        Assert.Equal(Outcomes(), Outcomes());
    }
}
