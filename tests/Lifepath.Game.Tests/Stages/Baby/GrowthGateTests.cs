/*
 * Sends the child through TransformationScript gates and checks which of the three age models is
 * shown. A gate's Teen flag leads to the two-year-old and its Man flag to the teenager. The tests
 * cover single gates, a return through a used gate, and a moving run in which the grown child must
 * still walk and collect.
 */
using Lifepath.Game.Shared.Pieces;
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class GrowthGateTests
{
    /// <summary>
    /// The last case sets both flags and expects the teenager, so Man decides when the two meet.
    /// </summary>
    [Theory]
    [InlineData(true, false, "Newborn", "Two Year Old")]
    [InlineData(false, true, "Two Year Old", "Teenager")]
    [InlineData(true, true, "Newborn", "Teenager")]
    public void A_gate_swaps_the_age_models_so_exactly_one_is_shown(bool teen, bool man, string before, string after)
    {
        using var rig = new BabyLevelRig();
        foreach (var model in Models(rig.Level))
        {
            model.SetActive(model.Name == before);
        }

        var gate = BabyLevelRig.Trigger<TransformationScript>(new Vector3(0f, 1f, 10f), new Vector3(6f, 2f, 0.5f));
        gate.Teen = teen;
        gate.Man = man;

        rig.MoveChild(new Vector3(0f, 0f, 10f));

        Assert.Equal(after, Assert.Single(Models(rig.Level), model => model.ActiveSelf).Name);
    }

    [Fact]
    public void Two_gates_grow_the_child_once_each_and_walking_back_through_one_changes_nothing()
    {
        using var rig = new BabyLevelRig();
        var first = BabyLevelRig.Trigger<TransformationScript>(new Vector3(0f, 1f, 10f), new Vector3(6f, 2f, 0.5f));
        first.Teen = true;
        var second = BabyLevelRig.Trigger<TransformationScript>(new Vector3(0f, 1f, 30f), new Vector3(6f, 2f, 0.5f));
        second.Man = true;

        rig.PassThrough(10f);
        Assert.True(rig.Level.TwoYear!.ActiveSelf);
        rig.PassThrough(30f);
        // Back through the Teen gate after the Man gate: if it worked twice, the teenager would
        // turn back into the two-year-old.
        rig.PassThrough(10f);

        Assert.Equal("Teenager", Assert.Single(Models(rig.Level), model => model.ActiveSelf).Name);
    }

    [Fact]
    public void Growing_up_keeps_the_run_going_and_the_grown_child_still_takes_pickups()
    {
        using var rig = new BabyLevelRig();
        foreach (var model in Models(rig.Level))
        {
            // With the models under the child, ActiveInHierarchy tells whether each is really
            // visible, and switching the child itself off would show up as a failure.
            model.Transform.SetParent(rig.Child.Transform, false);
        }

        var gate = BabyLevelRig.Trigger<TransformationScript>(new Vector3(0f, 1f, 3f), new Vector3(6f, 2f, 0.5f));
        gate.Teen = true;
        var good = BabyLevelRig.Trigger<ChoicePickup>(new Vector3(0f, 0.5f, 6f)).Counting(good: true, TestHost.Current.Host.Find<BabyLevel>());
        rig.Child.Transform.Position = Vector3.Zero;
        rig.Runner.Speed = 4f;
        rig.Runner.BoolEnabled();

        // At speed 4 the first second ends near z 4, past the gate at 3 but short of the pickup at
        // 6, which falls in the next second.
        rig.Game.Run(1f);
        Assert.True(rig.Level.TwoYear!.ActiveInHierarchy);
        Assert.False(rig.Level.Baby!.ActiveInHierarchy);
        rig.Game.Run(1f);

        // Two seconds at speed 4 give 8, so the change of model cost the run no distance.
        Assert.Equal(8f, rig.Child.Transform.Position.Z, 1);
        Assert.True(rig.ChildAnim.GetBool("Walk"));
        Assert.False(good.GameObject.ActiveSelf);
        Assert.Equal(1, rig.Level.BabyStatus);
    }

    private static GameObject[] Models(BabyLevel level) => [level.Baby!, level.TwoYear!, level.Teenager!];
}
