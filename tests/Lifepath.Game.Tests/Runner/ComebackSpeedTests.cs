using Lifepath.Game.Runner;
using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Stages.Teenager;
using Lifepath.Game.Tests.Stages.Teenager;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Runner;

/// <summary>
/// After a special move the run goes on at the stage's own pace: the escalator ride in "Naughty
/// Baby" (which runs at 5) and the teenager's fall back from the manhole (he runs at 6).
/// </summary>
public sealed class ComebackSpeedTests
{
    [Fact]
    public void After_the_escalator_ride_the_naughty_baby_runs_at_the_stages_speed()
    {
        using var game = new TestGame();
        game.Start(NaughtyBabyScene.Name);
        game.Step(2);
        var escalator = StageObjects.Only<EscalatorScript>();
        var runner = escalator.Script!;
        var stageSpeed = runner.Speed;
        Assert.Equal(5f, stageSpeed);

        // The baby has run into the escalator and the ad was watched: the ride is the reward.
        escalator.Player!.Transform.Position = escalator.Transform.Position with { X = 0f, Y = 0f };
        escalator.RewardEscalator();
        game.RunUntil(() => !escalator.IsEnter, 20f, "the end of the ride");

        Assert.True(runner.Enabled);
        Assert.Equal(stageSpeed, runner.Speed);
    }

    [Fact]
    public void After_the_fall_the_teenager_runs_at_his_own_speed_again()
    {
        using var run = new TeenRun();
        run.LeaveBedroom();
        var runner = run.Teen.GameObject.GetComponent<LeftRightMovement>()!;
        var hole = StageObjects.Only<TeenDown>();
        run.Game.Host.Input.SetPointer(true, new Vector2(270f, 560f));
        run.RunUntil(() => runner.IsPressed, 2f);
        var stageSpeed = runner.Speed;
        Assert.Equal(6f, stageSpeed);

        run.Teen.Position = hole.Transform.Position with { Y = run.Teen.Position.Y };
        run.RunUntil(() => !runner.Enabled, 1f);
        run.RunUntil(() => runner.Enabled, 15f);

        Assert.Equal(stageSpeed, runner.Speed);
    }

}
