/*
 * Tests the walk-out of MakeOverLevel on its own, on a rig whose distances and speed make each
 * leg's time easy to work out. Setting IsCleared starts the first leg, and its end judges
 * BabyStatus: zero brings the kick and, a second later, the failed screen, while a status above
 * zero sets IsSuccess for the second leg. At the second point the girl is attached to the player
 * and IsGone marks the third leg, which ends the walk. The remaining tests call single steps
 * directly, to check the money, the screens, the start report and which manager the host finds.
 */
using Lifepath.Game.Shared.Pieces;
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class MakeoverWalkOutTests
{
    [Fact]
    public void With_no_status_the_first_leg_ends_in_the_kick_and_the_failed_screen_a_second_later()
    {
        using var rig = new Rig(status: 0);
        rig.Level.IsCleared = true;

        // 4 units at 2 a second.
        rig.Game.Run(1.9f);
        // After 1.9 seconds the player has walked 3.8 of the 4 units. The 0.2 left is more than
        // the tenth at which a leg ends, so the leg is still under way.
        Assert.True(rig.Level.IsCleared);
        rig.Game.Run(0.1f);
        Assert.False(rig.Level.IsCleared);
        Assert.False(rig.Level.IsSuccess);
        Assert.True(rig.Girl.IsTriggerSet("Kick"));
        Assert.True(rig.PlayerAnim.IsTriggerSet("Kick"));

        // The kick fell between 1.9 and 2 seconds. At 2.9 less than a second has passed since
        // then, and at 3.1 more than a second, so the two checks enclose the delay.
        rig.Game.Run(0.9f);
        Assert.False(rig.Level.FailScreen!.ActiveSelf);
        rig.Game.Run(0.2f);
        Assert.True(rig.Level.FailScreen.ActiveSelf);
        // The girl is attached to the player only on the winning path.
        Assert.Null(rig.Girl.Transform.Parent);
    }

    [Fact]
    public void With_a_status_the_player_walks_on_the_girl_joins_and_both_walk_to_the_last_point()
    {
        using var rig = new Rig(status: 2);
        rig.Level.IsCleared = true;

        // Each leg is 4 units at 2 a second, so this ends the first leg and the next 2 seconds end
        // the second.
        rig.Game.Run(2f);
        Assert.True(rig.Level.IsSuccess);
        Assert.False(rig.Girl.IsTriggerSet("Kick"));

        rig.Game.Run(2f);
        Assert.True(rig.Level.IsGone);
        Assert.Same(rig.Player.Transform, rig.Girl.Transform.Parent);
        Assert.True(rig.Girl.GetBool("Walk"));
        // The rig turns the girl by 180 degrees to face the player coming up, so she has to be
        // turned round to walk the same way.
        Assert.True(MathUtil.Angle(Quaternion.Identity, rig.Girl.Transform.Rotation) < 0.01f);
        // Taken once she is attached, to show later that she keeps her place beside the player
        // through the last leg.
        var girlOffset = rig.Girl.Transform.Position - rig.Player.Transform.Position;

        // Half a second more than the last 4 units need.
        rig.Game.Run(2.5f);
        Assert.False(rig.Level.IsGone);
        // A leg ends as soon as the player is within a tenth of its point, and the walk-out ends with it.
        var stop = rig.Player.Transform.Position;
        Assert.InRange(Vector3.Distance(rig.Level.Point3!.Position, stop), 0f, 0.1f);
        rig.Game.Run(1f);
        // Compared exactly: after the walk-out no movement at all may be left over.
        Assert.Equal(stop, rig.Player.Transform.Position);
        Assert.True(Vector3.Distance(girlOffset, rig.Girl.Transform.Position - rig.Player.Transform.Position) < 1e-4f);
        Assert.False(rig.Level.FailScreen!.ActiveSelf);
    }

    [Fact]
    public void Points_within_a_tenth_of_the_player_end_every_leg_in_the_frame_the_walk_out_starts()
    {
        // Puts the points at z 0.05, 0.1 and 0.15 with the player at 0.
        using var rig = new Rig(status: 1, spacing: 0.05f);
        rig.Level.IsCleared = true;

        // A single frame has to go through all three legs. Code that handled one leg per frame
        // would still have a flag set afterwards.
        rig.Game.Step();

        Assert.False(rig.Level.IsCleared);
        Assert.False(rig.Level.IsSuccess);
        Assert.False(rig.Level.IsGone);
        // Three cleared flags would also describe a walk-out that did not get past its first leg.
        // The attached girl proves that the second leg was finished.
        Assert.Same(rig.Player.Transform, rig.Girl.Transform.Parent);
    }

    [Fact]
    public void Judging_without_the_first_leg_kicks_with_no_status_and_starts_the_second_leg_with_one()
    {
        using var failing = new Rig(status: 0);
        // IsCleared is not set here, so the judgement depends on BabyStatus alone and not on a
        // walk having taken place.
        failing.Level.LevelCleared();
        Assert.True(failing.Girl.IsTriggerSet("Kick"));
        Assert.False(failing.Level.IsSuccess);
        // Closes the first game before the second opens, since both work through the shared
        // TestHost.Current. The using declaration disposes this rig again at the end of the
        // method, so TestGame.Dispose has to bear a second call.
        failing.Dispose();

        using var passing = new Rig(status: 1);
        passing.Level.LevelCleared();
        Assert.False(passing.Girl.IsTriggerSet("Kick"));
        Assert.True(passing.Level.IsSuccess);
    }

    [Fact]
    public void A_bill_pays_20_once_however_often_it_is_walked_through_and_the_complete_screen_adds_75()
    {
        using var rig = new Rig(status: 1);
        Prefs.SetInt("LevelNumber", 2);
        // The bill lies at z 10, beyond the player's start. IsCleared stays false, so the test
        // alone moves the player.
        var bill = Bill(new Vector3(0f, 0.5f, 10f), rig.Level);
        rig.Player.Transform.Position = new Vector3(0f, 0f, 10f);
        rig.Game.Step(2);
        // Steps well clear of the bill, so that coming back is a new touch and not the first one
        // continued.
        rig.Player.Transform.Position = new Vector3(0f, 0f, 14f);
        rig.Game.Step(2);
        rig.Player.Transform.Position = new Vector3(0f, 0f, 10f);
        rig.Game.Step(2);

        // One after a bill worth 20: Cash counts bills, while PlayerMoney holds their value.
        Assert.Equal(1, rig.Level.Cash);
        Assert.Equal(20, Prefs.GetInt("PlayerMoney"));
        Assert.False(bill.GetComponent<MeshRenderer>()!.Enabled);

        rig.Level.LevelComplete();
        // The second call must change nothing. Otherwise the 75 would be added twice and
        // LevelNumber would reach 4.
        rig.Level.LevelComplete();

        Assert.Equal("95", rig.Level.CashReward!.Value);
        Assert.Equal(95, Prefs.GetInt("Cash"));
        // The 20 was paid on the track and the screen adds 75, which makes 95. Paying the whole
        // reward of 95 here would give 115.
        Assert.Equal(95, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(3, Prefs.GetInt("LevelNumber"));
        Assert.True(rig.Level.CompleteScreen!.ActiveSelf);
    }

    [Fact]
    public void A_kick_after_the_level_was_won_opens_no_failed_screen()
    {
        using var rig = new Rig(status: 0);
        rig.Level.LevelComplete();
        rig.Level.KickGirl();
        // Longer than the second between a kick and its failed screen, so a screen still on its
        // way would have opened by now.
        rig.Game.Run(1.5f);

        Assert.True(rig.Level.CompleteScreen!.ActiveSelf);
        Assert.False(rig.Level.FailScreen!.ActiveSelf);
    }

    [Fact]
    public void Continue_from_a_makeover_level_remembers_Baby_not_a_makeover_scene()
    {
        using var rig = new Rig(status: 1);
        rig.Level.Continue();
        rig.Game.Step();

        // The full makeover scene leaves "Baby Makeover" under this key when it is won; Continue
        // on this manager writes "Baby" instead.
        Assert.Equal("Baby", Prefs.GetString("previosScene"));
        Assert.Equal("Shop", rig.Game.ActiveScene);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_level_start_is_reported_only_by_a_manager_that_reports_it(bool reports)
    {
        using var game = new TestGame();
        // Installed before the manager exists, so that a report from its first frame is recorded.
        var metrics = RecordedMetrics.Install();
        Prefs.SetInt("LevelNumber", 6);
        new Prefab("MakeOverLevel", _ =>
        {
            var root = new GameObject("MakeOverLevel", TestHost.Current.Host);
            // Set while the object is being built, before the first Step, so the flag is in place
            // when the manager decides whether to report.
            root.AddComponent<MakeOverLevel>().ReportsLevelStart = reports;
            return root;
        }).Instantiate(TestHost.Current.Host);
        game.Step();

        Assert.Equal(reports, metrics.Sent("Start_Level_6"));
    }

    [Fact]
    public void Each_new_manager_takes_over_the_registration()
    {
        using var rig = new Rig(status: 1);
        var second = new GameObject("Second", TestHost.Current.Host).AddComponent<MakeOverLevel>();
        rig.Game.Step();

        // The first manager is still there, so Find has to prefer the later one and not the first
        // it meets.
        Assert.Same(second, TestHost.Current.Host.Find<MakeOverLevel>());
    }

    /// <summary>
    /// Makes a bill worth 20 that pays into the given level. The builder runs inside Instantiate
    /// and hands the component out through cash, which is therefore set by the time it is returned.
    /// </summary>
    private static CashBill Bill(Vector3 position, MakeOverLevel level)
    {
        CashBill? cash = null;
        new Prefab("Bill", _ =>
        {
            var go = new GameObject("Bill", TestHost.Current.Host);
            var box = go.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            go.AddComponent<MeshRenderer>();
            cash = go.AddComponent<CashBill>();
            cash.Value = 20;
            cash.Stage = level;
            return go;
        }).Instantiate(TestHost.Current.Host, position, Quaternion.Identity);
        return cash!;
    }

    /// <summary>A makeover manager with a player at the origin, walk-out points on a straight line and a girl waiting by the second point.</summary>
    private sealed class Rig : IDisposable
    {
        /// <summary>
        /// The null! values only satisfy the compiler: Build fills these properties during
        /// Instantiate. The game is created first because Build puts its objects into
        /// TestHost.Current.Host, and the closing Step lets the manager start before a test uses
        /// it.
        /// </summary>
        public Rig(int status, float spacing = 4f)
        {
            Game = new TestGame();
            Level = null!;
            Player = null!;
            Girl = null!;
            PlayerAnim = null!;
            new Prefab("MakeOverLevel", _ => Build(status, spacing)).Instantiate(TestHost.Current.Host);
            Game.Step();
        }

        public TestGame Game { get; }

        public MakeOverLevel Level { get; private set; }

        public GameObject Player { get; private set; }

        public Animator PlayerAnim { get; private set; }

        public Animator Girl { get; private set; }

        public void Dispose() => Game.Dispose();

        private GameObject Build(int status, float spacing)
        {
            var root = new GameObject("MakeOverLevel", TestHost.Current.Host);
            Level = root.AddComponent<MakeOverLevel>();
            Level.BabyStatus = status;
            Level.Speed = 2;
            Player = new GameObject("Player", TestHost.Current.Host) { Tag = "Player" };
            // A body and a collider let trigger pieces such as the bill notice the player. Being
            // kinematic, it moves only where code puts it.
            Player.AddComponent<Rigidbody>().IsKinematic = true;
            Player.AddComponent<BoxCollider>();
            PlayerAnim = Player.AddComponent<Animator>();
            Level.Player = Player;
            Level.PlayerAnim = PlayerAnim;
            // With the default spacing the points lie at z 4, 8 and 12, two seconds apart at speed
            // 2.
            Level.Point1 = Point("Point 1", spacing);
            Level.Point2 = Point("Point 2", spacing * 2f);
            Level.Point3 = Point("Point 3", spacing * 3f);
            var girl = new GameObject("Girl", TestHost.Current.Host);
            // Level with the second point but one unit to the side, so she has an offset from the
            // player that can be checked after she joins.
            girl.Transform.Position = new Vector3(1f, 0f, spacing * 2f);
            girl.Transform.Rotation = MathUtil.Euler(0f, 180f, 0f);
            Girl = girl.AddComponent<Animator>();
            Level.GirlAnim = Girl;
            Level.CompleteScreen = new GameObject("Level Complete", TestHost.Current.Host);
            Level.CompleteScreen.SetActive(false);
            Level.FailScreen = new GameObject("Level Failed", TestHost.Current.Host);
            Level.FailScreen.SetActive(false);
            Level.CashReward = new GameObject("Reward", TestHost.Current.Host).AddComponent<Text>();
            new GameObject("HUD", TestHost.Current.Host).AddComponent<GamePlayScript>();
            return root;
        }

        private static Transform Point(string name, float z)
        {
            var point = new GameObject(name, TestHost.Current.Host);
            point.Transform.Position = new Vector3(0f, 0f, z);
            return point.Transform;
        }
    }
}
