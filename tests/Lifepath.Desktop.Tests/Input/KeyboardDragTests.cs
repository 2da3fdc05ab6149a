using System.Numerics;
using Lifepath.Desktop.Input;

namespace Lifepath.Desktop.Tests.Input;

public sealed class KeyboardDragTests
{
    [Fact]
    public void Holding_a_key_puts_a_finger_down_then_drags_it_at_a_steady_speed_until_released()
    {
        var drag = new KeyboardDrag();

        drag.Update(1f, 0.1f, 540, 960);
        Assert.True(drag.IsActive);
        Assert.Equal(new Vector2(270f, 720f), drag.Position);

        drag.Update(1f, 0.1f, 540, 960);
        Assert.Equal(270f + (KeyboardDrag.Speed * 0.1f), drag.Position.X, 3);

        drag.Update(-1f, 0.05f, 540, 960);
        Assert.Equal(270f + (KeyboardDrag.Speed * 0.05f), drag.Position.X, 3);

        drag.Update(0f, 0.1f, 540, 960);
        Assert.False(drag.IsActive);
    }

    [Theory]
    [InlineData(1f, 540f)]
    [InlineData(-1f, 0f)]
    public void The_drag_stops_at_the_window_edge(float direction, float edge)
    {
        var drag = new KeyboardDrag();
        for (var i = 0; i < 30; i++)
        {
            drag.Update(direction, 0.1f, 540, 960);
        }

        Assert.True(drag.IsActive);
        Assert.Equal(edge, drag.Position.X);
    }

    [Fact]
    public void A_new_press_starts_again_from_the_middle_of_the_current_window()
    {
        var drag = new KeyboardDrag();
        drag.Update(1f, 0.1f, 540, 960);
        drag.Update(1f, 0.1f, 540, 960);
        drag.Update(0f, 0.1f, 540, 960);

        drag.Update(-1f, 0.1f, 1000, 2000);

        Assert.Equal(new Vector2(500f, 1500f), drag.Position);
    }
}
