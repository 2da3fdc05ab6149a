/*
 * Checks that a side character standing beside the track attaches itself to the player once the
 * player leaves its trigger volume. One body is placed inside the volume, then moved out past it,
 * and the join is read from the parent, the walk flag, the log line and the rotation. The Cash
 * case makes the same moves and must change nothing.
 */
using Lifepath.Game.Runner;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Runner;

public sealed class CharacterJoinTests
{
    [Theory]
    [InlineData("Player", true)]
    [InlineData("Cash", false)]
    public void A_side_character_joins_the_player_that_walks_out_of_its_volume(string tag, bool joins)
    {
        using var game = new TestGame();
        var side = new GameObject("Husband", TestHost.Current.Host);
        side.Transform.Position = new Vector3(1.5f, 0f, 10f);
        side.Transform.Rotation = MathUtil.Euler(0f, 90f, 0f);
        var volume = side.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(2f, 2f, 2f);
        var animator = side.AddComponent<Animator>();
        side.AddComponent<GoWithPlayer>();

        var walker = new GameObject("Walker", TestHost.Current.Host) { Tag = tag };
        walker.AddComponent<Rigidbody>().IsKinematic = true;
        walker.AddComponent<BoxCollider>();
        // The volume spans z 9 to 11, so the walker starts inside it; without these frames of
        // overlap there would be no exit to report.
        walker.Transform.Position = new Vector3(1f, 0f, 10f);
        game.Step(3);
        Assert.Null(side.Transform.Parent);

        walker.Transform.Position = new Vector3(1f, 0f, 14f);
        game.Step(3);

        Assert.Equal(joins, side.Transform.Parent == walker.Transform);
        Assert.Equal(joins, animator.GetBool("Walk"));
        Assert.Equal(joins, game.Lines(LogLevel.Info).Contains("Exit trigger"));
        Assert.Equal(new Vector3(1.5f, 0f, 10f), side.Transform.Position);
        Assert.Equal(joins ? 0f : 90f, MathUtil.Angle(side.Transform.Rotation, Quaternion.Identity), 2);

        if (joins)
        {
            // No frame is run here: as a child, the character follows its parent's 5 units at
            // once, from z 10 to 15.
            walker.Transform.Position += new Vector3(0f, 0f, 5f);
            Assert.Equal(new Vector3(1.5f, 0f, 15f), side.Transform.Position);
        }
    }
}
