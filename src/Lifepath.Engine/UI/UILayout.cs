using System.Numerics;
using Lifepath.Engine.Core;
using Color = Lifepath.Engine.Rendering.Color;

namespace Lifepath.Engine.UI;

/// <summary>
/// Builds UI elements placed in the reference space, for code that lays screens out by hand: the
/// game's screens and the stand-in SDKs' own overlays.
/// </summary>
public static class UILayout
{
    /// <summary>An empty element under the parent, hung from the anchor point at the offset, of that size.</summary>
    public static GameObject Place(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var gameObject = new GameObject(name, parent);
        var rect = gameObject.AddComponent<UIRect>();
        rect.Anchor = anchor;
        rect.Offset = offset;
        rect.Size = size;
        return gameObject;
    }

    /// <summary>An element under the parent that is the safe area (the frame without the ads' reserve); controls hung from it never lie under the banner.</summary>
    public static GameObject SafeArea(Transform parent)
    {
        var gameObject = new GameObject("Safe Area", parent);
        gameObject.AddComponent<UIRect>().FillsSafeArea = true;
        return gameObject;
    }

    /// <summary>A placed image of one colour, its corners rounded by the radius given.</summary>
    public static Image AddImage(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size, Color color, float cornerRadius = 0f)
    {
        var image = Place(name, parent, anchor, offset, size).AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        return image;
    }

    /// <summary>A placed text.</summary>
    public static Text AddText(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size, string value, float fontSize, Color color)
    {
        var text = Place(name, parent, anchor, offset, size).AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        return text;
    }
}
