namespace Lifepath.Game.Shared.Accessibility;

/// <summary>
/// The settings panel's accessibility rows: each a button that steps its setting on and says what it
/// is now ("Colours: Deuteranopia", "Text size: 125%", "Reduced motion: On"). Changes apply at once
/// and are kept for the install.
/// </summary>
public sealed class AccessibilityRows : Behaviour
{
    /// <summary>Name of the palette button.</summary>
    public const string PaletteButtonName = "PaletteButton";

    /// <summary>Name of the text-size button.</summary>
    public const string TextSizeButtonName = "TextSizeButton";

    /// <summary>Name of the reduced-motion button.</summary>
    public const string ReducedMotionButtonName = "ReducedMotionButton";

    /// <summary>The palette button's label.</summary>
    public Text PaletteLabel = null!;

    /// <summary>The text-size button's label.</summary>
    public Text TextSizeLabel = null!;

    /// <summary>The reduced-motion button's label.</summary>
    public Text ReducedMotionLabel = null!;

    /// <summary>The next palette, after the last back to the normal colours.</summary>
    public void NextPalette()
    {
        var settings = AccessibilitySettings.Of(Host);
        var next = (int)settings.Palette + 1;
        settings.SetPalette(Enum.IsDefined((ChoicePalette)next) ? (ChoicePalette)next : ChoicePalette.Normal);
        Refresh();
    }

    /// <summary>The next text size, after the largest back to 100%.</summary>
    public void NextTextSize()
    {
        var settings = AccessibilitySettings.Of(Host);
        var sizes = AccessibilitySettings.TextSizeChoices;
        var at = sizes.IndexOf(settings.TextSizePercent);
        settings.SetTextSize(sizes[(at + 1) % sizes.Length]);
        Refresh();
    }

    /// <summary>Reduced motion on or off.</summary>
    public void ToggleReducedMotion()
    {
        var settings = AccessibilitySettings.Of(Host);
        settings.SetReducedMotion(!settings.ReducedMotion);
        Refresh();
    }

    /// <inheritdoc />
    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        var settings = AccessibilitySettings.Of(Host);
        PaletteLabel.Value = PaletteText(settings.Palette);
        TextSizeLabel.Value = TextSizeText(settings.TextSizePercent);
        ReducedMotionLabel.Value = settings.ReducedMotion ? "Reduced motion: On" : "Reduced motion: Off";
    }

    // Made once per choice: a label set to the same string again is left alone.
    private static string PaletteText(ChoicePalette palette) => palette switch
    {
        ChoicePalette.Deuteranopia => "Colours: Deuteranopia",
        ChoicePalette.Protanopia => "Colours: Protanopia",
        ChoicePalette.Tritanopia => "Colours: Tritanopia",
        _ => "Colours: Normal",
    };

    private static string TextSizeText(int percent) => percent switch
    {
        125 => "Text size: 125%",
        150 => "Text size: 150%",
        _ => "Text size: 100%",
    };
}
