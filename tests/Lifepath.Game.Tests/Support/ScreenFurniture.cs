using Lifepath.Game.Shared.Hud;

namespace Lifepath.Game.Tests.Support;

/// <summary>
/// What lies on the screen now as the player meets it: the banner's strip, and every plate, hint,
/// card, button and MREC in play. While a full-screen panel is up, what lies under its backdrop is
/// out of play and left out.
/// </summary>
internal static class ScreenFurniture
{
    /// <summary>The pieces now in play, the banner's strip first.</summary>
    public static List<FurniturePiece> Now(GameHost host)
    {
        var items = new List<UIDrawItem>();
        UIWalker.CollectDrawOrder(host, items);

        // A full-screen panel's backdrop takes every touch below it: only what is drawn from it on is in play.
        var from = 0;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Element.Name == "Backdrop" && items[i].Rect == UIRect.ReferenceRect && items[i].Element.GetComponent<Image>() is { RaycastTarget: true })
            {
                from = i;
            }
        }

        var pieces = new List<FurniturePiece> { new("banner", "the banner's strip", host.Registry.Get<ScreenReserve>().BannerStrip, null) };
        for (var i = from; i < items.Count; i++)
        {
            var (canvas, element, rect) = items[i];
            if (KindOf(canvas, element) is { } kind)
            {
                pieces.Add(new FurniturePiece(kind, element.Name, rect, element.Transform));
            }
        }

        return pieces;
    }

    private static string? KindOf(Canvas canvas, UIRect element)
    {
        if (canvas.Name.StartsWith("Ad ", StringComparison.Ordinal))
        {
            // The ads' own views: the banner is its strip (counted once, always); the MREC is its place.
            return canvas.Name.StartsWith("Ad Mrec", StringComparison.Ordinal) && element.Name == Lifepath.Sdk.Ads.BannerAdView.ContentName ? "mrec" : null;
        }

        return element.Tag switch
        {
            LayoutTags.Plate => "plate",
            LayoutTags.Hint => "hint",
            LayoutTags.Card => "card",
            _ => element.GetComponent<Button>() is { Enabled: true } || element.GetComponent<Toggle>() is { Enabled: true } ? "button" : null,
        };
    }
}

/// <summary>One piece of screen furniture: its kind, name and rectangle in reference space.</summary>
internal sealed record FurniturePiece(string Kind, string Name, RectF Rect, Transform? At)
{
    /// <summary>True when one holds the other (a card's inner button, a panel's switch): those are one piece of furniture.</summary>
    public bool Nests(FurniturePiece other) => At is not null && other.At is not null && (Holds(At, other.At) || Holds(other.At, At));

    public override string ToString() => $"{Kind} \"{Name}\" {Rect}";

    private static bool Holds(Transform outer, Transform inner)
    {
        for (var t = inner.Parent; t is not null; t = t.Parent)
        {
            if (t == outer)
            {
                return true;
            }
        }

        return false;
    }
}
