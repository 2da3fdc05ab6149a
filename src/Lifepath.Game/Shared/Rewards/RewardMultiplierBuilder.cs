using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Shared.Rewards;

/// <summary>
/// Lays the reward multiplier out in its slot on a level-complete screen's card, centred: a track of
/// five zones (x2 x3 x5 x3 x2) with a swinging pointer, the button that offers the multiplied amount
/// under it, and under the button the amount the press locked, dark on the card so it reads.
/// </summary>
public static class RewardMultiplierBuilder
{
    /// <summary>Name of the multiplier button, for input scripts.</summary>
    public const string ButtonName = "MultiplierButton";

    /// <summary>The slider's ends: each zone is one whole unit wide around its value.</summary>
    public const float MinValue = 0.5f;

    /// <summary>See <see cref="MinValue"/>.</summary>
    public const float MaxValue = 5.5f;

    /// <summary>Slider units per second: a zone passes in half a second, quick enough to need a little timing.</summary>
    public const float SwingSpeed = 2f;

    private const float TrackWidth = 800f;

    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f);
    private static readonly Color Gold = new(1f, 0.8f, 0.2f);
    private static readonly Color[] ZoneColors =
    [
        new(0.55f, 0.8f, 0.95f),
        new(0.55f, 0.88f, 0.6f),
        new(1f, 0.72f, 0.3f),
        new(0.55f, 0.88f, 0.6f),
        new(0.55f, 0.8f, 0.95f),
    ];

    private static readonly string[] ZoneLabels = ["x2", "x3", "x5", "x3", "x2"];

    /// <summary>Builds the multiplier filling slot (a place on the card) and returns its manager.</summary>
    public static RewardManager Build(Transform slot)
    {
        var root = UiParts.Place("RewardMultiplier", slot, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(TrackWidth + 40f, 330f));
        var top = new Vector2(0.5f, 0f);

        var track = UiParts.Place("Track", root.Transform, top, new Vector2(0f, 45f), new Vector2(TrackWidth, 70f));
        var zoneWidth = TrackWidth / ZoneLabels.Length;
        for (var zone = 0; zone < ZoneLabels.Length; zone++)
        {
            var x = ((zone + 0.5f) * zoneWidth) - (TrackWidth / 2f);
            var tile = UiParts.AddImage("Zone" + (zone + 1), track.Transform, new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(zoneWidth - 6f, 70f), ZoneColors[zone], 16f);
            tile.RaycastTarget = false;
            UiParts.AddText("Label", tile.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(zoneWidth, 70f), ZoneLabels[zone], 44f, Ink);
        }

        var needle = UiParts.AddImage("Pointer", track.Transform, new Vector2(0.5f, 0.5f), new Vector2(-TrackWidth / 2f, 0f), new Vector2(14f, 100f), Ink, 7f);
        needle.RaycastTarget = false;

        // The player never drags the value: the slider only swings, and the button takes the press.
        var slider = track.AddComponent<Slider>();
        slider.MaxValue = MaxValue;
        slider.MinValue = MinValue;
        slider.Value = MinValue;
        slider.Interactable = false;

        var pointer = track.AddComponent<SliderPointer>();
        pointer.Slider = slider;
        pointer.Pointer = needle.GetComponent<UIRect>()!;
        pointer.TrackWidth = TrackWidth;

        var button = UiParts.AddButton(ButtonName, root.Transform, top, new Vector2(0f, 175f), new Vector2(560f, 110f), "", Gold, Ink, 54f);
        var amount = button.Transform.Find("Label")!.GameObject.GetComponent<Text>()!;
        UiParts.AddText("AdBadge", button.Transform, new Vector2(0f, 0.5f), new Vector2(80f, 0f), new Vector2(110f, 70f), "AD", 40f, Ink.WithAlpha(0.7f));
        var locked = UiParts.AddText("VictoryAmount", root.Transform, top, new Vector2(0f, 282f), new Vector2(560f, 76f), "", 56f, Ink);

        var manager = root.AddComponent<RewardManager>();
        manager.Slider = slider;
        manager.Speed = SwingSpeed;
        manager.InButtonValue = amount;
        manager.DoubleRewardButton = button;
        manager.Victoryamount = locked;
        button.OnClick.AddListener(manager.ClickedAmount);
        return manager;
    }
}
