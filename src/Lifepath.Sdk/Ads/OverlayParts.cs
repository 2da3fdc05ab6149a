using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.UI;

namespace Lifepath.Sdk.Ads;

/// <summary>Lays out the stand-in advertisements as ordinary UI, so the host draws them like any screen.</summary>
internal static class OverlayParts
{
    /// <summary>Full-screen ads draw over every screen of the game.</summary>
    public const int FullScreenOrder = 1000;

    /// <summary>Banners draw over the game's screens but under full-screen ads.</summary>
    public const int BannerOrder = 900;

    /// <summary>A kept object with its own canvas over the whole screen.</summary>
    public static GameObject KeptCanvas(GameHost host, string name, int sortOrder)
    {
        var root = new GameObject(name, host);
        root.AddComponent<Canvas>().SortOrder = sortOrder;
        root.AddComponent<UIRect>().Size = new Vector2(UIRect.ReferenceWidth, UIRect.ReferenceHeight);
        GameObject.DontDestroyOnLoad(root);
        return root;
    }

    /// <summary>
    /// Where a box of the given size sits when pinned to a point of the screen given as fractions
    /// (0 left or top, 0.5 middle, 1 right or bottom): its edge touches the screen's edge there.
    /// </summary>
    public static Vector2 PinnedOffset(Vector2 anchor, Vector2 size) =>
        new((0.5f - anchor.X) * size.X, (0.5f - anchor.Y) * size.Y);
}
