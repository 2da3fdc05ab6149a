using System.Numerics;
using Lifepath.Engine.Rendering;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// Draws what the camera can see through the lit shader: solid primitives, glowing (unlit) ones,
/// see-through ones blended far to near with the world labels woven in by depth, and last the
/// particles, which blend without hiding each other.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    // A round primitive whose bounding sphere is smaller than this on screen (radius, in pixels) is
    // drawn with its coarse mesh: its outline then strays from the full one's by under two pixels,
    // and it hands the rasteriser a third (sphere) to two thirds (cylinder) of the triangles. Below
    // the tiny size, six slices stray by under one and a half pixels and halve the count again;
    // the distant trees are most of a stage's triangles, and a software rasteriser sets up every
    // one of them on the thread that draws.
    private const float CoarseBelowPixels = 24f;
    private const float TinyBelowPixels = 10f;

    private readonly LitShader shader = new(instanced: true);
    private readonly LitShader batchShader = new(instanced: false);
    private readonly InstancedMeshes instanced;
    private readonly List<MeshItem> solid = [];
    private readonly List<MeshItem> glowing = [];
    private readonly List<MeshItem> seeThrough = [];

    public WorldRenderer() => instanced = new InstancedMeshes(shader.Shader);

    public int DrawnLastFrame { get; private set; }

    public void Draw(SceneContents contents, LabelRenderer labels, in ViewFrustum frustum, int screenHeight, Vector3 eye, Vector3 forward, Vector3 right, Vector3 up, Engine.Rendering.Color background, float farClip)
    {
        var meshes = contents.Meshes;
        solid.Clear();
        glowing.Clear();
        seeThrough.Clear();
        for (var i = 0; i < meshes.Count; i++)
        {
            var item = meshes[i];
            if (item.Color.A <= 0f)
            {
                continue;
            }

            var centre = item.World.Translation;
            var radius = BoundingRadius(item.Primitive) * WorldSpace.MaxScale(item.World);
            if (!frustum.MayContain(centre, radius))
            {
                continue;
            }

            item.Depth = frustum.Depth(centre);
            var pixels = radius * frustum.PixelsPerUnit(item.Depth, screenHeight);
            item.Slot = UnitMeshes.Slot(item.Primitive, pixels < TinyBelowPixels ? MeshDetail.Tiny : pixels < CoarseBelowPixels ? MeshDetail.Coarse : MeshDetail.Full);
            (item.Color.A < 1f ? seeThrough : item.Unlit ? glowing : solid).Add(item);
        }

        solid.Sort(MeshOrder.Solid);
        glowing.Sort(MeshOrder.Solid);
        seeThrough.Sort(MeshOrder.SeeThrough);
        DrawnLastFrame = solid.Count + glowing.Count + seeThrough.Count;

        // Without the instanced shader nothing of the world could be drawn, not even flat.
        if (!shader.IsValid)
        {
            return;
        }

        var fog = background.ToVector();
        shader.SetView(WorldSpace.ToRaylib(eye), WorldSpace.ToRaylib(forward), fog, farClip * 0.55f, farClip);

        // Solid and glowing primitives put out an alpha of exactly 1, so blending them would give the
        // same pixels; a software rasteriser spared the blend skips reading every pixel it covers.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        DrawAll(solid);
        if (glowing.Count > 0)
        {
            shader.SetUnlit(true);
            DrawAll(glowing);
            shader.SetUnlit(false);
        }

        Rlgl.EnableColorBlend();

        // The solid world is most of the frame's pixels. Handed over now, a software rasteriser
        // fills them on its own threads while this one goes on queueing the see-through things,
        // the labels and the UI, instead of starting on all of it only when the frame is swapped.
        // With nothing solid there is nothing to gain, and the rest of the frame would pay for
        // reading the cleared picture back in.
        if (solid.Count + glowing.Count > 0)
        {
            GlQueue.Flush();
        }

        // Consecutive see-through primitives of one shape and light go out as one call; a label
        // that lies between two of them, or a change of shape or light, closes the run.
        var unlitNow = false;
        var runSlot = -1;
        for (var i = 0; i < seeThrough.Count; i++)
        {
            var item = seeThrough[i];
            if (item.Unlit != unlitNow || item.Slot != runSlot || labels.HasFartherThan(item.Depth))
            {
                instanced.Flush();
                labels.DrawFartherThan(item.Depth);
                if (item.Unlit != unlitNow)
                {
                    unlitNow = item.Unlit;
                    shader.SetUnlit(unlitNow);
                }

                runSlot = item.Slot;
            }

            Queue(item);
        }

        instanced.Flush();
        if (unlitNow)
        {
            shader.SetUnlit(false);
        }

        labels.DrawFartherThan(float.NegativeInfinity);
        if (contents.Particles.Count > 0)
        {
            var lit = batchShader.IsValid;
            if (lit)
            {
                batchShader.SetView(WorldSpace.ToRaylib(eye), WorldSpace.ToRaylib(forward), fog, farClip * 0.55f, farClip);
                batchShader.SetUnlit(true);
                Raylib.BeginShaderMode(batchShader.Shader);
            }

            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableDepthMask();
            DrawnLastFrame += ParticleRenderer.Draw(contents.Particles, frustum, right, up);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableDepthMask();
            if (lit)
            {
                Raylib.EndShaderMode();
            }
        }
    }

    public void Dispose()
    {
        instanced.Dispose();
        shader.Dispose();
        batchShader.Dispose();
    }

    /// <summary>Radius of the sphere around each unit primitive (a plane is 10 x 10).</summary>
    private static float BoundingRadius(PrimitiveType primitive) => primitive switch
    {
        PrimitiveType.Plane => 7.08f,
        PrimitiveType.Sphere => 0.5f,
        PrimitiveType.Capsule => 0.5f,
        PrimitiveType.Cylinder => 0.71f,
        _ => 0.87f,
    };

    private void DrawAll(List<MeshItem> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            Queue(items[i]);
        }

        instanced.Flush();
    }

    private void Queue(in MeshItem item) => instanced.Add(item.Slot, WorldSpace.ToRaylib(item.World), item.Color.ToRaylib());
}
