using Lifepath.Engine.Core;
using Lifepath.Engine.Input;
using Raylib_cs;

namespace Lifepath.Desktop.Input;

/// <summary>
/// Feeds the window's mouse and keyboard into the host before each step: the left button is the
/// first finger, arrow keys or A/D drag a finger sideways, arrows and WASD also set the
/// "Horizontal" and "Vertical" axes. Whichever source put the finger down keeps it until it lifts;
/// while an input script is playing, the script owns the finger.
/// </summary>
internal sealed class WindowInput
{
    private readonly KeyboardDrag keys = new();
    private bool mouseHolds;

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

        var mouse = Raylib.GetMousePosition();
        if (mouseHolds)
        {
            mouseHolds = Raylib.IsMouseButtonDown(MouseButton.Left);
            host.Input.SetPointer(mouseHolds, mouse);
            return;
        }

        if (!keys.IsActive && Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            mouseHolds = true;
            host.Input.SetPointer(true, mouse);
            return;
        }

        keys.Update(horizontal, deltaTime, host.ScreenWidth, host.ScreenHeight);
        host.Input.SetPointer(keys.IsActive, keys.IsActive ? keys.Position : mouse);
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
