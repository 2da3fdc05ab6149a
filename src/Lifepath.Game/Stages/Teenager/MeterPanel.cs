using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// The needle meter of the bedroom: a dial from -64 (left) to 64 (right) in the three bands the
/// manager reads (SHY below -30, COOL up to 30, BOLD from 30), a swinging needle and the STOP
/// button. Built hidden: the tour shows it when it ends. The slider holding the value takes no
/// touches, so only STOP can end the swing.
/// </summary>
internal static class MeterPanel
{
    public const string StopButtonName = "StopButton";

    private const int SortOrder = 12;
    private const float Radius = 300f;
    private const int DialDots = 33;
    private const int NeedleDotCount = 9;

    private static readonly Color Plate = new(1f, 0.98f, 0.95f, 0.92f);
    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f);
    private static readonly Color NeedleColor = new(0.2f, 0.12f, 0.25f);

    /// <summary>The meter's root (to show and hide), the gauge and its slider; the stop button calls the manager.</summary>
    public static (GameObject Root, SpeedoMeter Gauge, Slider Slider) Build(Scene scene, TeenagerManager manager)
    {
        var root = UiParts.ScreenCanvas(scene, "Needle Meter", SortOrder);
        // The dial over the room's far wall and STOP under the teenager's feet: he stays in sight between them.
        var safe = UiParts.SafeArea(root.Transform).Transform;
        var panel = UiParts.AddImage("Meter Plate", safe, new Vector2(0.5f, 0f), new Vector2(0f, 600f), new Vector2(900f, 600f), Plate, 48f);
        panel.RaycastTarget = false;
        var top = new Vector2(0.5f, 0f);
        UiParts.AddText("Question", panel.Transform, top, new Vector2(0f, 60f), new Vector2(860f, 90f), "How bold are you tonight?", 58f, Ink);

        var hub = new Vector2(0f, 130f);
        Dial(panel.Transform, hub);
        UiParts.AddText("Shy Caption", panel.Transform, new Vector2(0.5f, 0.5f), hub + Polar(-64f, Radius + 55f), new Vector2(160f, 60f), "SHY", 46f, Bedroom.ShyColor, outline: true);
        UiParts.AddText("Cool Caption", panel.Transform, new Vector2(0.5f, 0.5f), hub + Polar(0f, Radius - 75f), new Vector2(160f, 60f), "COOL", 46f, Bedroom.CoolColor, outline: true);
        UiParts.AddText("Bold Caption", panel.Transform, new Vector2(0.5f, 0.5f), hub + Polar(64f, Radius + 55f), new Vector2(160f, 60f), "BOLD", 46f, Bedroom.BoldColor, outline: true);

        var needle = UiParts.Place("Needle", panel.Transform, new Vector2(0.5f, 0.5f), hub, Vector2.Zero).Transform;
        var dots = new UIRect[NeedleDotCount];
        for (var i = 0; i < dots.Length; i++)
        {
            var size = i == 0 ? 56f : 30f - i;
            var dot = UiParts.AddImage("Needle Dot " + i, panel.Transform, new Vector2(0.5f, 0.5f), hub, new Vector2(size, size), NeedleColor, size / 2f);
            dot.RaycastTarget = false;
            dots[i] = dot.GetComponent<UIRect>()!;
        }

        var drawn = panel.GameObject.AddComponent<NeedleDots>();
        drawn.Needle = needle;
        drawn.Dots = dots;
        drawn.Hub = hub;
        drawn.Length = Radius - 40f;

        var sliderObject = UiParts.Place("Meter Value", panel.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var slider = sliderObject.AddComponent<Slider>();
        slider.Interactable = false;
        var gauge = panel.GameObject.AddComponent<SpeedoMeter>();
        gauge.Needle = needle;
        gauge.Slider = slider;

        // About a second and a half from end to end, and a needle quick enough to keep up, so the
        // needle shows where the value is when STOP is pressed.
        gauge.LoopSpeed = 90f;
        gauge.RotationSpeed = 720f;

        // STOP stays above the upgrade cards' band: a tap aimed at it a moment before the meter
        // shows must land on the bedroom, not buy a card.
        var stop = UiParts.AddButton(StopButtonName, safe, new Vector2(0.5f, 1f), new Vector2(0f, -280f), new Vector2(540f, 150f), "STOP!", new Color(0.95f, 0.35f, 0.45f), Color.White, 90f);
        stop.OnClick.AddListener(manager.StopNeedleGetValue);
        root.SetActive(false);
        return (root, gauge, slider);
    }

    private static void Dial(Transform panel, Vector2 hub)
    {
        for (var i = 0; i < DialDots; i++)
        {
            var value = -64f + (128f * i / (DialDots - 1));
            var color = TeenagerManager.TargetFor(value) switch
            {
                1 => Bedroom.BoldColor,
                3 => Bedroom.ShyColor,
                _ => Bedroom.CoolColor,
            };
            UiParts.AddImage("Dial Dot " + i, panel, new Vector2(0.5f, 0.5f), hub + Polar(value, Radius), new Vector2(34f, 34f), color, 17f).RaycastTarget = false;
        }
    }

    // A point at a meter value's angle (degrees from straight up, right positive) and a distance from the hub.
    private static Vector2 Polar(float degrees, float distance)
    {
        var radians = degrees * (MathF.PI / 180f);
        return new Vector2(MathF.Sin(radians), -MathF.Cos(radians)) * distance;
    }
}
