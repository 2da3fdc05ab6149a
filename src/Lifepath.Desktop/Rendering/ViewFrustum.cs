using System.Numerics;

namespace Lifepath.Desktop.Rendering;

/// <summary>What a perspective camera sees, in world space, for dropping objects before they reach the GPU.</summary>
public readonly struct ViewFrustum
{
    private readonly Vector3 eye;
    private readonly Vector3 forward;
    private readonly Vector3 right;
    private readonly Vector3 up;
    private readonly float near;
    private readonly float far;
    private readonly float tanHalfHeight;
    private readonly float tanHalfWidth;
    private readonly float sideScale;
    private readonly float topScale;

    /// <summary>A frustum from the camera's position and axes, vertical field of view (degrees), aspect (width / height) and clip distances.</summary>
    public ViewFrustum(Vector3 eye, Vector3 forward, Vector3 up, float fieldOfView, float aspect, float near, float far)
    {
        this.eye = eye;
        this.forward = Vector3.Normalize(forward);
        this.up = Vector3.Normalize(up);

        // Left-handed: right = up x forward.
        right = Vector3.Normalize(Vector3.Cross(this.up, this.forward));
        this.near = near;
        this.far = far;
        tanHalfHeight = MathF.Tan(fieldOfView * MathF.PI / 360f);
        tanHalfWidth = tanHalfHeight * aspect;
        sideScale = MathF.Sqrt(1f + (tanHalfWidth * tanHalfWidth));
        topScale = MathF.Sqrt(1f + (tanHalfHeight * tanHalfHeight));
    }

    /// <summary>The point's distance in front of the camera along its view direction.</summary>
    public float Depth(Vector3 point) => Vector3.Dot(point - eye, forward);

    /// <summary>True when some part of the sphere may be visible: not behind the near plane, not beyond the far clip, not off to a side.</summary>
    public bool MayContain(Vector3 centre, float radius)
    {
        var offset = centre - eye;
        var z = Vector3.Dot(offset, forward);
        if (z + radius < near || z - radius > far)
        {
            return false;
        }

        var x = MathF.Abs(Vector3.Dot(offset, right));
        var y = MathF.Abs(Vector3.Dot(offset, up));
        return x - (z * tanHalfWidth) <= radius * sideScale && y - (z * tanHalfHeight) <= radius * topScale;
    }

    /// <summary>Pixels one world unit spans at a depth, on a screen screenHeight pixels tall.</summary>
    public float PixelsPerUnit(float depth, int screenHeight) => depth <= 0f ? 0f : screenHeight / (2f * depth * tanHalfHeight);
}
