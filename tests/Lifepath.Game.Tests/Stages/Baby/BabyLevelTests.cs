/*
 * Checks how a BabyLevel ends: kick or walk-off, the end screens, the level count, the payout and
 * the move to the shop. The tests build their own BabyLevelRig and call the level's end methods
 * directly instead of walking the child into triggers. They then run game time forward so delayed
 * work can fall due, and read the result from animators, screens and Prefs. Prefs are written
 * after the rig is built but before the end method under test is called.
 */
namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class BabyLevelTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(-2, true)]
    [InlineData(1, false)]
    public void At_the_end_a_child_with_no_more_good_choices_than_bad_is_kicked_and_fails_a_second_later(int status, bool kicked)
    {
        using var rig = new BabyLevelRig(level => level.BabyStatus = status);
        var girl = new GameObject("Girl", TestHost.Current.Host).AddComponent<Animator>();
        rig.Level.GirlAnim = girl;
        rig.Level.PlayerAnim = rig.ChildAnim;

        rig.Level.LevelCleared();

        Assert.Equal(kicked, girl.IsTriggerSet("Kick"));
        Assert.Equal(kicked, rig.ChildAnim.IsTriggerSet("Kick"));
        // The two runs bracket the one-second delay: at 0.9 s the screen must still be closed, at
        // 1.1 s it is open for status 0 and -2. Status 1 expects it closed both times.
        rig.Game.Run(0.9f);
        Assert.False(rig.Level.FailScreen.ActiveSelf);
        rig.Game.Run(0.2f);
        Assert.Equal(kicked, rig.Level.FailScreen.ActiveSelf);
    }

    [Fact]
    public void On_success_the_girl_faces_the_track_and_walks_along_with_the_player_from_where_she_stands()
    {
        using var rig = new BabyLevelRig();
        var girl = new GameObject("Girl", TestHost.Current.Host);
        girl.Transform.Position = new Vector3(1f, 0f, 40f);
        girl.Transform.Rotation = MathUtil.Euler(0f, 150f, 0f);
        rig.Level.GirlAnim = girl.AddComponent<Animator>();
        rig.Level.Player = rig.Child;

        rig.Level.Success();
        // The move is relative to the child, so only the 3 units matter: the girl goes from z 40
        // to 43. Her unchanged x of 1 shows that parenting kept her world position.
        rig.MoveChild(rig.Child.Transform.Position + new Vector3(0f, 0f, 3f));

        Assert.Same(rig.Child.Transform, girl.Transform.Parent);
        Assert.Equal(new Vector3(1f, 0f, 43f), girl.Transform.Position);
        Assert.True(MathUtil.Angle(Quaternion.Identity, girl.Transform.Rotation) < 0.01f);
        Assert.True(rig.Level.GirlAnim.GetBool("Walk"));
    }

    [Fact]
    public void The_level_counts_once_however_many_end_triggers_ask()
    {
        using var rig = new BabyLevelRig(level => level.Cash = 2);
        Prefs.SetInt("LevelNumber", 4);

        rig.Level.LevelComplete();
        rig.Level.CompleteDelay();
        // Leaves time for the delayed request to fall due before the third one is made.
        rig.Game.Run(4.5f);
        rig.Level.LevelComplete();

        Assert.Equal(5, Prefs.GetInt("LevelNumber"));
        Assert.Equal(75, Prefs.GetInt("PlayerMoney"));
        // The reward shown is 75 + 2 bills x 20 = 115, but the wallet gains only 75, because bills
        // pay their 20 when they are picked up. A second count would give level 6 and 150.
        Assert.Equal(115, Prefs.GetInt("Cash"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Once_one_end_screen_is_open_the_other_never_opens(bool completeFirst)
    {
        using var rig = new BabyLevelRig();
        Prefs.SetInt("LevelNumber", 4);

        // The first call opens its screen at once and the second asks for the other one after a
        // delay, so the late request meets a level that has already ended.
        if (completeFirst)
        {
            rig.Level.LevelComplete();
            rig.Level.DelayLevelFail();
        }
        else
        {
            rig.Level.LevelFail();
            rig.Level.CompleteDelay();
        }

        rig.Game.Run(4.5f);

        Assert.Equal(completeFirst, rig.Level.CompleteScreen.ActiveSelf);
        Assert.Equal(!completeFirst, rig.Level.FailScreen.ActiveSelf);
        Assert.Equal(completeFirst ? 5 : 4, Prefs.GetInt("LevelNumber"));
    }

    [Fact]
    public void Continue_remembers_the_stage_as_Baby_and_goes_to_the_shop()
    {
        using var rig = new BabyLevelRig();
        rig.Level.Continue();
        rig.Game.Step();

        Assert.Equal("Baby", Prefs.GetString("previosScene"));
        Assert.Equal("Shop", rig.Game.ActiveScene);
    }
}
