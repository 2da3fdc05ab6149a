/*
 * Assembles five display pieces (bear, flower pot, armchair, crib, trophy) out of coloured
 * primitive meshes. Each method places a pivot at its parent's origin, hangs the parts on it in
 * local coordinates with Y measured up from the floor, and returns the pivot's object. The methods
 * keep no state and share only the colours. Their signature fits the BuildItem call in
 * ShopBoxBuilder, which renames, spins and hides the object it gets back, so a part placed outside
 * the root would miss all three.
 */
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Shop;

/// <summary>The furniture and toys the shop's boxes reveal, built from primitives with their root at floor level.</summary>
internal static class ShopItems
{
    private static readonly Color Fur = new(0.72f, 0.48f, 0.3f);
    private static readonly Color Muzzle = new(0.93f, 0.8f, 0.62f);
    private static readonly Color Ink = new(0.12f, 0.1f, 0.1f);
    private static readonly Color Clay = new(0.8f, 0.42f, 0.28f);
    private static readonly Color Leaf = new(0.3f, 0.68f, 0.34f);
    private static readonly Color Petal = new(1f, 0.45f, 0.62f);
    private static readonly Color Velvet = new(0.36f, 0.52f, 0.86f);
    /// <summary>
    /// Used by the armchair's feet, the crib's frame and the trophy's plinth, so a change here
    /// recolours three items.
    /// </summary>
    private static readonly Color Wood = new(0.62f, 0.42f, 0.26f);
    /// <summary>
    /// Covers both the armchair's cushion and the crib's mattress.
    /// </summary>
    private static readonly Color Linen = new(0.98f, 0.95f, 0.9f);
    private static readonly Color Gold = new(1f, 0.8f, 0.25f);

    /// <summary>
    /// The face sits on the +Z side: snout, nose and eyes are pushed forward from the head's
    /// centre, the nose furthest, at 0.33, so it stays visible in front of the snout.
    /// </summary>
    public static GameObject TeddyBear(Transform parent)
    {
        var root = Shapes.Pivot(parent, "Teddy Bear", Vector3.Zero);
        Shapes.Mesh(root, "Body", PrimitiveType.Sphere, new Vector3(0f, 0.45f, 0f), new Vector3(0.75f, 0.85f, 0.65f), Fur);
        Shapes.Mesh(root, "Head", PrimitiveType.Sphere, new Vector3(0f, 1.05f, 0f), new Vector3(0.55f), Fur);
        Shapes.Mesh(root, "Snout", PrimitiveType.Sphere, new Vector3(0f, 1f, 0.25f), new Vector3(0.22f, 0.18f, 0.16f), Muzzle);
        Shapes.Mesh(root, "Nose", PrimitiveType.Sphere, new Vector3(0f, 1.04f, 0.33f), new Vector3(0.07f), Ink);
        // Each pass builds one half of the bear, with side flipping the X offset. The cast is
        // needed because foreach cannot infer a type for a bare collection expression.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Mesh(root, "Ear", PrimitiveType.Sphere, new Vector3(side * 0.22f, 1.3f, 0f), new Vector3(0.2f, 0.2f, 0.1f), Fur);
            Shapes.Mesh(root, "Eye", PrimitiveType.Sphere, new Vector3(side * 0.11f, 1.13f, 0.24f), new Vector3(0.06f), Ink);
            // The roll flips with the side too, -35 and 35 degrees, so the arms mirror each other
            // instead of leaning the same way.
            Shapes.Mesh(root, "Arm", PrimitiveType.Capsule, new Vector3(side * 0.4f, 0.55f, 0.05f), new Vector3(0.2f, 0.45f, 0.2f), Fur, new Vector3(0f, 0f, side * 35f));
            Shapes.Mesh(root, "Leg", PrimitiveType.Sphere, new Vector3(side * 0.22f, 0.12f, 0.18f), new Vector3(0.28f, 0.24f, 0.34f), Fur);
        }

        return root.GameObject;
    }

    public static GameObject FlowerPot(Transform parent)
    {
        var root = Shapes.Pivot(parent, "Flower Pot", Vector3.Zero);
        Shapes.Mesh(root, "Pot", PrimitiveType.Cylinder, new Vector3(0f, 0.3f, 0f), new Vector3(0.6f, 0.6f, 0.6f), Clay);
        Shapes.Mesh(root, "Soil", PrimitiveType.Cylinder, new Vector3(0f, 0.6f, 0f), new Vector3(0.52f, 0.04f, 0.52f), new Color(0.35f, 0.22f, 0.14f));
        for (var i = 0; i < 5; i++)
        {
            // Five stems spaced 72 degrees apart. For i = 1 the lean is about (0.07, 0, 0.21),
            // which puts the bloom there and the stem at half that offset.
            var angle = i * MathF.Tau / 5f;
            var lean = new Vector3(MathF.Cos(angle) * 0.22f, 0f, MathF.Sin(angle) * 0.22f);
            Shapes.Mesh(root, "Stem", PrimitiveType.Cylinder, new Vector3(lean.X * 0.5f, 0.95f, lean.Z * 0.5f), new Vector3(0.05f, 0.7f, 0.05f), Leaf);
            // Blooms 0, 2 and 4 take the petal colour, 1 and 3 are yellow; with an odd count, the
            // neighbours 4 and 0 match.
            Shapes.Mesh(root, "Bloom", PrimitiveType.Sphere, new Vector3(lean.X, 1.35f, lean.Z), new Vector3(0.28f), i % 2 == 0 ? Petal : Color.Yellow);
        }

        return root.GameObject;
    }

    /// <summary>
    /// The back stands at +Z, so the chair opens towards -Z.
    /// </summary>
    public static GameObject Armchair(Transform parent)
    {
        var root = Shapes.Pivot(parent, "Armchair", Vector3.Zero);
        Shapes.Mesh(root, "Seat", PrimitiveType.Cube, new Vector3(0f, 0.35f, 0f), new Vector3(1.1f, 0.4f, 1f), Velvet);
        Shapes.Mesh(root, "Back", PrimitiveType.Cube, new Vector3(0f, 0.9f, 0.4f), new Vector3(1.1f, 0.9f, 0.25f), Velvet);
        // Its underside is at 0.54, just below the seat's top at 0.55, so no gap shows between
        // them.
        Shapes.Mesh(root, "Cushion", PrimitiveType.Cube, new Vector3(0f, 0.6f, -0.05f), new Vector3(0.8f, 0.12f, 0.8f), Linen);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Mesh(root, "Armrest", PrimitiveType.Cube, new Vector3(side * 0.6f, 0.65f, 0f), new Vector3(0.2f, 0.35f, 1f), Velvet);
            Shapes.Mesh(root, "Foot", PrimitiveType.Cylinder, new Vector3(side * 0.45f, 0.07f, -0.4f), new Vector3(0.1f, 0.14f, 0.1f), Wood);
            Shapes.Mesh(root, "Foot", PrimitiveType.Cylinder, new Vector3(side * 0.45f, 0.07f, 0.4f), new Vector3(0.1f, 0.14f, 0.1f), Wood);
        }

        return root.GameObject;
    }

    public static GameObject BabyCrib(Transform parent)
    {
        var root = Shapes.Pivot(parent, "Baby Crib", Vector3.Zero);
        Shapes.Mesh(root, "Mattress", PrimitiveType.Cube, new Vector3(0f, 0.45f, 0f), new Vector3(1.3f, 0.15f, 0.8f), Linen);
        Shapes.Mesh(root, "Blanket", PrimitiveType.Cube, new Vector3(0.2f, 0.55f, 0f), new Vector3(0.7f, 0.06f, 0.78f), new Color(0.6f, 0.8f, 1f));
        Shapes.Mesh(root, "Pillow", PrimitiveType.Cube, new Vector3(-0.45f, 0.57f, 0f), new Vector3(0.3f, 0.1f, 0.5f), Color.White);
        // Here side serves two axes: it places the ends along X, and the rails with their bars
        // along Z.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Mesh(root, "End", PrimitiveType.Cube, new Vector3(side * 0.7f, 0.55f, 0f), new Vector3(0.08f, 1.1f, 0.9f), Wood);
            Shapes.Mesh(root, "Rail", PrimitiveType.Cube, new Vector3(0f, 0.95f, side * 0.42f), new Vector3(1.4f, 0.06f, 0.06f), Wood);
            // Five bars at X from -0.5 to 0.5 in steps of 0.25, inside the ends at 0.7 and in line
            // with the rail above.
            for (var i = -2; i <= 2; i++)
            {
                Shapes.Mesh(root, "Bar", PrimitiveType.Cylinder, new Vector3(i * 0.25f, 0.72f, side * 0.42f), new Vector3(0.04f, 0.45f, 0.04f), Wood);
            }
        }

        return root.GameObject;
    }

    public static GameObject Trophy(Transform parent)
    {
        var root = Shapes.Pivot(parent, "Golden Trophy", Vector3.Zero);
        Shapes.Mesh(root, "Plinth", PrimitiveType.Cube, new Vector3(0f, 0.12f, 0f), new Vector3(0.6f, 0.24f, 0.6f), Wood);
        Shapes.Mesh(root, "Stem", PrimitiveType.Cylinder, new Vector3(0f, 0.45f, 0f), new Vector3(0.12f, 0.45f, 0.12f), Gold);
        Shapes.Mesh(root, "Cup", PrimitiveType.Sphere, new Vector3(0f, 0.95f, 0f), new Vector3(0.6f, 0.55f, 0.6f), Gold);
        Shapes.Mesh(root, "Rim", PrimitiveType.Cylinder, new Vector3(0f, 1.2f, 0f), new Vector3(0.62f, 0.05f, 0.62f), Gold);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Mesh(root, "Handle", PrimitiveType.Capsule, new Vector3(side * 0.36f, 0.98f, 0f), new Vector3(0.1f, 0.35f, 0.1f), Gold, new Vector3(0f, 0f, side * 20f));
        }

        // Unlit is set on the renderer that Mesh returns, so only the star ignores the scene's
        // lighting.
        Shapes.Mesh(root, "Star", PrimitiveType.Sphere, new Vector3(0f, 1.45f, 0f), new Vector3(0.2f), Color.White).Unlit = true;
        return root.GameObject;
    }
}
