namespace Lifepath.Game.Shared.Art;

/// <summary>Small helpers the art builders make their objects with.</summary>
internal static class Shapes
{
    /// <summary>An empty object under parent, a joint or a group.</summary>
    public static Transform Pivot(Transform parent, string name, Vector3 localPosition)
    {
        var gameObject = new GameObject(name, parent);
        gameObject.Transform.LocalPosition = localPosition;
        return gameObject.Transform;
    }

    /// <summary>A coloured primitive under parent.</summary>
    public static MeshRenderer Mesh(Transform parent, string name, PrimitiveType primitive, Vector3 localPosition, Vector3 scale, Color color, Vector3 euler = default)
    {
        var transform = Pivot(parent, name, localPosition);
        transform.LocalScale = scale;
        if (euler != Vector3.Zero)
        {
            transform.LocalEulerAngles = euler;
        }

        var renderer = transform.GameObject.AddComponent<MeshRenderer>();
        renderer.Primitive = primitive;
        renderer.Color = color;
        return renderer;
    }

    /// <summary>A capsule limb of the given thickness and length (a capsule at scale 1 is half as wide as it is tall).</summary>
    public static MeshRenderer Limb(Transform parent, string name, Vector3 localPosition, float thickness, float length, Color color, Vector3 euler = default) =>
        Mesh(parent, name, PrimitiveType.Capsule, localPosition, new Vector3(thickness * 2f, length, thickness * 2f), color, euler);

    /// <summary>A size from a builder's caller: at least minimum, and fallback when it is not a number.</summary>
    public static float Size(float value, float fallback, float minimum) => float.IsFinite(value) ? Math.Max(minimum, value) : fallback;

    /// <summary>A particle emitter under parent whose particles fade from start to end; euler turns the cone it sprays in.</summary>
    public static ParticleSystem Emitter(Transform parent, string name, Vector3 localPosition, Color start, Color end, Vector3 euler = default)
    {
        var transform = Pivot(parent, name, localPosition);
        if (euler != Vector3.Zero)
        {
            transform.LocalEulerAngles = euler;
        }

        var emitter = transform.GameObject.AddComponent<ParticleSystem>();
        emitter.StartColor = start;
        emitter.EndColor = end;
        return emitter;
    }

    /// <summary>A world-space caption under parent.</summary>
    public static TextLabel Label(Transform parent, string name, Vector3 localPosition, string text, float size, Color color, Color background = default)
    {
        var label = Pivot(parent, name, localPosition).GameObject.AddComponent<TextLabel>();
        label.Text = text;
        label.Size = size;
        label.Color = color;
        label.Background = background;
        return label;
    }
}
