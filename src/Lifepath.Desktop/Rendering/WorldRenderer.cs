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
    private readonly LitShader shader = new();
    private readonly List<MeshItem> solid = [];
    private readonly List<MeshItem> glowing = [];
    private readonly List<MeshItem> seeThrough = [];

    public int DrawnLastFrame { get; private set; }

    public void Draw(SceneContents contents, LabelRenderer labels, in ViewFrustum frustum, Vector3 eye, Vector3 right, Vector3 up, Engine.Rendering.Color background, float farClip)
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
            if (!frustum.MayContain(centre, BoundingRadius(item.Primitive) * WorldSpace.MaxScale(item.World)))
            {
                continue;
            }

            item.Depth = frustum.Depth(centre);
            (item.Color.A < 1f ? seeThrough : item.Unlit ? glowing : solid).Add(item);
        }

        solid.Sort(MeshOrder.Solid);
        glowing.Sort(MeshOrder.Solid);
        seeThrough.Sort(MeshOrder.SeeThrough);
        DrawnLastFrame = solid.Count + glowing.Count + seeThrough.Count;

        var lit = shader.IsValid;
        if (lit)
        {
            shader.SetView(WorldSpace.ToRaylib(eye), background.ToVector(), farClip * 0.55f, farClip);
            Raylib.BeginShaderMode(shader.Shader);
        }

        DrawAll(solid);
        if (lit && glowing.Count > 0)
        {
            shader.SetUnlit(true);
            DrawAll(glowing);
            shader.SetUnlit(false);
        }
        else
        {
            DrawAll(glowing);
        }

        var unlitNow = false;
        for (var i = 0; i < seeThrough.Count; i++)
        {
            var item = seeThrough[i];
            DrawLabels(labels, item.Depth, lit);
            if (lit && item.Unlit != unlitNow)
            {
                unlitNow = item.Unlit;
                shader.SetUnlit(unlitNow);
            }

            DrawOne(item);
        }

        DrawLabels(labels, float.NegativeInfinity, lit);
        if (contents.Particles.Count > 0)
        {
            if (lit && !unlitNow)
            {
                shader.SetUnlit(true);
                unlitNow = true;
            }

            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableDepthMask();
            DrawnLastFrame += ParticleRenderer.Draw(contents.Particles, frustum, right, up);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableDepthMask();
        }

        if (lit)
        {
            if (unlitNow)
            {
                shader.SetUnlit(false);
            }

            Raylib.EndShaderMode();
        }
    }

    public void Dispose() => shader.Dispose();

    /// <summary>
    /// The labels beyond a depth, drawn between see-through primitives. They leave the lit shader for
    /// raylib's default one, which samples their glyph texture; the lit shader's settings survive the
    /// switch, as uniforms stay with their program.
    /// </summary>
    private void DrawLabels(LabelRenderer labels, float fartherThan, bool lit)
    {
        if (!labels.HasFartherThan(fartherThan))
        {
            return;
        }

        if (lit)
        {
            Raylib.EndShaderMode();
        }

        labels.DrawFartherThan(fartherThan);
        if (lit)
        {
            Raylib.BeginShaderMode(shader.Shader);
        }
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

    private static void DrawAll(List<MeshItem> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            DrawOne(items[i]);
        }
    }

    private static unsafe void DrawOne(in MeshItem item)
    {
        var matrix = WorldSpace.ToRaylib(item.World);
        var color = item.Color.ToRaylib();
        Rlgl.PushMatrix();

        // A row-vector System.Numerics matrix laid out in memory is exactly OpenGL's column-major one.
        Rlgl.MultMatrixf(&matrix.M11);
        switch (item.Primitive)
        {
            case PrimitiveType.Sphere:
                PrimitiveMesh.Sphere.Emit(color);
                break;
            case PrimitiveType.Cylinder:
                PrimitiveMesh.Cylinder.Emit(color);
                break;
            case PrimitiveType.Capsule:
                PrimitiveMesh.Capsule.Emit(color);
                break;
            case PrimitiveType.Plane:
                Raylib.DrawPlane(Vector3.Zero, new Vector2(10f, 10f), color);
                break;
            default:
                Raylib.DrawCube(Vector3.Zero, 1f, 1f, 1f, color);
                break;
        }

        Rlgl.PopMatrix();
    }
}
