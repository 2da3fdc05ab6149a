/*
 * Walks the canvases and their elements each frame and paints each element's image, then its text,
 * then any bare joystick parts, so later ones cover earlier ones. Draw first stores the window
 * size and scales in fields that the drawing methods read, so those methods only work within a
 * Draw call. Text layouts outlive the frame in a dictionary keyed by text element.
 * ForgetDestroyed, called when the active scene changes, moves the layouts of destroyed texts to a
 * spare stack from which DrawText takes before making new ones.
 */
using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.UI;
using Raylib_cs;
using Image = Lifepath.Engine.UI.Image;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// Draws the UI over the world: every active canvas in sort order, each element after its parent,
/// images (rounded, partly filled), texts (wrapped, aligned, outlined) and the pressed or disabled
/// look of controls. Layouts are in the 1080 x 1920 reference space, letterboxed into the window.
/// </summary>
internal sealed class UiRenderer
{
    private const int RoundSegments = 8;

    private readonly FontSet fonts;
    private readonly FittedTextSizes fitted;
    private readonly Dictionary<Text, TextLayout> layouts = new(128);
    /// <summary>
    /// Scratch list of destroyed texts: filled while walking the keys, so removal happens in a
    /// second pass, and then handed to the fitted sizes to drop the same texts.
    /// </summary>
    private readonly List<Text> forgotten = new(128);

    // Layouts of destroyed texts, handed to the next scene's texts: the first frame after a load
    // builds no layouts, only fills the kept ones.
    private readonly Stack<TextLayout> spareLayouts = new(128);
    private readonly List<Canvas> canvases = [];
    private readonly List<UIDrawItem> elements = [];
    private int screenWidth;
    private int screenHeight;
    private float scale;
    private float textScale = 1f;

    public UiRenderer(FontSet fonts)
    {
        this.fonts = fonts;
        fitted = new FittedTextSizes(fonts);
    }

    public void Draw(GameHost host, int width, int height)
    {
        screenWidth = width;
        screenHeight = height;
        scale = UIScaler.Scale(width, height);
        textScale = DisplayOptions.Of(host).TextScale;
        UIWalker.CollectCanvases(host, canvases);
        for (var c = 0; c < canvases.Count; c++)
        {
            elements.Clear();
            UIWalker.CollectElements(canvases[c], elements);
            for (var i = 0; i < elements.Count; i++)
            {
                DrawElement(elements[i]);
            }
        }
    }

    /// <summary>Drops the cached layouts of destroyed texts (after a scene change).</summary>
    public void ForgetDestroyed()
    {
        forgotten.Clear();
        foreach (var text in layouts.Keys)
        {
            if (text.IsDestroyed)
            {
                forgotten.Add(text);
            }
        }

        foreach (var text in forgotten)
        {
            if (layouts.Remove(text, out var layout))
            {
                // Must come before reuse: a layout showing a number compares only revision, size
                // and font, so the next text with an equal revision could otherwise show the old
                // number.
                layout.Forget();
                spareLayouts.Push(layout);
            }
        }

        fitted.ForgetDestroyed(forgotten);
    }

    private void DrawElement(UIDrawItem item)
    {
        var gameObject = item.Element.GameObject;
        var screen = UIScaler.ToScreen(item.Rect, screenWidth, screenHeight);
        var rect = new Rectangle(screen.X, screen.Y, screen.Width, screen.Height);
        if (gameObject.GetComponent<Image>() is { Enabled: true } image)
        {
            DrawImage(image, rect, Tint(gameObject));
        }

        if (gameObject.GetComponent<Text>() is { Enabled: true } text && text.Shown.Length > 0)
        {
            DrawText(text, rect);
        }

        if (gameObject.GetComponent<Joystick>() is { Enabled: true } stick)
        {
            DrawStickParts(stick);
        }
    }

    /// <summary>A stick whose ring or knob has no image of its own still shows them, as a plain ring and disc.</summary>
    private void DrawStickParts(Joystick stick)
    {
        // Tests for a missing image, not a disabled one: a ring with an Image component is left to
        // DrawElement, even when that image is switched off.
        if (stick.Background is { } ring && ring.GameObject.ActiveInHierarchy && ring.GetComponent<Image>() is null)
        {
            var r = UIScaler.ToScreen(ring.Rect, screenWidth, screenHeight);
            var outer = MathF.Min(r.Width, r.Height) / 2f;
            Raylib.DrawRing(new Vector2(r.X + (r.Width / 2f), r.Y + (r.Height / 2f)), outer * 0.86f, outer, 0f, 360f, 48, new Raylib_cs.Color((byte)255, (byte)255, (byte)255, (byte)120));
        }

        if (stick.Handle is { } knob && knob.GameObject.ActiveInHierarchy && knob.GetComponent<Image>() is null)
        {
            var k = UIScaler.ToScreen(knob.Rect, screenWidth, screenHeight);
            Raylib.DrawCircleV(new Vector2(k.X + (k.Width / 2f), k.Y + (k.Height / 2f)), MathF.Min(k.Width, k.Height) / 2f, new Raylib_cs.Color((byte)255, (byte)255, (byte)255, (byte)170));
        }
    }

    /// <summary>A pressed control darkens; one that ignores touches fades.</summary>
    private static Vector4 Tint(GameObject gameObject)
    {
        // A button decides alone, so a toggle or slider on the same object isn't asked, and being
        // disabled wins over being pressed. The result multiplies the image's colour only; text
        // keeps its own.
        if (gameObject.GetComponent<Button>() is { } button)
        {
            return !button.Interactable ? new Vector4(0.78f, 0.78f, 0.78f, 0.5f) : button.IsPressed ? new Vector4(0.75f, 0.75f, 0.75f, 1f) : Vector4.One;
        }

        if (gameObject.GetComponent<Toggle>() is { Interactable: false } || gameObject.GetComponent<Slider>() is { Interactable: false })
        {
            return new Vector4(0.78f, 0.78f, 0.78f, 0.5f);
        }

        return Vector4.One;
    }

    private void DrawImage(Image image, Rectangle rect, Vector4 tint)
    {
        var c = image.Color;
        var color = new Engine.Rendering.Color(c.R * tint.X, c.G * tint.Y, c.B * tint.Z, c.A * tint.W).ToRaylib();
        if (color.A == 0 || rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

        // Without a fill method the fill amount is ignored and the image is drawn whole.
        var fill = image.FillMethod == FillMethod.None ? 1f : image.FillAmount;
        if (fill <= 0f)
        {
            return;
        }

        // The corner radius is in reference units, hence the scale. It stops at half the shorter
        // side: 30 px on a 100 x 40 image becomes 20. The size check above also keeps the upper
        // limit positive, as Math.Clamp throws when it is below the lower one.
        var radius = Math.Clamp(image.CornerRadius * scale, 0f, MathF.Min(rect.Width, rect.Height) / 2f);
        if (fill >= 1f)
        {
            Shape(rect, radius, color);
            return;
        }

        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                Clipped(rect, new Rectangle(rect.X, rect.Y, rect.Width * fill, rect.Height), radius, color);
                break;
            case FillMethod.Vertical:
                // Screen y grows downward, so a bar filling from the bottom moves its top edge:
                // 100 high at 0.25 starts 75 down and is 25 high.
                Clipped(rect, new Rectangle(rect.X, rect.Y + (rect.Height * (1f - fill)), rect.Width, rect.Height * fill), radius, color);
                break;
            default:
                Radial(rect, radius, fill, color);
                break;
        }
    }

    private static void Shape(Rectangle rect, float radius, Raylib_cs.Color color)
    {
        // Raylib takes roundness as a share of half the shorter side, so a 10 px radius on a 40 px
        // side is 2 * 10 / 40 = 0.5. Under half a pixel, a plain rectangle is drawn.
        if (radius >= 0.5f)
        {
            Raylib.DrawRectangleRounded(rect, 2f * radius / MathF.Min(rect.Width, rect.Height), RoundSegments, color);
        }
        else
        {
            Raylib.DrawRectangleRec(rect, color);
        }
    }

    /// <summary>A bar fills by showing part of its full shape, so rounded ends stay round.</summary>
    private static void Clipped(Rectangle full, Rectangle shown, float radius, Raylib_cs.Color color)
    {
        if (radius < 0.5f)
        {
            Raylib.DrawRectangleRec(shown, color);
            return;
        }

        // Draws the full shape and lets the scissor cut it. Scissors take whole pixels, so the
        // size is rounded up to keep a thin sliver of fill visible.
        Raylib.BeginScissorMode((int)MathF.Floor(shown.X), (int)MathF.Floor(shown.Y), (int)MathF.Ceiling(shown.Width), (int)MathF.Ceiling(shown.Height));
        Shape(full, radius, color);
        Raylib.EndScissorMode();
    }

    /// <summary>A radial fill sweeps clockwise from the top; a fully rounded image sweeps as a disc.</summary>
    private static void Radial(Rectangle rect, float radius, float fill, Raylib_cs.Color color)
    {
        var centre = new Vector2(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f));
        // The half pixel of tolerance lets a radius clamped to half the shorter side count as
        // round despite float error.
        var round = radius >= (MathF.Min(rect.Width, rect.Height) / 2f) - 0.5f;
        // A shape that isn't round needs a sector reaching its corners, so half the diagonal is
        // used (60 x 80 gives 50) and the scissor trims what sticks out.
        var reach = round ? MathF.Min(rect.Width, rect.Height) / 2f : MathF.Sqrt((rect.Width * rect.Width) + (rect.Height * rect.Height)) / 2f;
        Raylib.BeginScissorMode((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height));
        // Angle 0 points right and grows clockwise on screen, so -90 is the top; a fill of 0.25
        // sweeps from -90 to 0, the upper right quarter.
        Raylib.DrawCircleSector(centre, reach, -90f, -90f + (360f * fill), 48, color);
        Raylib.EndScissorMode();
    }

    private void DrawText(Text text, Rectangle rect)
    {
        var authored = MathF.Max(text.FontSize * scale, 1f);
        var size = fitted.SizeFor(text, authored, authored * textScale, rect.Width, rect.Height);
        var font = fonts.For(size);
        if (!layouts.TryGetValue(text, out var layout))
        {
            layout = spareLayouts.Count > 0 ? spareLayouts.Pop() : new TextLayout();
            layouts[text] = layout;
        }

        // A width of 0 tells the layout not to wrap. This runs every frame but returns early while
        // text, size, width and font are unchanged.
        layout.Update(font, text, size, text.Wrap ? rect.Width : 0f);
        var color = text.Color.ToRaylib();
        // The rim takes the text's alpha, so both fade together.
        var outline = text.Outline ? new Raylib_cs.Color((byte)20, (byte)20, (byte)20, color.A) : default;
        var lineHeight = size * 1.15f;
        // Centres the block of lines, then shifts it by half the gap between line height and size
        // so the glyphs themselves are centred. In a box 100 high at y 0, one line of size 20 has
        // height 23: 50 - 11.5 + 1.5 = 40, leaving 40 above and below.
        var top = rect.Y + (rect.Height / 2f) - (layout.LineCount * lineHeight / 2f) + ((lineHeight - size) / 2f);
        var spacing = FontSet.Spacing(size);
        // The rim is at least 1 px and grows with the text: size 36 gives 2.
        var thickness = MathF.Max(1f, MathF.Round(size / 18f));
        for (var i = 0; i < layout.LineCount; i++)
        {
            var x = text.Alignment switch
            {
                TextAlignment.Left => rect.X,
                TextAlignment.Right => rect.X + rect.Width - layout.Width(i),
                _ => rect.X + ((rect.Width - layout.Width(i)) / 2f),
            };
            // Whole pixels keep glyphs from being sampled between texels, which would blur them.
            var position = new Vector2(MathF.Round(x), MathF.Round(top + (i * lineHeight)));
            if (text.Outline)
            {
                TextDrawing.Outline(layout, i, position, spacing, thickness, outline);
            }

            layout.DrawLine(i, position, spacing, color);
        }
    }
}
