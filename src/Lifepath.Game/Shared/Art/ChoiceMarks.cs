using Lifepath.Game.Shared.Accessibility;

namespace Lifepath.Game.Shared.Art;

/// <summary>
/// What tells a good choice from a bad one without its colour: a round badge with a tick or a cross,
/// and diagonal stripes across a bad choice's panel. Every part faces -z, toward the runner, and is
/// painted from the choice's tint so a palette change repaints it.
/// </summary>
public static class ChoiceMarks
{
    /// <summary>Name of the badge object, which pickups look for so a gate that is one gets one badge.</summary>
    public const string BadgeName = "Choice Badge";

    private const float StripeWidth = 0.09f;
    private const float StripeGap = 0.32f;
    private static readonly Color Ink = new(0.12f, 0.1f, 0.16f);

    /// <summary>A badge of that diameter centred at the local position: white with a ring in the tint, a tick (good) or a cross (bad).</summary>
    public static Transform Badge(Transform parent, Vector3 localPosition, float diameter, ChoiceSide side, ChoiceTint tint)
    {
        var badge = Shapes.Pivot(parent, BadgeName, localPosition);
        var rim = Shapes.Mesh(badge, "Rim", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(diameter, 0.03f, diameter), Color.White, new Vector3(90f, 0f, 0f));
        rim.Unlit = true;
        tint.Add(rim, Color.Black, 0.2f, 1f);
        Shapes.Mesh(badge, "Face", PrimitiveType.Cylinder, new Vector3(0f, 0f, -0.02f), new Vector3(diameter * 0.8f, 0.03f, diameter * 0.8f), Color.White, new Vector3(90f, 0f, 0f)).Unlit = true;

        var stroke = diameter * 0.12f;
        var front = new Vector3(0f, 0f, -0.05f);
        if (side == ChoiceSide.Bad)
        {
            var arm = diameter * 0.52f;
            Shapes.Mesh(badge, "Cross A", PrimitiveType.Cube, front, new Vector3(arm, stroke, 0.02f), Ink, new Vector3(0f, 0f, 45f)).Unlit = true;
            Shapes.Mesh(badge, "Cross B", PrimitiveType.Cube, front, new Vector3(arm, stroke, 0.02f), Ink, new Vector3(0f, 0f, -45f)).Unlit = true;
        }
        else
        {
            // A tick: a short arm down to the corner, a long arm up to the right, both meeting at one point.
            var corner = new Vector3(-0.08f * diameter, -0.15f * diameter, 0f);
            Stroke(badge, "Tick Short", corner, corner + new Vector3(-0.18f * diameter, 0.18f * diameter, 0f), stroke, front.Z);
            Stroke(badge, "Tick Long", corner, corner + new Vector3(0.32f * diameter, 0.34f * diameter, 0f), stroke, front.Z);
        }

        return badge;
    }

    /// <summary>
    /// Makes a small pickup a marked choice: a badge floating above its top, and the caption's plate
    /// (when given) in the side's colour, painted in the install's palette from now on.
    /// </summary>
    public static ChoiceTint MarkPickup(GameObject root, bool good, float top, TextLabel? caption = null)
    {
        ArgumentNullException.ThrowIfNull(root);
        var tint = root.AddComponent<ChoiceTint>();
        tint.Side = good ? ChoiceSide.Good : ChoiceSide.Bad;
        tint.Caption = caption;
        Badge(root.Transform, new Vector3(0f, top + 0.3f, 0f), 0.4f, tint.Side, tint);
        tint.Paint(AccessibilitySettings.Of(root.Host).Palette);
        return tint;
    }

    /// <summary>Diagonal stripes across a panel of that size centred at the local position, just in front of it.</summary>
    public static Transform Stripes(Transform parent, Vector3 panelCentre, Vector2 panelSize, ChoiceTint tint)
    {
        var stripes = Shapes.Pivot(parent, "Bad Stripes", panelCentre);
        var halfW = (panelSize.X / 2f) - StripeWidth;
        var halfH = (panelSize.Y / 2f) - StripeWidth;
        var index = 0;

        // Lines y = x + c at 45 degrees, each cut to the panel so no stripe pokes past its edge.
        for (var c = -(halfW + halfH) + (StripeGap / 2f); c < halfW + halfH; c += StripeGap)
        {
            var x0 = MathF.Max(-halfW, -halfH - c);
            var x1 = MathF.Min(halfW, halfH - c);
            if (x1 - x0 < StripeWidth)
            {
                continue;
            }

            var from = new Vector3(x0, x0 + c, 0f);
            var to = new Vector3(x1, x1 + c, 0f);
            var stripe = Stroke(stripes, "Stripe " + index++, from, to, StripeWidth, 0f);
            tint.Add(stripe, Color.Black, 0.55f, 0.75f);
        }

        return stripes;
    }

    private static MeshRenderer Stroke(Transform parent, string name, Vector3 from, Vector3 to, float width, float z)
    {
        var along = to - from;
        var angle = MathF.Atan2(along.Y, along.X) * 180f / MathF.PI;
        var centre = ((from + to) / 2f) with { Z = z };
        var renderer = Shapes.Mesh(parent, name, PrimitiveType.Cube, centre, new Vector3(along.Length() + width, width, 0.02f), Ink, new Vector3(0f, 0f, angle));
        renderer.Unlit = true;
        return renderer;
    }
}
