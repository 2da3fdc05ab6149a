/*
 * Walks the particles of each system, skips those that are transparent, without size or out of
 * view, and writes one quad for each of the rest into raylib's batch. All quads share the camera
 * axes converted at the start, so they have the same orientation and normal. Nothing is sorted, so
 * quads go out in list order.
 */
using System.Numerics;
using Lifepath.Engine.Rendering;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>Draws live particles as small squares facing the camera, unlit, into the same batch as the primitives.</summary>
internal static class ParticleRenderer
{
    /// <summary>Emits every visible particle; call inside the 3D view with lighting off. Returns how many were drawn.</summary>
    public static int Draw(List<ParticleSystem> systems, in ViewFrustum frustum, Vector3 cameraRight, Vector3 cameraUp)
    {
        var right = WorldSpace.ToRaylib(cameraRight);
        var up = WorldSpace.ToRaylib(cameraUp);
        var toCamera = Vector3.Cross(right, up);
        var drawn = 0;
        for (var s = 0; s < systems.Count; s++)
        {
            var particles = systems[s].Particles;
            for (var i = 0; i < particles.Length; i++)
            {
                ref readonly var particle = ref particles[i];
                var half = particle.Size / 2f;
                if (particle.Color.A <= 0f || half <= 0f || !frustum.MayContain(particle.Position, half))
                {
                    continue;
                }

                var centre = WorldSpace.ToRaylib(particle.Position);
                var r = right * half;
                var u = up * half;
                var color = particle.Color.ToRaylib();
                // Makes room for four vertices before Begin, so a full batch is flushed between
                // quads and not inside one.
                Rlgl.CheckRenderBatchLimit(4);
                Rlgl.Begin(DrawMode.Quads);
                Rlgl.Color4ub(color.R, color.G, color.B, color.A);
                Rlgl.Normal3f(toCamera.X, toCamera.Y, toCamera.Z);
                // Counter-clockwise seen from the camera, as raylib culls back faces; size 2 puts
                // corners 1 unit along each axis.
                Vertex(centre - r - u);
                Vertex(centre + r - u);
                Vertex(centre + r + u);
                Vertex(centre - r + u);
                Rlgl.End();
                drawn++;
            }
        }

        return drawn;
    }

    private static void Vertex(Vector3 v) => Rlgl.Vertex3f(v.X, v.Y, v.Z);
}
