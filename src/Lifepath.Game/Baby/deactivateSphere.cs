using Lifepath.Game.Mom;

namespace Lifepath.Game.Baby;

/// <summary>A scene-event target that ends the celebration the Mom level's good gates start.</summary>
public sealed class deactivateSphere : Behaviour
{
    /// <summary>Stops the celebration animation.</summary>
    public void Stop()
    {
        if (GameManager.instance?.sphereAnim is { } sphere)
        {
            sphere.Enabled = false;
        }
    }
}
