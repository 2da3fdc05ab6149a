using Lifepath.Engine.Core;
using Lifepath.Engine.Input;
using Raylib_cs;

namespace Lifepath.Desktop.Input;

/// <summary>
/// Feeds the window's mouse and keyboard into the host before each step: the left button is the
/// first finger, arrow keys or A/D drag a finger sideways (see <see cref="PointerFeed"/>), arrows
/// and WASD also set the "Horizontal" and "Vertical" axes. While an input script is playing, the
/// script owns the finger.
/// </summary>
internal sealed class WindowInput
{
    private readonly PointerFeed pointer = new();

    public void Feed(GameHost host, float deltaTime, InputScriptPlayer? script)
    {
        var horizontal = Axis(KeyboardKey.Right, KeyboardKey.D, KeyboardKey.Left, KeyboardKey.A);
        var vertical = Axis(KeyboardKey.Up, KeyboardKey.W, KeyboardKey.Down, KeyboardKey.S);
        host.Input.SetAxis("Horizontal", horizontal);
        host.Input.SetAxis("Vertical", vertical);

        if (script is { IsFinished: false } or { IsTouching: true })
        {
            return;
        }

        var frame = new WindowPointer(
            Raylib.GetMousePosition(),
            Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.IsMouseButtonPressed(MouseButton.Left),
            horizontal);
        pointer.Feed(host.Input, frame, deltaTime, host.ScreenWidth, host.ScreenHeight);
    }

    private static float Axis(KeyboardKey positive, KeyboardKey positiveAlt, KeyboardKey negative, KeyboardKey negativeAlt)
    {
        var value = 0f;
        if (Raylib.IsKeyDown(positive) || Raylib.IsKeyDown(positiveAlt))
        {
            value += 1f;
        }

        if (Raylib.IsKeyDown(negative) || Raylib.IsKeyDown(negativeAlt))
        {
            value -= 1f;
        }

        return value;
    }
}
