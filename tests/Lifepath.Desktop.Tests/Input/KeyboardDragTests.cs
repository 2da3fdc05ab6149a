/*
 * Steps KeyboardDrag by hand with a direction and a time in seconds, then reads its finger
 * position in reference pixels.
 */
using System.Numerics;
using Lifepath.Desktop.Input;

namespace Lifepath.Desktop.Tests.Input;

public sealed class KeyboardDragTests
{
    [Fact]
    public void Holding_a_key_puts_a_finger_down_then_drags_it_at_a_steady_speed_until_released()
    {
        var drag = new KeyboardDrag();

        drag.Update(1f, 0.1f);
        Assert.True(drag.IsActive);
        Assert.Equal(new Vector2(540f, 1440f), drag.Position);

        drag.Update(1f, 0.1f);
        Assert.Equal(540f + (KeyboardDrag.Speed * 0.1f), drag.Position.X, 3);

        // The moves add up: 540 + 60 - 30 = 570 at 600 pixels a second.
        drag.Update(-1f, 0.05f);
        Assert.Equal(540f + (KeyboardDrag.Speed * 0.05f), drag.Position.X, 3);

        drag.Update(0f, 0.1f);
        Assert.False(drag.IsActive);

        // A new hold begins again at Start, without moving in its first update.
        drag.Update(-1f, 0.1f);
        Assert.Equal(KeyboardDrag.Start, drag.Position);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_held_key_keeps_dragging_past_the_edge_of_the_frame(float direction)
    {
        var drag = new KeyboardDrag();
        // The first update only places the finger, so 31 updates give 30 moves.
        for (var i = 0; i < 31; i++)
        {
            drag.Update(direction, 0.1f);
        }

        // 3 s at 600 pixels a second: well beyond either side of the 1080 wide frame.
        Assert.True(drag.IsActive);
        Assert.Equal(540f + (direction * 1800f), drag.Position.X, 2);
    }
}
