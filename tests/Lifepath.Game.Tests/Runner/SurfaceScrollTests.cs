/*
 * Runs each scroller for two seconds and then with time frozen, checking the vertical texture
 * offset that results.
 */
using Lifepath.Game.Runner;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Runner;

public sealed class SurfaceScrollTests
{
    /// <summary>
    /// The expected offset is speed * 2 seconds, negated for OffsetController: 0.5 gives -1 there
    /// and 1 for TextureAnimate, while 2 gives 4.
    /// </summary>
    [Theory]
    [InlineData(typeof(OffsetController), 0.5f, -1f)]
    [InlineData(typeof(TextureAnimate), 0.5f, 1f)]
    [InlineData(typeof(TextureAnimate), 2f, 4f)]
    public void A_scroller_moves_the_surface_by_its_speed_times_the_game_clock(Type scroller, float speed, float expectedAfterTwoSeconds)
    {
        using var game = new TestGame();
        var surface = new GameObject("Belt", TestHost.Current.Host);
        var look = surface.AddComponent<MeshRenderer>();
        // The generic call needs its type at compile time, so each scroller gets its own branch.
        if (scroller == typeof(OffsetController))
        {
            surface.AddComponent<OffsetController>().ScrollSpeed = speed;
        }
        else
        {
            surface.AddComponent<TextureAnimate>().ScrollSpeed = speed;
        }

        game.Run(2f);
        Assert.Equal(0f, look.TextureOffset.X);
        Assert.Equal(expectedAfterTwoSeconds, look.TextureOffset.Y, 3);

        // Paused game time holds the surface still.
        Time.TimeScale = 0f;
        game.Run(1f);
        Assert.Equal(expectedAfterTwoSeconds, look.TextureOffset.Y, 3);
    }
}
