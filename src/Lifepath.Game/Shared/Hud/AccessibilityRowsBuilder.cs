using Lifepath.Game.Shared.Accessibility;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Shared.Hud;

/// <summary>Lays the accessibility rows into a settings panel: three full-width buttons, one under the other.</summary>
public static class AccessibilityRowsBuilder
{
    /// <summary>Height the rows take from the first row's top.</summary>
    public const float Height = (2f * RowStep) + RowHeight;

    private const float RowStep = 130f;
    private const float RowHeight = 120f;
    private static readonly Color Plate = new(0.3f, 0.16f, 0.34f, 0.1f);
    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f);

    /// <summary>Adds the rows to the panel, the first row's top at y below the panel's top.</summary>
    public static AccessibilityRows AddTo(Transform panel, float y)
    {
        var rows = panel.GameObject.AddComponent<AccessibilityRows>();
        var palette = Row(panel, AccessibilityRows.PaletteButtonName, y, out rows.PaletteLabel);
        var textSize = Row(panel, AccessibilityRows.TextSizeButtonName, y + RowStep, out rows.TextSizeLabel);
        var motion = Row(panel, AccessibilityRows.ReducedMotionButtonName, y + (2f * RowStep), out rows.ReducedMotionLabel);
        palette.OnClick.AddListener(rows.NextPalette);
        textSize.OnClick.AddListener(rows.NextTextSize);
        motion.OnClick.AddListener(rows.ToggleReducedMotion);
        return rows;
    }

    private static Button Row(Transform panel, string name, float top, out Text label)
    {
        var size = new Vector2(720f, RowHeight);
        var button = UiParts.AddButton(name, panel, new Vector2(0.5f, 0f), new Vector2(0f, top + (RowHeight / 2f)), size, "", Plate, Ink, 44f);
        label = button.GetComponentInChildren<Text>()!;
        return button;
    }
}
