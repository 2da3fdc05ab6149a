using Lifepath.Engine.Core;

namespace Lifepath.Engine.Input;

/// <summary>The current host's touches and axes for game code.</summary>
public static class Input
{
    /// <summary>Number of fingers on the screen this frame.</summary>
    public static int TouchCount => ThreadBinding.Host.Input.TouchCount;

    /// <summary>The touch at an index this frame.</summary>
    public static Touch GetTouch(int index) => ThreadBinding.Host.Input.GetTouch(index);

    /// <summary>An axis in -1..1 ("Horizontal", "Vertical").</summary>
    public static float GetAxis(string name) => ThreadBinding.Host.Input.GetAxis(name);
}
