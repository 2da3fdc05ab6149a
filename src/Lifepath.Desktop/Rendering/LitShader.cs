using System.Numerics;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// The light of the world: a directional sun plus ambient light, and fog toward the sky colour near
/// the far clip. It comes in two forms with one fragment stage. The instanced form draws unit meshes
/// under per-instance matrices that carry the primitive's colour in their unused bottom row, so one
/// draw call serves every primitive of a shape. The batched form takes raylib's immediate batch,
/// which already carries world-space positions, normals and colours per vertex (the particles).
/// <para>
/// Light and fog are worked out per vertex. A software rasteriser pays for every value a fragment
/// stage interpolates and every instruction it runs, over every pixel; per vertex it pays once per
/// corner. The fog goes by depth along the view, not by distance from the eye: depth is linear
/// across a triangle, so interpolating the unclamped fog amount gives the same fog at every pixel
/// as working it out there, even on a ground plane that spans the whole view. The base colour is
/// one per primitive (or per particle), so it is passed flat; only the light factor and the fog
/// amount are interpolated. On round shapes the light is now interpolated between corners rather
/// than taken from an interpolated normal, which at these mesh sizes shows only as slightly softer
/// highlights.
/// </para>
/// </summary>
internal sealed class LitShader : IDisposable
{
    // What both vertex stages share: the light and the fog of one corner, and its place on screen.
    private const string VertexShading = """
        #version 330
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 viewPosition;
        uniform vec3 viewForward;
        uniform vec2 fogRange;
        uniform float unlit;
        flat out vec4 fragBase;
        out vec2 fragShade;
        void shade(vec3 world, vec3 normal, vec4 color)
        {
            fragBase = color * colDiffuse;
            float diffuse = max(dot(normal, -lightDirection), 0.0);
            float depth = dot(world - viewPosition, viewForward);
            fragShade = vec2(mix(0.5 + 0.62 * diffuse, 1.0, unlit), (depth - fogRange.x) / max(fogRange.y - fogRange.x, 0.001));
            gl_Position = mvp * vec4(world, 1.0);
        }
        """;

    private const string InstancedVertexSource = VertexShading + "\n" + """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        void main()
        {
            mat4 model = instanceTransform;
            vec4 color = vec4(model[0][3], model[1][3], model[2][3], model[3][3]);
            model[0][3] = 0.0;
            model[1][3] = 0.0;
            model[2][3] = 0.0;
            model[3][3] = 1.0;
            shade((model * vec4(vertexPosition, 1.0)).xyz, normalize(mat3(model) * vertexNormal), color);
        }
        """;

    private const string BatchedVertexSource = VertexShading + "\n" + """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        void main()
        {
            shade(vertexPosition, normalize(vertexNormal), vertexColor);
        }
        """;

    private const string FragmentSource = """
        #version 330
        flat in vec4 fragBase;
        in vec2 fragShade;
        uniform vec3 fogColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(mix(fragBase.rgb * fragShade.x, fogColor, clamp(fragShade.y, 0.0, 1.0)), fragBase.a);
        }
        """;

    private readonly int viewPositionLocation;
    private readonly int viewForwardLocation;
    private readonly int fogColorLocation;
    private readonly int fogRangeLocation;
    private readonly int unlitLocation;

    /// <summary>Compiles the instanced form (for <see cref="InstancedMeshes"/>) or the batched one.</summary>
    public unsafe LitShader(bool instanced)
    {
        Shader = Raylib.LoadShaderFromMemory(instanced ? InstancedVertexSource : BatchedVertexSource, FragmentSource);
        if (instanced && Raylib.IsShaderValid(Shader))
        {
            // raylib's instanced draw feeds the per-instance matrices to the model-matrix location.
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        }

        viewPositionLocation = Raylib.GetShaderLocation(Shader, "viewPosition");
        viewForwardLocation = Raylib.GetShaderLocation(Shader, "viewForward");
        fogColorLocation = Raylib.GetShaderLocation(Shader, "fogColor");
        fogRangeLocation = Raylib.GetShaderLocation(Shader, "fogRange");
        unlitLocation = Raylib.GetShaderLocation(Shader, "unlit");

        // The sun shines from above, behind and a little right of a camera looking down the track.
        var sun = WorldSpace.ToRaylib(Vector3.Normalize(new Vector3(-0.35f, -1f, 0.5f)));
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "lightDirection"), sun, ShaderUniformDataType.Vec3);
        SetUnlit(false);
    }

    public Shader Shader { get; }

    /// <summary>True when the shader compiled; without it primitives draw with raylib's flat default shader.</summary>
    public bool IsValid => Raylib.IsShaderValid(Shader);

    /// <summary>Sets the eye and the fog of this frame (raylib space).</summary>
    public void SetView(Vector3 eye, Vector3 forward, Vector3 fogColor, float fogStart, float fogEnd)
    {
        Raylib.SetShaderValue(Shader, viewPositionLocation, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, viewForwardLocation, forward, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogColorLocation, fogColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogRangeLocation, new Vector2(fogStart, fogEnd), ShaderUniformDataType.Vec2);
    }

    /// <summary>Switches lighting off (glowing things) or on; flushes what is batched first, since a uniform applies to the whole batch.</summary>
    public void SetUnlit(bool value)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SetShaderValue(Shader, unlitLocation, value ? 1f : 0f, ShaderUniformDataType.Float);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
