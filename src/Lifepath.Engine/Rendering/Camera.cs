using Lifepath.Engine.Core;

namespace Lifepath.Engine.Rendering;

/// <summary>A perspective view of the scene; the enabled camera with the highest depth is drawn.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Near clip distance.</summary>
    public float NearClip { get; set; } = 0.3f;

    /// <summary>Far clip distance (also where fog ends).</summary>
    public float FarClip { get; set; } = 120f;

    /// <summary>Colour behind everything.</summary>
    public Color BackgroundColor { get; set; } = new(0.55f, 0.78f, 0.95f);

    /// <summary>Draw priority among enabled cameras.</summary>
    public float Depth { get; set; }

    /// <summary>The host's camera that is drawn: enabled, active and with the highest depth; null when none.</summary>
    public static Camera? Main(GameHost host)
    {
        // The host keeps its cameras apart, so this walks one or two of them, not every behaviour.
        Camera? best = null;
        var cameras = host.Lifecycle.Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.IsActiveAndEnabled && (best is null || camera.Depth > best.Depth))
            {
                best = camera;
            }
        }

        return best;
    }
}
