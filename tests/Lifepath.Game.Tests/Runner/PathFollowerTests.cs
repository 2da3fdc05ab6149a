/*
 * Checks the two movers that take a transform through fixed points. CharacterSplineMovement
 * carries a separate character along a SplinePath, while WaypointFollower turns and walks its own
 * object. Each test creates a TestGame before it builds objects on TestHost.Current.Host, then
 * advances time by steps or seconds and compares positions with speed times elapsed time. Carrier
 * and Point supply the wired objects.
 */
using Lifepath.Game.Runner;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Runner;

public sealed class PathFollowerTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void A_carrier_on_the_path_start_slides_along_the_path_at_its_speed_and_rests_at_the_end()
    {
        using var game = new TestGame();
        var (carrier, character) = Carrier(Vector3.Zero);
        game.Step();
        Assert.True(carrier.HasStartedMoving);

        var previous = character.Position;
        for (var i = 0; i < 60; i++)
        {
            game.Step();
            // At 5 units a second one frame covers 5/60, about 0.083, so this catches both a stall
            // and a jump at the middle point.
            Assert.Equal(5f * Frame, Vector3.Distance(previous, character.Position), 3);
            Assert.Equal(0f, character.Position.X, 3);
            previous = character.Position;
        }

        // The 60 frames covered 5 of the 20 units. The other 15 take 3 seconds, which leaves a
        // second to spare for resting at the end.
        game.Run(4f);
        Assert.Equal(new Vector3(0f, 0f, 20f), character.Position);
        game.Step(30);
        Assert.Equal(new Vector3(0f, 0f, 20f), character.Position);
    }

    [Fact]
    public void A_carrier_placed_away_from_the_start_walks_straight_to_it_then_follows_the_path()
    {
        using var game = new TestGame();
        var placed = new Vector3(3f, 0f, -4f);
        var (carrier, character) = Carrier(placed);

        game.Run(0.5f);
        Assert.False(carrier.HasStartedMoving);
        // The start is 5 units away (a 3-4-5 triangle). Being 2.5 from both ends after half a
        // second is possible only on the straight line between them.
        Assert.Equal(2.5f, Vector3.Distance(placed, character.Position), 2);
        Assert.Equal(2.5f, character.Position.Length(), 2);

        // It lands on the start point instead of walking past it.
        game.Run(0.55f);
        Assert.True(carrier.HasStartedMoving);
        Assert.True(character.Position.Z >= 0f);
        Assert.Equal(0f, character.Position.X, 3);

        game.Run(4.5f);
        Assert.Equal(new Vector3(0f, 0f, 20f), character.Position);
    }

    [Fact]
    public void A_walker_without_waypoints_warns_and_stays()
    {
        using var game = new TestGame();
        var walker = new GameObject("Walker", TestHost.Current.Host).AddComponent<WaypointFollower>();
        game.Step(10);
        Assert.Contains("No waypoints assigned.", game.Lines(LogLevel.Warning));
        Assert.Equal(Vector3.Zero, walker.Transform.Position);
    }

    [Fact]
    public void A_walker_turns_on_the_spot_then_walks_each_point_once_at_its_own_height()
    {
        using var game = new TestGame();
        var first = Point(new Vector3(4f, 3f, 0f));
        var second = Point(new Vector3(4f, -1f, 6f));
        var walker = new GameObject("Walker", TestHost.Current.Host).AddComponent<WaypointFollower>();
        walker.Waypoints = [first, second];
        game.Step();

        // The first point is 3 units up, yet the expected facing is level along X, so height must
        // not tilt the walker.
        var facingFirst = MathUtil.LookRotation(Vector3.UnitX, Vector3.UnitY);
        var turningFrames = 0;
        while (MathUtil.Angle(walker.Transform.Rotation, facingFirst) > 1f)
        {
            Assert.Equal(Vector3.Zero, walker.Transform.Position);
            game.Step();
            // The cap of 600 frames, 10 seconds, makes a walker that never turns fail the test
            // instead of hanging it.
            Assert.True(++turningFrames < 600, "the walker never finished turning");
        }

        Assert.True(turningFrames > 1);
        game.Run(6f);
        // An index equal to the number of waypoints means that both have been used up. The further
        // 2 seconds below show that the walker does not loop back to the first.
        Assert.Equal(2, walker.CurrentWaypointIndex);
        Assert.Equal(0f, walker.Transform.Position.Y);
        Assert.True(Vector3.Distance(walker.Transform.Position, new Vector3(4f, 0f, 6f)) <= 0.1f);

        var rest = walker.Transform.Position;
        game.Run(2f);
        Assert.Equal(rest, walker.Transform.Position);
    }

    private static (CharacterSplineMovement Carrier, Transform Character) Carrier(Vector3 placed)
    {
        var path = new GameObject("Path", TestHost.Current.Host).AddComponent<SplinePath>();
        // The path is 20 units long on the Z axis, so X stays 0 along it and travel can be read
        // from Z alone.
        path.SetPoints([Vector3.Zero, new Vector3(0f, 0f, 10f), new Vector3(0f, 0f, 20f)]);
        var character = new GameObject("Carried", TestHost.Current.Host).Transform;
        character.Position = placed;
        var carrier = new GameObject("Carrier", TestHost.Current.Host).AddComponent<CharacterSplineMovement>();
        carrier.Spline = path;
        carrier.Character = character;
        return (carrier, character);
    }

    private static Transform Point(Vector3 position)
    {
        var point = new GameObject("Waypoint", TestHost.Current.Host).Transform;
        point.Position = position;
        return point;
    }
}
