using System.Numerics;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// Draws world text labels inside the 3D view, as glyph quads facing the camera, so nearer things
/// hide them: a bill's "$" behind the runner stays behind her. They are sized in world units, fade
/// into the fog, skip the light (flat ink reads best), test depth without writing it (their clear
/// edges must not cut holes in what is drawn after) and go far to near, in step with the
/// see-through primitives they may stand behind or in front of.
/// </summary>
internal sealed class LabelRenderer
{
    private readonly LabelQueue queue;
    private Vector3 eye;
    private Vector3 right;
    private Vector3 up;
    private Vector3 toCamera;

    public LabelRenderer(FontSet fonts) => queue = new LabelQueue(fonts.GlyphsFor);

    /// <summary>Picks and orders this frame's labels; the eye and camera axes are game space.</summary>
    public void Prepare(List<LabelItem> labels, in ViewFrustum frustum, Vector3 eyePosition, Vector3 cameraRight, Vector3 cameraUp, int screenHeight, float near, float far, float textScale = 1f)
    {
        eye = WorldSpace.ToRaylib(eyePosition);
        right = WorldSpace.ToRaylib(cameraRight);
        up = WorldSpace.ToRaylib(cameraUp);
        toCamera = Vector3.Cross(right, up);
        queue.Prepare(labels, frustum, screenHeight, near, far, textScale);
    }

    /// <summary>True when a label not drawn yet lies farther than depth (along the view direction).</summary>
    public bool HasFartherThan(float depth) => queue.HasFartherThan(depth);

    /// <summary>
    /// Draws, far to near, the prepared labels farther than depth that are not drawn yet (all of them
    /// for negative infinity). Call inside the 3D view with raylib's default shader, which samples the
    /// glyph texture the lit one ignores.
    /// </summary>
    public void DrawFartherThan(float depth)
    {
        if (!queue.HasFartherThan(depth))
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        while (queue.TryTakeFartherThan(depth, out var item))
        {
            Draw(item);
        }

        // Flushing also hands the batch back with the default texture for whatever draws next.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    private void Draw(in LabelItem item)
    {
        var label = item.Label;
        var text = label.Text;
        var size = item.Size;
        var centre = eye + ((WorldSpace.ToRaylib(item.Position) - eye) * item.Scale);
        var axisRight = right * item.Scale;
        var axisUp = up * item.Scale;
        if (label.Background.A > 0f)
        {
            LabelPlate.Draw(centre, axisRight, axisUp, toCamera, LabelQueue.HalfExtent(item.TextSize, size, plate: true), label.Background.ToRaylib(item.Fade));
        }

        var atlas = item.Atlas;
        var color = label.Color.ToRaylib(item.Fade);
        var quads = new GlyphQuads
        {
            Centre = centre,
            Right = axisRight,
            Up = axisUp,
            TexelWidth = 1f / atlas.TextureWidth,
            TexelHeight = 1f / atlas.TextureHeight,
        };
        Rlgl.CheckRenderBatchLimit(4 * text.Length);
        Rlgl.SetTexture(atlas.TextureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(toCamera.X, toCamera.Y, toCamera.Z);
        LabelLayout.Emit(atlas, text, size, item.TextSize.Y, ref quads);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
