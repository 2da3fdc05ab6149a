/*
 * Checks the order of the stages: seven names form a closed cycle, from First Two round to Baby
 * and back, and other input leads to Teenager.
 */
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Loading;

public sealed class StageRoutingTests
{
    /// <summary>
    /// Names match exactly: lower-case "mom", "Baby " with a trailing space and the empty string
    /// all fall through to Teenager.
    /// </summary>
    [Theory]
    [InlineData("First Two", "Baby Raise")]
    [InlineData("Baby Raise", "Baby Makeover")]
    [InlineData("Baby Makeover", "Naughty Baby")]
    [InlineData("Naughty Baby", "Teenager")]
    [InlineData("Teenager", "Mom")]
    [InlineData("Mom", "Baby")]
    [InlineData("Baby", "First Two")]
    [InlineData("none", "Teenager")]
    [InlineData("Shop", "Teenager")]
    [InlineData("", "Teenager")]
    [InlineData("mom", "Teenager")]
    [InlineData("Baby ", "Teenager")]
    [InlineData("Loading", "Teenager")]
    public void NextStage_follows_the_cycle_and_sends_anything_else_to_Teenager(string previosScene, string expected)
    {
        using var game = new TestGame();
        Assert.Equal(expected, StageRouting.Of(TestHost.Current.Host).NextStage(previosScene));
    }
}
