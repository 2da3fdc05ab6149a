/*
 * Checks that a DanceDetector leaves the child alone five units away and sets its "Dance" trigger
 * once the child stands on it.
 */
using Lifepath.Game.Stages.Baby;

namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class SceneTriggerTests
{
    [Fact]
    public void A_dance_floor_makes_the_child_dance_once_it_is_reached()
    {
        using var rig = new BabyLevelRig();
        BabyLevelRig.Trigger<DanceDetector>(new Vector3(0f, 0.5f, 10f));

        rig.MoveChild(new Vector3(0f, 0f, 5f));
        Assert.False(rig.ChildAnim.IsTriggerSet("Dance"));

        rig.MoveChild(new Vector3(0f, 0f, 10f));
        Assert.True(rig.ChildAnim.ConsumeTrigger("Dance"));
    }
}
