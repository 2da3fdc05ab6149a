using Lifepath.Game.Runner;
using Lifepath.Game.Stages.Baby;

namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class SceneTriggerTests
{
    [Fact]
    public void A_dance_floor_makes_the_child_dance_and_a_sweetheart_kisses_it_under_hearts()
    {
        using var rig = new BabyLevelRig();
        BabyLevelRig.Trigger<DanceDetector>(new Vector3(0f, 0.5f, 10f));
        var love = BabyLevelRig.Trigger<LoveDetector>(new Vector3(0f, 0.5f, 20f));
        love.Animator = new GameObject("Sweetheart", TestHost.Current.Host).AddComponent<Animator>();
        love.Hearts = love.GameObject.AddComponent<ParticleSystem>();
        love.Hearts.PlayOnAwake = false;

        rig.MoveChild(new Vector3(0f, 0f, 10f));
        Assert.True(rig.ChildAnim.ConsumeTrigger("Dance"));
        Assert.False(rig.ChildAnim.IsTriggerSet("Kiss"));

        rig.MoveChild(new Vector3(0f, 0f, 20f));
        Assert.True(rig.ChildAnim.IsTriggerSet("Kiss"));
        Assert.True(love.Animator.IsTriggerSet("Kiss"));
        Assert.True(love.Hearts.IsPlaying);
    }

    [Fact]
    public void The_bed_opens_its_choice_panel()
    {
        using var rig = new BabyLevelRig();
        var bed = BabyLevelRig.Trigger<BedDetector>(new Vector3(0f, 0.5f, 10f));
        bed.ChoosePanel = new GameObject("Choose Panel", TestHost.Current.Host);
        bed.ChoosePanel.SetActive(false);

        rig.MoveChild(new Vector3(0f, 0f, 10f));

        Assert.True(bed.ChoosePanel.ActiveSelf);
    }

    [Fact]
    public void The_hand_over_hides_the_HUD_shows_the_platform_and_swaps_the_characters_a_second_and_a_half_later()
    {
        using var rig = new BabyLevelRig();
        var handOver = BabyLevelRig.Trigger<LastPointScene>(new Vector3(0f, 0.5f, 10f));
        handOver.GamePlay = new GameObject("Gameplay HUD", TestHost.Current.Host);
        handOver.NewPlatform = new GameObject("New Platform", TestHost.Current.Host);
        handOver.NewPlatform.SetActive(false);
        handOver.MyPlayer = new GameObject("Old Character", TestHost.Current.Host);
        handOver.OtherChar = new GameObject("New Character", TestHost.Current.Host);
        handOver.OtherChar.SetActive(false);

        rig.MoveChild(new Vector3(0f, 0f, 10f));
        Assert.False(handOver.GamePlay.ActiveSelf);
        Assert.True(handOver.NewPlatform.ActiveSelf);
        rig.Game.Run(1.4f);
        Assert.True(handOver.MyPlayer.ActiveSelf);

        rig.Game.Run(0.2f);
        Assert.False(handOver.MyPlayer.ActiveSelf);
        Assert.True(handOver.OtherChar.ActiveSelf);
    }

    [Fact]
    public void The_end_of_a_free_run_takes_the_input_away_and_stops_the_lane_runner()
    {
        using var rig = new BabyLevelRig();
        var lane = new GameObject("Lane Runner", TestHost.Current.Host).AddComponent<PlayerController>();
        rig.Game.Step();
        var end = BabyLevelRig.Trigger<EndpointManager>(new Vector3(0f, 0.5f, 10f));
        end.InputObject = new GameObject("Input", TestHost.Current.Host);
        end.GpObject = new GameObject("Touch Area", TestHost.Current.Host);
        end.GpObject.AddComponent<Button>();
        end.Movescript = lane;

        rig.MoveChild(new Vector3(0f, 0f, 10f));

        Assert.False(end.InputObject.ActiveSelf);
        Assert.Null(end.GpObject.GetComponent<Button>());
        Assert.False(lane.MAutoMoveForward);
        Assert.False(lane.Enabled);
    }
}
