using System.Numerics;
using Lifepath.Desktop.Rendering;

namespace Lifepath.Desktop.Tests.Rendering;

public sealed class LabelDepthTests
{
    private const float Near = 0.3f;

    [Theory]
    [InlineData(2f, 0.16f)]
    [InlineData(15f, 0.42f)]
    [InlineData(60f, 1f)]
    public void A_pulled_label_covers_the_same_pixels_at_a_smaller_depth(float depth, float pull)
    {
        // A camera at the origin looking down +z; the label's corners off its centre at that depth.
        var scale = LabelDepth.Scale(depth, pull, Near);
        foreach (var corner in new[] { new Vector3(0.7f, 0.3f, depth), new Vector3(-2f, 1.5f, depth), new Vector3(3f, -4f, depth) })
        {
            var pulled = corner * scale;
            Assert.Equal(depth - pull, pulled.Z, 4);
            Assert.Equal(corner.X / corner.Z, pulled.X / pulled.Z, 5);
            Assert.Equal(corner.Y / corner.Z, pulled.Y / pulled.Z, 5);
        }
    }

    [Theory]
    [InlineData(0.5f, 0.4f, 0.33f)]
    [InlineData(0.32f, 0.2f, 0.32f)]
    [InlineData(-1f, 0.2f, -1f)]
    public void A_label_is_never_pulled_through_the_near_clip_nor_pushed_away(float depth, float pull, float drawnAt) =>
        Assert.Equal(drawnAt, depth * LabelDepth.Scale(depth, pull, Near), 4);

    /// <summary>Camera pitch down (degrees), distance to the surface, label half height.</summary>
    [Theory]
    [InlineData(0f, 15f, 0.4f)]
    [InlineData(28f, 15f, 0.4f)]
    [InlineData(28f, 3f, 0.14f)]
    [InlineData(45f, 15f, 0.4f)]
    [InlineData(45f, 3f, 0.14f)]
    public void A_caption_just_in_front_of_an_upright_panel_clears_it_from_a_camera_looking_down(float pitch, float distance, float halfHeight)
    {
        var (forward, up) = Axes(pitch);

        // The panel is the plane z = distance, facing the camera; the caption floats 0.02 in front of
        // it where the view axis meets it, and is three times wider than tall.
        var anchor = new Vector3(0f, -distance * MathF.Tan(pitch * MathF.PI / 180f), distance - 0.02f);
        foreach (var corner in Corners(anchor, up, 3f * halfHeight, halfHeight))
        {
            var pulled = corner * LabelDepth.Scale(Vector3.Dot(anchor, forward), LabelDepth.PullFor(halfHeight), Near);
            Assert.True(pulled.Z < distance, $"corner {corner} drawn at {pulled}, behind the panel at z {distance}");
        }

        if (pitch > 0f)
        {
            // Unpulled, the top edge leans into the panel: what the pull is for.
            var panel = anchor.Z + 0.02f;
            Assert.Contains(Corners(anchor, up, 3f * halfHeight, halfHeight), corner => corner.Z > panel);
        }
    }

    [Theory]
    [InlineData(45f, 0.17f)]
    [InlineData(60f, 0.4f)]
    [InlineData(80f, 0.4f)]
    public void A_sign_on_the_floor_clears_it_from_a_camera_looking_down_steeply(float pitch, float halfHeight)
    {
        var (forward, up) = Axes(pitch);

        // The floor is y = -10; the sign floats 0.05 above it where the view axis meets it.
        var along = 10f / MathF.Sin(pitch * MathF.PI / 180f);
        var anchor = (forward * along) + new Vector3(0f, 0.05f, 0f);
        foreach (var corner in Corners(anchor, up, 3f * halfHeight, halfHeight))
        {
            var pulled = corner * LabelDepth.Scale(Vector3.Dot(anchor, forward), LabelDepth.PullFor(halfHeight), Near);
            Assert.True(pulled.Y > -10f, $"corner {corner} drawn at {pulled}, under the floor");
        }
    }

    private static (Vector3 Forward, Vector3 Up) Axes(float pitchDegrees)
    {
        var pitch = pitchDegrees * MathF.PI / 180f;
        return (new Vector3(0f, -MathF.Sin(pitch), MathF.Cos(pitch)), new Vector3(0f, MathF.Cos(pitch), MathF.Sin(pitch)));
    }

    private static Vector3[] Corners(Vector3 centre, Vector3 up, float halfWidth, float halfHeight) =>
    [
        centre + (Vector3.UnitX * halfWidth) + (up * halfHeight),
        centre - (Vector3.UnitX * halfWidth) + (up * halfHeight),
        centre + (Vector3.UnitX * halfWidth) - (up * halfHeight),
        centre - (Vector3.UnitX * halfWidth) - (up * halfHeight),
    ];
}
