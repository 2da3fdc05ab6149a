/*
 * Checks the geometry of the track and the scenery beside it through world-space boxes. The track
 * tests measure road, finish line and edges against the length and width passed in; the scenery
 * tests check clearance, lawn extent and minimum counts. The last two tests cover randomness: a
 * seed must repeat its layout, and building scenery must not disturb the game's own Rand sequence.
 */
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Tests.Shared.Art;

public sealed class TrackAndSceneryBuilderTests
{
    /// <summary>
    /// Without a finish position the line sits 8 before the end, so a length of 120 gives 112. A
    /// position on the track is used as given, and one past the end is pulled back: 45 on a track
    /// of 30 becomes 30.
    /// </summary>
    [Theory]
    [InlineData(120f, 5f, null, 112f)]
    [InlineData(60f, 4.5f, 50f, 50f)]
    [InlineData(30f, 6f, 45f, 30f)]
    public void The_track_runs_from_z_0_with_its_top_at_ground_level_and_a_finish_line_across_it(float length, float width, float? finishAt, float finishZ)
    {
        using var art = new TestHost();
        var track = TrackBuilder.Build(TestHost.Current.Scene, length, width, finishAt);

        var (min, max) = ArtHost.WorldBox(track.Road);
        Assert.Equal(0f, min.Z, 0.001f);
        Assert.Equal(length, max.Z, 0.001f);
        Assert.Equal(0f, max.Y, 0.001f);
        Assert.Equal(width, max.X - min.X, 0.001f);

        var (lineMin, lineMax) = ArtHost.WorldBox(track.FinishLine);
        Assert.Equal(finishZ, (lineMin.Z + lineMax.Z) / 2f, 0.001f);
        Assert.True(lineMax.X - lineMin.X >= width - 0.001f);
        Assert.True(lineMin.Y >= -0.001f, "the finish line is buried in the road");
        Assert.Equal(SurfacePattern.Checker, track.FinishLine.Pattern);

        foreach (var edge in (string[])["LeftEdge", "RightEdge"])
        {
            var (edgeMin, edgeMax) = ArtHost.WorldBox(ArtHost.Part(track.Root, edge).GetComponent<MeshRenderer>()!);
            // Either side of the road is accepted for either edge. For a width of 5 the edge must
            // begin at x 2.5 or beyond, or end at -2.5 or before, within 0.001.
            Assert.True(edgeMin.X >= (width / 2f) - 0.001f || edgeMax.X <= (-width / 2f) + 0.001f, $"{edge} covers the road");
            Assert.True(edgeMax.Y > 0f, $"{edge} is not raised");
        }
    }

    [Fact]
    public void Scenery_keeps_clear_of_the_track_and_the_lawn_reaches_past_both_ends()
    {
        using var art = new TestHost();
        var scenery = SceneryBuilder.Build(TestHost.Current.Scene, 150f, 5f, seed: 3);

        // Half of the track width of 5, plus the margin the builder promises to leave free.
        var clearance = 2.5f + SceneryBuilder.Margin;
        var ground = ArtHost.Part(scenery, "Ground").GetComponent<MeshRenderer>()!;
        foreach (var mesh in ArtHost.Meshes(scenery))
        {
            var (min, max) = ArtHost.WorldBox(mesh);
            // The lawn runs under the track by design, and anything whose lowest point is above 8
            // may hang over it, so neither is held to the clearance.
            if (mesh == ground || min.Y > 8f)
            {
                continue;
            }

            Assert.True(min.X >= clearance - 0.01f || max.X <= -clearance + 0.01f, $"{mesh.GameObject.Name} at x {min.X:0.0}..{max.X:0.0} stands on or beside the track");
        }

        var (groundMin, groundMax) = ArtHost.WorldBox(ground);
        // The track spans z 0 to 150, so the lawn must reach more than 20 past each end.
        Assert.True(groundMin.Z < -20f && groundMax.Z > 170f);
        Assert.True(groundMax.Y < -0.2f + 0.001f, "the lawn pokes through the road");
        Assert.True(ArtHost.Part(scenery, "Trees").ChildCount >= 20);
        Assert.True(ArtHost.Part(scenery, "Houses").ChildCount >= 3);
        Assert.True(ArtHost.Part(scenery, "Clouds").ChildCount >= 3);
    }

    [Fact]
    public void Scenery_is_laid_out_from_its_own_seed()
    {
        using var art = new TestHost();

        var first = Layout(SceneryBuilder.Build(TestHost.Current.Scene, 100f, 5f, seed: 7));
        var again = Layout(SceneryBuilder.Build(TestHost.Current.Scene, 100f, 5f, seed: 7));
        var other = Layout(SceneryBuilder.Build(TestHost.Current.Scene, 100f, 5f, seed: 8));

        // The lists compare element by element, so the same seed must give the same meshes in the
        // same order as well as the same places.
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void Building_scenery_leaves_the_game_randomness_where_it_was()
    {
        int withScenery;
        // The first host draws a number after building scenery and the second draws one without
        // it. They match only if a new host starts Rand from the same state and the scenery takes
        // nothing from it. The first host is disposed before the second opens.
        using (new TestHost())
        {
            SceneryBuilder.Build(TestHost.Current.Scene, 100f);
            withScenery = Rand.Range(0, int.MaxValue);
        }

        using (new TestHost())
        {
            Assert.Equal(withScenery, Rand.Range(0, int.MaxValue));
        }
    }

    private static List<Vector3> Layout(GameObject scenery)
    {
        var positions = new List<Vector3>();
        foreach (var mesh in ArtHost.Meshes(scenery))
        {
            positions.Add(mesh.Transform.Position);
        }

        return positions;
    }
}
