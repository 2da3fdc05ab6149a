/*
 * Checks the camera's culling test and its size and depth figures against values worked out by
 * hand, with all tests sharing one fixed frustum.
 */
using System.Numerics;
using Lifepath.Desktop.Rendering;

namespace Lifepath.Desktop.Tests.Rendering;

public sealed class ViewFrustumTests
{
    // A camera at the origin looking down +z with a 60 degree field of view, square, clips 0.3..100.
    private static readonly ViewFrustum Frustum = new(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, 1f, 0.3f, 100f);

    /// <summary>
    /// At depth 10 the view reaches 10 tan(30 degrees) = 5.77 units to each side. A centre at x = 7
    /// lies 7 cos(30) - 10 sin(30) = 1.06 outside the side plane, so radius 0.5 is dropped and
    /// radius 2 is kept.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 0.5f, true)]
    [InlineData(0f, 0f, -10f, 0.5f, false)]
    [InlineData(0f, 0f, -0.5f, 1f, true)]
    [InlineData(0f, 0f, 101f, 0.5f, false)]
    [InlineData(0f, 0f, 101f, 2f, true)]
    [InlineData(5.5f, 0f, 10f, 0.5f, true)]
    [InlineData(7f, 0f, 10f, 0.5f, false)]
    [InlineData(7f, 0f, 10f, 2f, true)]
    [InlineData(0f, -7f, 10f, 0.5f, false)]
    [InlineData(-5.5f, 5.5f, 10f, 0.5f, true)]
    public void Spheres_outside_the_view_are_dropped_and_ones_touching_it_are_kept(float x, float y, float z, float radius, bool kept) =>
        Assert.Equal(kept, Frustum.MayContain(new Vector3(x, y, z), radius));

    [Fact]
    public void Sizes_shrink_with_depth_as_the_projection_does()
    {
        // At depth d, the screen height spans 2 d tan(30 degrees) units.
        var atTen = Frustum.PixelsPerUnit(10f, 960);

        Assert.Equal(960f / (20f * MathF.Tan(MathF.PI / 6f)), atTen, 3);
        Assert.Equal(atTen / 2f, Frustum.PixelsPerUnit(20f, 960), 3);
        Assert.Equal(0f, Frustum.PixelsPerUnit(-1f, 960));
        // Depth runs along the view direction, so x and y add nothing.
        Assert.Equal(10f, Frustum.Depth(new Vector3(3f, -2f, 10f)), 4);
    }
}
