using Lifepath.Desktop.Platform;
using Lifepath.Engine.Core;
using Lifepath.Engine.Rendering;
using Lifepath.Engine.UI;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// Draws one frame of a host into the current raylib target: the main camera's view of the active
/// scene and the kept objects, the world labels, the UI, then the platform's toasts, all inside one
/// letterboxed 9:16 <see cref="GameFrame"/> with black bars around it. It reads the scene graph
/// only; nothing in the game knows it exists.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private static readonly Raylib_cs.Color NoCameraColor = new((byte)24, (byte)24, (byte)28, (byte)255);
    private static readonly Raylib_cs.Color BarColor = new((byte)0, (byte)0, (byte)0, (byte)255);

    private readonly SceneContents contents = new();
    private readonly FontSet fonts;
    private readonly WorldRenderer world = new();
    private readonly LabelRenderer labels;
    private readonly UiRenderer ui;
    private readonly ToastRenderer toasts;
    private Scene? lastScene;

    /// <summary>Loads the shader and fonts; needs an open window.</summary>
    public SceneRenderer(LogWriter log)
    {
        fonts = FontSet.Load(log);
        labels = new LabelRenderer(fonts);
        ui = new UiRenderer(fonts);
        toasts = new ToastRenderer(fonts);
    }

    /// <summary>Primitives and particles drawn in the last frame, after culling.</summary>
    public int DrawnLastFrame => world.DrawnLastFrame;

    /// <summary>Draws the host's current state; call between BeginDrawing and EndDrawing.</summary>
    public void Draw(GameHost host, DesktopPlatform? platform, int width, int height)
    {
        contents.Collect(host);
        if (!ReferenceEquals(lastScene, host.Scenes.ActiveScene))
        {
            lastScene = host.Scenes.ActiveScene;
            ui.ForgetDestroyed();
        }

        var frame = GameFrame.In(width, height);
        var camera = Camera.Main(host);

        // The whole window is cleared to the frame's own colour, not to black under a filled frame:
        // the bars drawn last cover the rest, and a software rasteriser is spared a full-screen pass.
        var hasView = camera is not null && frame.Width > 0;
        Raylib.ClearBackground(hasView ? camera!.BackgroundColor.WithAlpha(1f).ToRaylib() : NoCameraColor);
        if (hasView)
        {
            DrawWorld(camera!, frame, width, height, DisplayOptions.Of(host).TextScale);
        }

        ui.Draw(host, width, height);
        FocusRingRenderer.Draw(host, frame);
        AwayCoverRenderer.Draw(host, fonts, frame);

        // Bars last over the UI, so nothing laid out past the reference space spills into them.
        DrawBars(frame, width, height);
        if (platform is not null)
        {
            toasts.Draw(platform, frame);
        }
    }

    public void Dispose()
    {
        world.Dispose();
        fonts.Dispose();
    }

    private void DrawWorld(Camera camera, GameFrame frame, int width, int height, float textScale)
    {
        var transform = camera.Transform;
        var eye = transform.Position;
        var forward = transform.Forward;
        var up = transform.Up;
        var near = MathF.Max(camera.NearClip, 0.01f);
        var far = MathF.Max(camera.FarClip, near + 0.01f);
        var view = WorldSpace.ToRaylibCamera(eye, forward, up, camera.FieldOfView);
        var frustum = new ViewFrustum(eye, forward, up, camera.FieldOfView, frame.Aspect, near, far);

        Rlgl.SetClipPlanes(near, far);
        labels.Prepare(contents.Labels, frustum, eye, transform.Right, up, frame.Height, near, far, textScale);
        Raylib.BeginMode3D(view);
        FrameProjection(frame, height, camera.FieldOfView, near, far);
        world.Draw(contents, labels, frustum, frame.Height, eye, forward, transform.Right, up, camera.BackgroundColor, far);
        Raylib.EndMode3D();
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>
    /// raylib's 3D mode projects onto the whole window; the view is narrowed to the frame and its
    /// projection given the frame's shape, so the camera sees the same at every window size.
    /// </summary>
    private static void FrameProjection(GameFrame frame, int windowHeight, float fieldOfView, float near, float far)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(frame.X, windowHeight - frame.Y - frame.Height, frame.Width, frame.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        var top = near * MathF.Tan(fieldOfView * 0.5f * (MathF.PI / 180f));
        var right = top * frame.Aspect;
        Rlgl.Frustum(-right, right, -top, top, near, far);
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    private static void DrawBars(GameFrame frame, int width, int height)
    {
        if (!frame.IsLetterboxed(width, height))
        {
            return;
        }

        Raylib.DrawRectangle(0, 0, width, frame.Y, BarColor);
        Raylib.DrawRectangle(0, frame.Y + frame.Height, width, height - frame.Y - frame.Height, BarColor);
        Raylib.DrawRectangle(0, frame.Y, frame.X, frame.Height, BarColor);
        Raylib.DrawRectangle(frame.X + frame.Width, frame.Y, width - frame.X - frame.Width, frame.Height, BarColor);
    }
}
