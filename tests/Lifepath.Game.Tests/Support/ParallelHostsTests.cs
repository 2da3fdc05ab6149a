/*
 * Plays the same seeded autoplay on two threads at once, each with its own folder, and expects the
 * two prefs.json texts to be equal. Each thread leaves its text or its exception in the array slot
 * of its index, and the test thread reads the slots only after joining both. State shared between
 * the two hosts that altered play would show up as an exception or as differing text.
 */
using Lifepath.Game.Support.Autoplay;

namespace Lifepath.Game.Tests.Support;

public sealed class ParallelHostsTests
{
    private const int Frames = 60 * 60;

    [Fact]
    public void Two_seeded_games_played_at_once_on_two_threads_write_the_same_save()
    {
        using var left = new TempFolder();
        using var right = new TempFolder();
        var saves = new string[2];
        var errors = new Exception?[2];
        using var start = new Barrier(2);
        var threads = new Thread[2];
        var folders = new[] { left.Path, right.Path };
        for (var i = 0; i < 2; i++)
        {
            // The loop variable is one variable shared by both lambdas, so a thread reading it
            // late could see 1 or 2; the copy fixes each thread's slot.
            var index = i;
            threads[i] = new Thread(() =>
            {
                try
                {
                    // Waits for the other thread, so the games overlap instead of possibly running
                    // one after the other.
                    start.SignalAndWait();
                    saves[index] = Play(folders[index]);
                }
                catch (Exception exception)
                {
                    // An exception escaping a raw thread would end the test process, so it is kept
                    // and asserted after the joins.
                    errors[index] = exception;
                }
            });
            threads[i].Start();
        }

        foreach (var thread in threads)
        {
            thread.Join();
        }

        Assert.Null(errors[0]);
        Assert.Null(errors[1]);
        Assert.Contains("\"LevelNumber\"", saves[0], StringComparison.Ordinal);
        Assert.Equal(saves[0], saves[1]);
    }

    // A seeded autoplay of a few levels with ads on, then the save as the game left it.
    private static string Play(string folder)
    {
        var bot = new AutoplayBot(3, AutoplayStyle.Good, seed: 7, _ => { });
        using (var game = new TestGame(folder, seed: 7))
        {
            game.Start();
            // Caps play at 36,000 frames, ten minutes of game time at 60 frames a second, so a
            // stuck bot fails below instead of hanging.
            for (var frame = 0; frame < Frames * 10 && !bot.Finished; frame++)
            {
                bot.BeforeStep(game.Host);
                game.Step();
            }

            Assert.True(bot.Succeeded);
        }

        return File.ReadAllText(Path.Combine(folder, "prefs.json"));
    }
}
