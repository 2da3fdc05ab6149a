/*
 * Builds characters and checks their size, their footing, the joints their rig refers to and the
 * traits that tell them apart. The first test uses ArtHost.Character, which instantiates a prefab
 * so the character wakes; the others call CharacterBuilder.Build directly, as they only look at
 * part names and one rig field. Each test creates its TestHost first, because both routes go
 * through TestHost.Current.
 */
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Tests.Shared.Art;

public sealed class CharacterBuilderTests
{
    [Theory]
    [InlineData(CharacterKind.Bride, 1.55f, 1.8f)]
    [InlineData(CharacterKind.Groom, 1.7f, 1.95f)]
    [InlineData(CharacterKind.Mom, 1.55f, 1.8f)]
    [InlineData(CharacterKind.Dad, 1.7f, 1.95f)]
    [InlineData(CharacterKind.Baby, 0.55f, 0.85f)]
    [InlineData(CharacterKind.Child, 1f, 1.3f)]
    [InlineData(CharacterKind.Teenager, 1.5f, 1.75f)]
    [InlineData(CharacterKind.Girl, 1.45f, 1.7f)]
    public void A_character_stands_on_its_root_at_a_believable_height_and_is_rigged(CharacterKind kind, float shortest, float tallest)
    {
        using var art = new TestHost();
        var character = ArtHost.Character(kind);

        var (min, max) = ArtHost.Bounds(character);
        // Holding the lowest point near zero is also what lets max.Y alone stand for the height on
        // the next line.
        Assert.InRange(min.Y, -0.02f, 0.02f);
        Assert.InRange(max.Y, shortest, tallest);
        Assert.InRange(max.X - min.X, 0.15f, 1.2f);

        var rig = character.GetComponent<CharacterRig>();
        Assert.NotNull(rig);
        Assert.Same(character.GetComponent<Animator>(), rig.Animator);
        foreach (var joint in (Transform[])[rig.Body, rig.Torso, rig.Head, rig.LeftArm, rig.RightArm, rig.LeftLeg, rig.RightLeg])
        {
            Assert.NotNull(joint);
            // A joint taken from another character, or never attached to this one, would climb to
            // a different root.
            Assert.Same(character.Transform, Root(joint));
        }

        // The face looks down the track: the eyes are in front of the head's centre.
        Assert.True(ArtHost.Part(character, "LeftEye").Position.Z > ArtHost.Part(character, "Skull").Position.Z);
        Assert.Empty(art.Log.Lines);
    }

    [Theory]
    [InlineData(CharacterKind.Bride, "Veil")]
    [InlineData(CharacterKind.Groom, "BowTie")]
    [InlineData(CharacterKind.Mom, "LongHair")]
    [InlineData(CharacterKind.Dad, "Necktie")]
    [InlineData(CharacterKind.Baby, "Diaper")]
    [InlineData(CharacterKind.Child, "Cap")]
    [InlineData(CharacterKind.Teenager, "HeadphoneBand")]
    [InlineData(CharacterKind.Girl, "Ponytail")]
    public void Each_character_has_a_detail_that_no_other_one_wears(CharacterKind kind, string detail)
    {
        using var art = new TestHost();
        foreach (var other in Enum.GetValues<CharacterKind>())
        {
            // The search starts at the new character's own root, so characters built earlier in
            // the same scene cannot supply the detail.
            var found = ArtHost.FindDeep(CharacterBuilder.Build(TestHost.Current.Scene, other).Transform, detail) is not null;
            // Compares both ways: the named kind must have the detail and the other kinds must
            // lack it.
            Assert.True(found == (other == kind), $"{other} {(found ? "wears" : "lacks")} \"{detail}\"");
        }
    }

    [Fact]
    public void Only_the_baby_crawls_when_it_walks()
    {
        using var art = new TestHost();
        foreach (var kind in Enum.GetValues<CharacterKind>())
        {
            Assert.Equal(kind == CharacterKind.Baby, CharacterBuilder.Build(TestHost.Current.Scene, kind).GetComponent<CharacterRig>()!.CrawlWhenWalking);
        }
    }

    /// <summary>
    /// Climbs until there is no parent; a transform without one is its own root.
    /// </summary>
    private static Transform Root(Transform transform)
    {
        while (transform.Parent is not null)
        {
            transform = transform.Parent;
        }

        return transform;
    }
}
