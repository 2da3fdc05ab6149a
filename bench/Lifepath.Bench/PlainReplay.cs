/*
 * Redraws a recorded frame with direct raylib calls, as a baseline for the game's own renderer.
 * Record stores the meshes and labels in contents, and Draw renders them, then the UI on top. Draw
 * reads the camera and the canvases from the host itself, so the host must not step between the
 * two calls or the parts will come from different frames. The constructor and Dispose load and
 * free GPU resources, so both need the raylib window open.
 */
using System.Numerics;
using Lifepath.Desktop.Rendering;
using Lifepath.Engine.Core;
using Lifepath.Engine.Rendering;
using Lifepath.Engine.UI;
using Raylib_cs;
using Image = Lifepath.Engine.UI.Image;

namespace Lifepath.Bench;

/// <summary>
/// The yardstick of the drawn frame: what a plain raylib program would do with the same recorded
/// frame. It walks the frame's contents as the game's renderer does (the walk is the recording and
/// is not timed), then draws, in the same letterboxed view and with the same culling and the same
/// unit meshes uploaded once, every primitive with one <c>DrawMesh</c> and its own matrix under a
/// lit shader, every world label and every UI text with one <c>DrawTextEx</c> and no outline, and
/// every UI image as one rectangle.
/// </summary>
internal sealed class PlainReplay : IDisposable
{
    /// <summary>
    /// The attribute and matrix names are the ones raylib looks up by default when it loads a
    /// shader; under other names DrawMesh would not fill them in.
    /// </summary>
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 1.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// raylib fills colDiffuse from the material's albedo colour; the other uniforms are set by
    /// this class. Light runs from 0.5 on faces turned away to 1.12 on faces square to the sun, and
    /// the 0.001 floor keeps an empty fog range from dividing by zero.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        out vec4 finalColor;
        void main()
        {
            float diffuse = max(dot(normalize(fragNormal), -lightDirection), 0.0);
            float distance = length(fragPosition - viewPosition);
            float fog = clamp((distance - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(colDiffuse.rgb * (0.5 + 0.62 * diffuse), fogColor, fog), colDiffuse.a);
        }
        """;

    private readonly SceneContents contents = new();
    private readonly List<Canvas> canvases = [];
    private readonly List<UIDrawItem> elements = [];
    private readonly UnitMeshes meshes = new();
    private readonly FontSet fonts = FontSet.Load(new LogWriter(new ConsoleLogSink()));
    private readonly Shader shader;
    private readonly int viewLocation;
    private readonly int fogColorLocation;
    private readonly int fogRangeLocation;
    /// <summary>
    /// Not readonly, because Material is a struct and Dispose still has to replace its Shader.
    /// </summary>
    private Material material;

    public PlainReplay()
    {
        shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        viewLocation = Raylib.GetShaderLocation(shader, "viewPosition");
        fogColorLocation = Raylib.GetShaderLocation(shader, "fogColor");
        fogRangeLocation = Raylib.GetShaderLocation(shader, "fogRange");
        var sun = WorldSpace.ToRaylib(Vector3.Normalize(new Vector3(-0.35f, -1f, 0.5f)));
        // The sun never changes, so it is set once here; the view position and fog are set again
        // in each Draw that has a camera.
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "lightDirection"), sun, ShaderUniformDataType.Vec3);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
    }

    /// <summary>Takes the host's current frame; not timed.</summary>
    public void Record(GameHost host) => contents.Collect(host);

    /// <summary>Draws the recorded frame; call between BeginDrawing and EndDrawing.</summary>
    public void Draw(GameHost host, int width, int height)
    {
        var frame = GameFrame.In(width, height);
        if (Camera.Main(host) is not { } camera)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }
        else
        {
            Raylib.ClearBackground(camera.BackgroundColor.WithAlpha(1f).ToRaylib());
            var t = camera.Transform;
            // The floors keep 0 < near < far whatever the camera holds, as a perspective
            // projection needs.
            var near = MathF.Max(camera.NearClip, 0.01f);
            var far = MathF.Max(camera.FarClip, near + 0.01f);
            var frustum = new ViewFrustum(t.Position, t.Forward, t.Up, camera.FieldOfView, frame.Aspect, near, far);
            var view = WorldSpace.ToRaylibCamera(t.Position, t.Forward, t.Up, camera.FieldOfView);
            Raylib.SetShaderValue(shader, viewLocation, WorldSpace.ToRaylib(t.Position), ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, fogColorLocation, camera.BackgroundColor.ToVector(), ShaderUniformDataType.Vec3);
            // Fog starts at 55% of the far distance and is full at it: with far = 100, a point
            // 77.5 away is half fogged. Its colour is the background's, so distant meshes fade
            // into the cleared screen.
            Raylib.SetShaderValue(shader, fogRangeLocation, new Vector2(far * 0.55f, far), ShaderUniformDataType.Vec2);
            // Must come before BeginMode3D, which builds its projection from these planes.
            Rlgl.SetClipPlanes(near, far);
            Raylib.BeginMode3D(view);
            // BeginMode3D sets a projection for the whole window, so the viewport and projection
            // are replaced here with the letterboxed frame's. OpenGL counts the viewport from the
            // bottom: a frame 900 high at Y = 60 in a window of 1000 starts at 40.
            Rlgl.Viewport(frame.X, height - frame.Y - frame.Height, frame.Width, frame.Height);
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.LoadIdentity();
            // Half the height of the near plane, from the vertical field of view in degrees: 60
            // degrees at near = 0.1 gives about 0.058. The width follows from the frame's aspect.
            var top = near * MathF.Tan(camera.FieldOfView * 0.5f * (MathF.PI / 180f));
            Rlgl.Frustum(-top * frame.Aspect, top * frame.Aspect, -top, top, near, far);
            Rlgl.MatrixMode(MatrixMode.ModelView);
            DrawMeshes(frustum);
            Raylib.EndMode3D();
            // EndMode3D restores the matrices but not the viewport; without this the labels and UI
            // would be squeezed into the frame.
            Rlgl.Viewport(0, 0, width, height);
            DrawLabels(view, frame);
        }

        DrawUi(host, width, height);
    }

    public unsafe void Dispose()
    {
        meshes.Dispose();
        fonts.Dispose();
        // UnloadMaterial also unloads a shader that isn't raylib's default. Putting the default
        // back first leaves the custom shader to be freed just once, by the UnloadShader call
        // below.
        material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(material);
        Raylib.UnloadShader(shader);
    }

    /// <summary>
    /// Radii of the unscaled meshes around their origin, rounded up so that culling doesn't drop a
    /// mesh still partly in view: a unit cube's half diagonal is 0.866, a 10 by 10 square's 7.071.
    /// </summary>
    private static float BoundingRadius(PrimitiveType primitive) => primitive switch
    {
        PrimitiveType.Plane => 7.08f,
        PrimitiveType.Sphere or PrimitiveType.Capsule => 0.5f,
        PrimitiveType.Cylinder => 0.71f,
        _ => 0.87f,
    };

    private unsafe void DrawMeshes(in ViewFrustum frustum)
    {
        var items = contents.Meshes;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // Scaling the radius by the largest axis keeps the sphere around a stretched mesh: a
            // cube with a largest scale of 4 is tested with 3.48.
            if (item.Color.A <= 0f || !frustum.MayContain(item.World.Translation, BoundingRadius(item.Primitive) * WorldSpace.MaxScale(item.World)))
            {
                continue;
            }

            // One material serves all the meshes; DrawMesh reads the colour as it is called, so it
            // must be written before each draw.
            material.Maps[(int)MaterialMapIndex.Albedo].Color = item.Color.ToRaylib();
            // System.Numerics keeps the translation in the last row and raylib expects it in the
            // last column, hence the transpose.
            Raylib.DrawMesh(meshes.For(item.Primitive), material, Matrix4x4.Transpose(WorldSpace.ToRaylib(item.World)));
        }
    }

    private void DrawLabels(Camera3D view, GameFrame frame)
    {
        var labels = contents.Labels;
        for (var i = 0; i < labels.Count; i++)
        {
            var label = labels[i].Label;
            // Projected with the frame's size, so the result counts from the frame's corner and
            // needs its X and Y added to become a window position.
            var at = Raylib.GetWorldToScreenEx(WorldSpace.ToRaylib(labels[i].Position), view, frame.Width, frame.Height);
            Raylib.DrawTextEx(fonts.For(24f), label.Text, new Vector2(frame.X + at.X, frame.Y + at.Y), 24f, 0.24f, label.Color.ToRaylib());
        }
    }

    private void DrawUi(GameHost host, int width, int height)
    {
        var scale = UIScaler.Scale(width, height);
        UIWalker.CollectCanvases(host, canvases);
        for (var c = 0; c < canvases.Count; c++)
        {
            // The list is reused for every canvas, so it is emptied first to keep one canvas's
            // elements from being drawn again with the next.
            elements.Clear();
            UIWalker.CollectElements(canvases[c], elements);
            for (var i = 0; i < elements.Count; i++)
            {
                var gameObject = elements[i].Element.GameObject;
                var r = UIScaler.ToScreen(elements[i].Rect, width, height);
                // The image goes before the text, so an object that has both shows its text on
                // top.
                if (gameObject.GetComponent<Image>() is { Enabled: true } image)
                {
                    Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y, r.Width, r.Height), image.Color.ToRaylib());
                }

                if (gameObject.GetComponent<Text>() is { Enabled: true } text && text.Value.Length > 0)
                {
                    // Scales the font to the window, so size 40 at scale 0.5 is drawn at 20
                    // pixels; the floor of 1 keeps a tiny window from asking for a zero-size font.
                    var size = MathF.Max(text.FontSize * scale, 1f);
                    Raylib.DrawTextEx(fonts.For(size), text.Value, new Vector2(r.X, r.Y), size, FontSet.Spacing(size), text.Color.ToRaylib());
                }
            }
        }
    }
}
