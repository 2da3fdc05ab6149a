using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Shop;

/// <summary>
/// Builds the boxes of the shop floor. Each stands on a group at its spot: the pad the player steps
/// onto (its own mesh and trigger), the press button on top (rim and cap, the cap being the part
/// that changes colour), a ribbon, the progress display on the floor in front, the hidden
/// reward item and the confetti.
/// </summary>
internal static class ShopBoxBuilder
{
    /// <summary>Footprint of a pad; the trigger over it reaches up to the player's waist.</summary>
    public const float PadSize = 1.8f;

    private const float PadHeight = 0.3f;
    private const int RingSegments = 16;

    private static readonly Color Ribbon = new(1f, 0.92f, 0.55f);
    private static readonly Color Rim = new(0.25f, 0.25f, 0.3f);
    private static readonly Color Plate = new(0.12f, 0.12f, 0.2f);
    private static readonly Color BarBack = new(0.3f, 0.3f, 0.38f);
    private static readonly Color BarFill = new(0.35f, 0.9f, 0.45f);
    private static readonly Color PriceInk = new(1f, 0.86f, 0.3f);
    private static readonly Color RingLit = new(1f, 0.85f, 0.25f);
    private static readonly Color RingUnlit = new(0.35f, 0.3f, 0.45f);

    /// <summary>A box bought with cash.</summary>
    public static CollectibleBox Priced(Scene scene, ShopOffer offer)
    {
        var stand = Stand(scene, offer);
        var pad = Pad(stand, "Box " + offer.Id, offer.PadColor);
        pad.Tag = CollectibleBox.BoxTag;
        var box = pad.AddComponent<CollectibleBox>();
        box.BoxID = offer.Id;
        box.RequiredMoney = offer.Price;
        box.CubeButton = PressButton(stand, box.UnPressedColor);
        box.ThingsToturnOff = [RibbonOver(stand)];

        // Flat on the floor in front of the pad, read from the camera like a sign on the ground: it
        // never hides the player, whichever side of the box they stand.
        var display = Shapes.Pivot(stand, "Display", new Vector3(0f, 0.03f, -1.7f));
        display.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        // Paid and price are two labels (the box writes each); they stand close to the slash so a
        // short sum does not read as three separate numbers.
        Shapes.Mesh(display, "Plate", PrimitiveType.Cube, new Vector3(0f, 0f, 0.04f), new Vector3(2.6f, 1.3f, 0.05f), Plate);
        Shapes.Label(display, "Name", new Vector3(0f, -0.44f, -0.05f), offer.ItemName, 0.34f, Color.White);
        box.SpentMoneyText = Shapes.Label(display, "Paid", new Vector3(-0.52f, 0.34f, -0.05f), "0", 0.42f, Color.White);
        Shapes.Label(display, "Slash", new Vector3(0f, 0.34f, -0.05f), "/", 0.42f, Color.White);
        box.RequiredMoneyText = Shapes.Label(display, "Price", new Vector3(0.52f, 0.34f, -0.05f), "0", 0.42f, PriceInk);
        Shapes.Mesh(display, "Bar Back", PrimitiveType.Cube, new Vector3(0f, -0.04f, -0.01f), new Vector3(2.2f, 0.2f, 0.04f), BarBack);
        var fill = Shapes.Pivot(display, "Fill", new Vector3(0f, -0.04f, -0.04f)).GameObject.AddComponent<WorldFill>();
        fill.BarLength = 2.1f;
        fill.Bar = Shapes.Mesh(fill.Transform, "Bar", PrimitiveType.Cube, Vector3.Zero, new Vector3(2.1f, 0.15f, 0.04f), BarFill);
        fill.Bar.Unlit = true;
        box.FillImage = fill;

        box.RewardItem = Item(stand, offer);
        box.Confetti = Confetti(stand);
        return box;
    }

    /// <summary>The box unlocked by a rewarded advertisement: a ring of lights around it fills while the player stands on it.</summary>
    public static CollectibleRewarded Rewarded(Scene scene, ShopOffer offer)
    {
        var stand = Stand(scene, offer);
        var pad = Pad(stand, "Rewarded Box " + offer.Id, offer.PadColor);
        var box = pad.AddComponent<CollectibleRewarded>();
        box.BoxId = offer.Id;
        box.CubeButton = PressButton(stand, box.UnPressedColor);

        var ring = Shapes.Pivot(stand, "Ring", new Vector3(0f, 0.03f, 0f));
        var fill = Shapes.Pivot(ring, "Fill", Vector3.Zero).GameObject.AddComponent<WorldFill>();
        fill.LitColor = RingLit;
        fill.UnlitColor = RingUnlit;
        fill.Segments = new MeshRenderer[RingSegments];
        for (var i = 0; i < RingSegments; i++)
        {
            // Clockwise from the front as the camera sees it, each segment along the circle.
            var angle = i * MathF.Tau / RingSegments;
            var at = new Vector3(-MathF.Sin(angle), 0f, -MathF.Cos(angle)) * 1.3f;
            var segment = Shapes.Mesh(fill.Transform, "Segment " + i, PrimitiveType.Cube, at, new Vector3(0.42f, 0.06f, 0.2f), RingUnlit, new Vector3(0f, i * 360f / RingSegments, 0f));
            segment.Unlit = true;
            fill.Segments[i] = segment;
        }

        box.Gauge = fill;
        // One sign for the name and the offer: two labels this close hid one another.
        Shapes.Label(ring, "Offer", new Vector3(0f, 0.05f, -1.9f), offer.ItemName + "\nFREE - watch an ad", 0.34f, Color.White, Plate.WithAlpha(0.85f));
        box.ThingsToturnOff = [ring.GameObject, RibbonOver(stand)];
        box.RewardItem = Item(stand, offer);
        box.Confetti = Confetti(stand);
        return box;
    }

    private static Transform Stand(Scene scene, ShopOffer offer)
    {
        var stand = new GameObject(offer.ItemName + " Stand", scene);
        stand.Transform.Position = offer.Spot;
        return stand.Transform;
    }

    private static GameObject Pad(Transform stand, string name, Color color)
    {
        var pad = Shapes.Mesh(stand, name, PrimitiveType.Cube, new Vector3(0f, PadHeight / 2f, 0f), new Vector3(PadSize, PadHeight, PadSize), color).GameObject;
        var trigger = pad.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;

        // In the pad's own units (scaled by it): the full footprint, from the floor to 1.2 up.
        trigger.Size = new Vector3(1f, 1.2f / PadHeight, 1f);
        trigger.Center = new Vector3(0f, (0.6f - (PadHeight / 2f)) / PadHeight, 0f);
        return pad;
    }

    private static GameObject PressButton(Transform stand, Color cap)
    {
        var button = Shapes.Pivot(stand, "Button", new Vector3(0f, PadHeight, 0f));
        Shapes.Mesh(button, "Rim", PrimitiveType.Cylinder, new Vector3(0f, 0.04f, 0f), new Vector3(0.9f, 0.08f, 0.9f), Rim);
        Shapes.Mesh(button, "Cap", PrimitiveType.Cylinder, new Vector3(0f, 0.12f, 0f), new Vector3(0.7f, 0.1f, 0.7f), cap);
        return button.GameObject;
    }

    private static GameObject RibbonOver(Transform stand)
    {
        var ribbon = Shapes.Pivot(stand, "Ribbon", new Vector3(0f, PadHeight / 2f, 0f));
        Shapes.Mesh(ribbon, "Across", PrimitiveType.Cube, Vector3.Zero, new Vector3(PadSize + 0.04f, PadHeight + 0.02f, 0.24f), Ribbon);
        Shapes.Mesh(ribbon, "Along", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.24f, PadHeight + 0.02f, PadSize + 0.04f), Ribbon);
        return ribbon.GameObject;
    }

    private static GameObject Item(Transform stand, ShopOffer offer)
    {
        var item = offer.BuildItem(stand);
        item.Name = "RewardItem";
        item.AddComponent<AutoRotator>().DegreesPerSecond = new Vector3(0f, 30f, 0f);
        item.SetActive(false);
        return item;
    }

    private static GameObject Confetti(Transform stand)
    {
        var burst = Shapes.Emitter(stand, "Confetti", new Vector3(0f, 0.6f, 0f), new Color(1f, 0.45f, 0.65f), new Color(1f, 0.9f, 0.3f, 0f));
        burst.Decorative = true;
        burst.StartSize = 0.18f;
        burst.EndSize = 0.08f;
        burst.StartSpeed = 5f;
        burst.Lifetime = 1.4f;
        burst.EmissionRate = 90f;
        burst.Duration = 1f;
        burst.Gravity = 0.5f;
        burst.Spread = 40f;
        burst.GameObject.SetActive(false);
        return burst.GameObject;
    }
}
