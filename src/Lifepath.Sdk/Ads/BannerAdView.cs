using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.UI;
using Color = Lifepath.Engine.Rendering.Color;

namespace Lifepath.Sdk.Ads;

/// <summary>
/// A banner-type advertisement (banner or MREC) drawn at its place on screen. SDK threads only
/// flip its flags; the view follows them each frame on the main thread, without allocating.
/// </summary>
public sealed class BannerAdView : Behaviour
{
    private static readonly Color Ink = new(0.2f, 0.14f, 0.26f);

    private string[] creatives = [];
    private GameObject content = null!;
    private Text caption = null!;
    private Image background = null!;
    private volatile bool wanted;
    private volatile bool hasContent;
    private volatile int creative;
    private int shownCreative = -1;

    /// <summary>True while the SDK wants it on screen.</summary>
    public bool Wanted
    {
        get => wanted;
        set => wanted = value;
    }

    /// <summary>True while the last load succeeded.</summary>
    public bool HasContent
    {
        get => hasContent;
        set => hasContent = value;
    }

    /// <summary>True when it is drawn now.</summary>
    public bool Drawn => content.ActiveSelf;

    /// <summary>Where it sits, in reference pixels (left, top, width, height).</summary>
    public RectF Rect => content.GetComponent<UIRect>()!.Rect;

    /// <summary>Name of the view's tappable content, for input scripts.</summary>
    public const string ContentName = "AdContent";

    /// <summary>Builds a hidden view pinned to a point of the screen (fractions, 0 = left/top); clicked runs on the main thread when the player taps it.</summary>
    public static BannerAdView Create(GameHost host, AdKind kind, string network, Vector2 anchor, Vector2 size, Color background, Action clicked)
    {
        ArgumentNullException.ThrowIfNull(clicked);
        var root = OverlayParts.KeptCanvas(host, "Ad " + kind + " (" + network + ")", OverlayParts.BannerOrder);
        // The banner owns its strip of the frame; the MREC stands in what the strip leaves, so the
        // two never cover each other and the game's UI keeps out of both.
        var place = kind == AdKind.Mrec ? UILayout.SafeArea(root.Transform).Transform : root.Transform;
        var image = UILayout.AddImage(ContentName, place, anchor, OverlayParts.PinnedOffset(anchor, size), size, background, kind == AdKind.Mrec ? 24f : 0f);

        // As on a phone, a tap on an ad is the ad's: it never reaches a game button drawn under it.
        image.GameObject.AddComponent<Button>().OnClick.AddListener(clicked);
        var text = UILayout.AddText("Caption", image.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, size, "", kind == AdKind.Mrec ? 56f : 44f, Ink);
        var view = root.AddComponent<BannerAdView>();
        view.content = image.GameObject;
        view.caption = text;
        view.background = image;
        view.creatives =
        [
            network + " ad · Family stories, free to play",
            network + " ad · New outfits every week",
            network + " ad · Build your dream home",
            network + " ad · Test ad, refresh",
        ];
        image.GameObject.SetActive(false);
        return view;
    }

    /// <summary>Moves on to the next creative (a refresh that succeeded).</summary>
    public void NextCreative() => creative++;

    /// <summary>Changes its size, keeping it pinned to the same point (main thread).</summary>
    public void Resize(Vector2 size)
    {
        var rect = content.GetComponent<UIRect>()!;
        rect.Offset = OverlayParts.PinnedOffset(rect.Anchor, size);
        rect.Size = size;
        caption.GetComponent<UIRect>()!.Size = size;
    }

    /// <summary>Sets the background colour (main thread).</summary>
    public void SetBackground(Color color)
    {
        background.Color = color;

        // Dark backgrounds get light letters, so the caption always reads.
        var light = (0.3f * color.R) + (0.59f * color.G) + (0.11f * color.B) > 0.5f;
        caption.Color = light ? Ink : Color.White.WithAlpha(0.85f);
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        var visible = wanted && hasContent;
        if (content.ActiveSelf != visible)
        {
            content.SetActive(visible);
        }

        var index = creative % creatives.Length;
        if (index != shownCreative)
        {
            shownCreative = index;
            caption.Value = creatives[index];
        }
    }
}
