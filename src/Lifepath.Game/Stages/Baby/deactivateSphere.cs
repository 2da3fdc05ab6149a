using Lifepath.Game.Stages.Mom;

namespace Lifepath.Game.Stages.Baby;

/// <summary>A scene-event target that ends the celebration the Mom level's good gates start.</summary>
public sealed class deactivateSphere : Behaviour
{
    /// <summary>Stops the celebration animation.</summary>
    public void Stop()
    {
        if (Host.Find<GameManager>()?.sphereAnim is { } sphere)
        {
            sphere.Enabled = false;
        }
    }
}
