using Lifepath.Desktop.Platform;
using Lifepath.Engine.Core;
using Lifepath.Engine.Rendering;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// Draws one frame of a host into the current raylib target: the main camera's view of the active
/// scene and the kept objects, the world labels, the UI, then the platform's toasts. It reads the
/// scene graph only; nothing in the game knows it exists.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private static readonly Raylib_cs.Color NoCameraColor = new((byte)24, (byte)24, (byte)28, (byte)255);

    private readonly SceneContents contents = new();
    private readonly FontSet fonts;
    private readonly WorldRenderer world = new();
    private readonly LabelRenderer labels;
    private readonly UiRenderer ui;
    private readonly ToastRenderer toasts;
    private Scene? lastScene;

    /// <summary>Loads the shader and fonts; needs an open window.</summary>
    public SceneRenderer()
    {
        fonts = FontSet.Load();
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

        var camera = Camera.Main;
        if (camera is null || width <= 0 || height <= 0)
        {
            Raylib.ClearBackground(NoCameraColor);
        }
        else
        {
            DrawWorld(camera, width, height);
        }

        ui.Draw(width, height);
        if (platform is not null)
        {
            toasts.Draw(platform, width, height);
        }
    }

    public void Dispose()
    {
        world.Dispose();
        fonts.Dispose();
    }

    private void DrawWorld(Camera camera, int width, int height)
    {
        var transform = camera.Transform;
        var eye = transform.Position;
        var forward = transform.Forward;
        var up = transform.Up;
        var near = MathF.Max(camera.NearClip, 0.01f);
        var far = MathF.Max(camera.FarClip, near + 0.01f);
        var view = WorldSpace.ToRaylibCamera(eye, forward, up, camera.FieldOfView);
        var frustum = new ViewFrustum(eye, forward, up, camera.FieldOfView, width / (float)height, near, far);

        Raylib.ClearBackground(camera.BackgroundColor.WithAlpha(1f).ToRaylib());
        Rlgl.SetClipPlanes(near, far);
        labels.Prepare(contents.Labels, frustum, eye, transform.Right, up, height, near, far);
        Raylib.BeginMode3D(view);
        world.Draw(contents, labels, frustum, eye, transform.Right, up, camera.BackgroundColor, far);
        Raylib.EndMode3D();
    }
}
