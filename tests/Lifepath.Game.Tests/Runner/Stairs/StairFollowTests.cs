/*
 * Checks a companion that trails the character: one simulated second of following gives its
 * distance, facing and walk animation, then clearing the follow flag must halt both it and its
 * animation.
 */
using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Runner.Stairs;

public sealed class StairFollowTests
{
    [Fact]
    public void A_follower_walks_toward_the_character_at_its_share_of_five_units_a_second_and_turns_to_face_it()
    {
        using var game = new TestGame();
        var player = new GameObject("Player", TestHost.Current.Host);
        player.Transform.Position = new Vector3(10f, 0f, 0f);
        var follower = new GameObject("Follower", TestHost.Current.Host).AddComponent<StairFollow>();
        var animator = follower.GameObject.AddComponent<Animator>();
        follower.Animator = animator;
        follower.Player = player;
        follower.IsFollowing = true;

        game.Run(1f);

        // The follower starts at the origin, so one second covers 0.85 * 5 = 4.25 units, still
        // well short of the character at x = 10.
        Assert.Equal(0.85f * 5f, follower.Transform.Position.X, 3);
        Assert.True(animator.GetBool("Walk"));
        // Turning local +Z by the rotation gives the way it faces.
        var facing = Vector3.Transform(Vector3.UnitZ, follower.Transform.Rotation);
        Assert.True(facing.X > 0.95f, $"the follower faces +x, not {facing}");

        follower.IsFollowing = false;
        var stoppedAt = follower.Transform.Position;
        game.Run(0.5f);
        Assert.Equal(stoppedAt, follower.Transform.Position);
        Assert.False(animator.GetBool("Walk"));
    }
}
