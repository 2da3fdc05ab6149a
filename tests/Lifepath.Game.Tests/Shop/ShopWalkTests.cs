/*
 * Drives the player with simulated touches and axis keys and measures where it ends up. A drag
 * takes two steps: a press, one frame so the stick can take that point as its centre, then a
 * second pointer position that gives the pull. Distances are compared with ShopScene.WalkSpeed
 * times the seconds run, within a tolerance. The last test joins walking, buying and leaving into
 * one visit, using ShopVisit.WalkTo to steer.
 */
using Lifepath.Game.Shop;

namespace Lifepath.Game.Tests.Shop;

/// <summary>Walking the shop floor: a drag anywhere low on the screen or the keys move the player, and the walls keep it in.</summary>
public sealed class ShopWalkTests
{
    [Fact]
    public void A_drag_on_the_lower_screen_walks_the_player_where_it_points_and_faces_it_there()
    {
        using var visit = new ShopVisit(() => Prefs.SetInt("Tutorial", 1));
        var input = visit.Game.Host.Input;
        var movement = visit.Player.GetComponent<TestMovement>()!;
        var start = visit.Player.Transform.Position;

        input.SetPointer(true, new Vector2(200f, 1800f));
        visit.Game.Step();
        // A pull of 200 pixels to the right, more than the 140 that make a full stick, so top
        // speed is expected.
        input.SetPointer(true, new Vector2(400f, 1800f));
        visit.Game.Run(1f);

        var moved = visit.Player.Transform.Position - start;
        Assert.InRange(moved.X, 0.8f * ShopScene.WalkSpeed, 1.05f * ShopScene.WalkSpeed);
        Assert.InRange(moved.Z, -0.05f, 0.05f);
        // A dot product above 0.99 between unit vectors means facing within about 8 degrees of
        // straight right.
        Assert.True(Vector3.Dot(visit.Player.Transform.Forward, Vector3.UnitX) > 0.99f, $"facing {visit.Player.Transform.Forward}");
        Assert.Equal(1f, movement.SpeedForAnim, 3);
        Assert.Equal(1f, movement.PlayerAnim!.GetFloat("Forward"), 3);

        input.SetPointer(false, new Vector2(400f, 1800f));
        // The release gets three frames to take effect; after that the position must not change at
        // all.
        visit.Game.Step(3);
        var stopped = visit.Player.Transform.Position;
        visit.Game.Run(0.5f);
        Assert.Equal(stopped, visit.Player.Transform.Position);
        Assert.Equal(0f, movement.SpeedForAnim);
    }

    [Fact]
    public void A_drag_that_begins_on_the_top_of_the_screen_does_not_walk()
    {
        using var visit = new ShopVisit(() => Prefs.SetInt("Tutorial", 1));
        var input = visit.Game.Host.Input;
        var start = visit.Player.Transform.Position;

        input.SetPointer(true, new Vector2(540f, 400f));
        visit.Game.Step();
        // Drags 200 pixels upward, long enough to walk at full speed had the press been accepted.
        input.SetPointer(true, new Vector2(540f, 200f));
        visit.Game.Run(1f);

        Assert.Equal(start, visit.Player.Transform.Position);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 1f)]
    public void Keys_walk_at_the_same_top_speed_as_the_stick_even_on_a_diagonal_or_together_with_a_drag(float horizontal, float vertical)
    {
        using var visit = new ShopVisit(() => Prefs.SetInt("Tutorial", 1));
        var input = visit.Game.Host.Input;
        var start = visit.Player.Transform.Position;

        input.SetPointer(true, new Vector2(540f, 1400f));
        visit.Game.Step();
        // Keys and drag pull the same way at once. Vertical is subtracted because screen y grows
        // downward.
        input.SetPointer(true, new Vector2(540f + (140f * horizontal), 1400f - (140f * vertical)));
        input.SetAxis("Horizontal", horizontal);
        input.SetAxis("Vertical", vertical);
        visit.Game.Run(0.5f);

        var moved = visit.Player.Transform.Position - start;
        var direction = Vector3.Normalize(new Vector3(horizontal, 0f, vertical));
        Assert.True(Vector3.Dot(Vector3.Normalize(moved), direction) > 0.99f, $"moved {moved}");
        // Half a second at top speed covers 0.5 of WalkSpeed. An uncapped diagonal would reach
        // about 0.71, and keys added to the stick even more, so both fall outside the range.
        Assert.InRange(moved.Length(), 0.4f * ShopScene.WalkSpeed, 0.52f * ShopScene.WalkSpeed);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, -1f)]
    [InlineData(0f, 1f)]
    public void The_walls_keep_the_player_on_the_floor(float horizontal, float vertical)
    {
        using var visit = new ShopVisit(() => Prefs.SetInt("Tutorial", 1));
        var input = visit.Game.Host.Input;

        // Along the left side, clear of the boxes and of the way out in the middle of the back wall.
        visit.Put(new Vector3(-5f, 0f, 0f));
        input.SetAxis("Horizontal", horizontal);
        input.SetAxis("Vertical", vertical);
        visit.Game.Run(6f);

        var at = visit.Player.Transform.Position;
        // Still being in the shop shows that a wall stopped the player and not the exit.
        Assert.Equal("Shop", visit.Game.ActiveScene);
        Assert.InRange(at.X, -6f, 6f);
        Assert.InRange(at.Z, -9.5f, 9f);
        Assert.Equal(0f, at.Y);
        // Measures how far the player got toward the wall it was pushed against, as a positive
        // number: z of -9 when walking down gives 9.
        var pressed = horizontal != 0f ? MathF.Abs(at.X) : vertical < 0f ? -at.Z : at.Z;
        // The lower bound matters because a player that never moved would pass the range checks
        // above: it starts at 5 sideways and 0 in depth, short of each limit.
        Assert.True(pressed > (horizontal != 0f ? 5.3f : vertical < 0f ? 8.8f : 8.3f), $"stopped short of the wall at {at}");
    }

    [Fact]
    public void A_person_walks_to_the_first_box_buys_it_and_leaves_for_the_next_stage()
    {
        using var visit = new ShopVisit(() =>
        {
            Prefs.SetInt("LevelNumber", 1);
            Prefs.SetString("previosScene", "First Two");
        });

        visit.WalkTo(visit.Box(1).Transform.Position);
        visit.Game.Run(0.5f);
        Assert.True(visit.Box(1).IsPurchased);
        // Tutorial is unset, so the visit began with 2000 and the first box took 100.
        Assert.Equal(1900, Prefs.GetInt("PlayerMoney"));

        // WalkTo steers in a straight line and finds no path, so the route goes by way of the
        // middle of the floor.
        visit.WalkTo(new Vector3(0f, 0f, 0f));
        var exit = visit.Exit;
        // Lets go as soon as the exit has chosen a scene, which happens before the scene changes;
        // the run below covers that delay.
        visit.WalkTo(exit.Transform.Position, () => exit.SceneToLoad.Length > 0);
        Assert.Equal("Shop", visit.Game.ActiveScene);
        visit.Game.Run(1.6f);
        Assert.Equal("Baby Raise", visit.Game.ActiveScene);
    }
}
