using Lifepath.Game.Runner.Stairs;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>The top of the teenager's climb.</summary>
public sealed class OpenGates : TopGate
{
    /// <inheritdoc />
    protected override void Complete() => Host.Find<TeenagerLevels>()?.LevelCompleteScreen();
}
