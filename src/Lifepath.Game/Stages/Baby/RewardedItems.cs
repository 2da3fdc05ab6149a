using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The baby run's rewarded items on the track, each a tagged volume the baby manager answers by
/// its tag: the toy car and the wings (offered for an advertisement, worn on the baby once it has
/// been watched), the iron suit (the raised baby's look, offered the same way) and the boxing glove
/// (no advertisement: it swings its punch when run into).
/// </summary>
internal static class RewardedItems
{
    private static readonly Color Ad = new(0.93f, 0.43f, 0.46f, 0.95f);
    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f, 0.85f);
    private static readonly Color Red = new(0.9f, 0.2f, 0.2f);
    private static readonly Color Tyre = new(0.15f, 0.15f, 0.18f);
    private static readonly Color Feather = new(0.97f, 0.97f, 1f);
    private static readonly Color Wood = new(0.6f, 0.4f, 0.25f);
    private static readonly Vector3 OfferSize = new(1.4f, 1.6f, 0.8f);

    /// <summary>The toy car offered at spot; once watched, the car the baby sits in (given to the manager, hidden).</summary>
    public static void Car(Scene scene, Vector3 spot, BabyManager manager, GameObject baby)
    {
        var offer = Offer(scene, spot, "car", "Toy car ride (watch ad)");
        CarLook(offer.Transform, new Vector3(0f, 0.3f, 0f));
        manager.Car = Worn(baby, "Ride Car", new Vector3(0f, 0f, 0f), static worn => CarLook(worn, Vector3.Zero));
    }

    /// <summary>The wings offered at spot; once watched, the wings on the baby's back (given to the manager, hidden).</summary>
    public static void Wings(Scene scene, Vector3 spot, BabyManager manager, GameObject baby)
    {
        var offer = Offer(scene, spot, "wing", "Baby wings (watch ad)");
        WingsLook(offer.Transform, new Vector3(0f, 0.7f, 0f));
        manager.Wings = Worn(baby, "Baby Wings", new Vector3(0f, 0.45f, -0.2f), static worn => WingsLook(worn, Vector3.Zero));
    }

    /// <summary>The iron suit offered at spot; the suited baby itself is the raise stage's own (its manager's iron baby).</summary>
    public static void IronSuit(Scene scene, Vector3 spot)
    {
        var offer = Offer(scene, spot, "iron", "Iron suit (watch ad)");
        Shapes.Mesh(offer.Transform, "Suit", PrimitiveType.Capsule, new Vector3(0f, 0.5f, 0f), new Vector3(0.45f, 0.4f, 0.45f), Red);
        Shapes.Mesh(offer.Transform, "Visor", PrimitiveType.Cube, new Vector3(0f, 0.75f, -0.2f), new Vector3(0.3f, 0.1f, 0.05f), new Color(1f, 0.85f, 0.3f));
    }

    /// <summary>A boxing glove on a post at spot: the post's animator, off until the glove is run into, swings the punch.</summary>
    public static void Glove(Scene scene, Vector3 spot)
    {
        var post = new GameObject("Glove Post", scene);
        post.Transform.Position = spot;
        post.AddComponent<Animator>().Enabled = false;
        Shapes.Mesh(post.Transform, "Post", PrimitiveType.Cube, new Vector3(0f, 0.6f, 0.3f), new Vector3(0.12f, 1.2f, 0.12f), Wood);
        var glove = BabyPieces.Volume(scene, "Glove", "Glove", spot, new Vector3(1.2f, 1.2f, 0.6f));
        glove.Transform.SetParent(post.Transform, true);
        Shapes.Mesh(glove.Transform, "Glove Look", PrimitiveType.Sphere, new Vector3(0f, 0.8f, 0f), new Vector3(0.45f, 0.4f, 0.5f), Red);
        Shapes.Label(post.Transform, "Caption", new Vector3(0f, 1.6f, 0f), "Boxing glove!", 0.26f, Color.White, Ink);
    }

    private static GameObject Offer(Scene scene, Vector3 spot, string tag, string caption)
    {
        var offer = BabyPieces.Volume(scene, caption, tag, spot, OfferSize);
        Shapes.Label(offer.Transform, "Caption", new Vector3(0f, 1.6f, 0f), caption, 0.26f, Color.White, Ad);
        return offer;
    }

    private static GameObject Worn(GameObject baby, string name, Vector3 at, Action<Transform> look)
    {
        var worn = Shapes.Pivot(baby.Transform, name, at);
        look(worn);
        worn.GameObject.SetActive(false);
        return worn.GameObject;
    }

    private static void CarLook(Transform parent, Vector3 at)
    {
        Shapes.Mesh(parent, "Body", PrimitiveType.Cube, at + new Vector3(0f, 0.18f, 0f), new Vector3(0.7f, 0.22f, 1f), Red);
        foreach (var wheel in (ReadOnlySpan<Vector3>)[new(-0.36f, 0.08f, 0.32f), new(0.36f, 0.08f, 0.32f), new(-0.36f, 0.08f, -0.32f), new(0.36f, 0.08f, -0.32f)])
        {
            Shapes.Mesh(parent, "Wheel", PrimitiveType.Cylinder, at + wheel, new Vector3(0.16f, 0.05f, 0.16f), Tyre, new Vector3(0f, 0f, 90f));
        }
    }

    private static void WingsLook(Transform parent, Vector3 at)
    {
        Shapes.Mesh(parent, "Wing L", PrimitiveType.Cube, at + new Vector3(-0.3f, 0f, 0f), new Vector3(0.5f, 0.25f, 0.04f), Feather, new Vector3(0f, 0f, 20f));
        Shapes.Mesh(parent, "Wing R", PrimitiveType.Cube, at + new Vector3(0.3f, 0f, 0f), new Vector3(0.5f, 0.25f, 0.04f), Feather, new Vector3(0f, 0f, -20f));
    }
}
