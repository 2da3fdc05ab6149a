using Lifepath.Game.Runner.Stairs;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>The top of the teenager's climb.</summary>
public sealed class openGates : TopGate
{
    /// <inheritdoc />
    protected override void Complete() => Host.Find<TeenagerLevels>()?.LevelCompleteScreen();
}
