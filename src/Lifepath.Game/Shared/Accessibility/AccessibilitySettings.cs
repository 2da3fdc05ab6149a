namespace Lifepath.Game.Shared.Accessibility;

/// <summary>
/// The install's accessibility choices: the palette of good and bad choices, the text size and calm
/// motion. They are device preferences (kept in the device store beside the window's place, not in
/// the progress file), read once when the host starts and stored on every change. A stored value
/// the game does not know is reported and replaced by the default.
/// </summary>
public sealed class AccessibilitySettings
{
    /// <summary>Stored palette name: "Normal", "Deuteranopia", "Protanopia" or "Tritanopia".</summary>
    public const string PaletteKey = "ChoicePalette";

    /// <summary>Stored text size in percent: 100, 125 or 150.</summary>
    public const string TextSizeKey = "TextSizePercent";

    /// <summary>Stored calm motion: 1 on, 0 off.</summary>
    public const string ReducedMotionKey = "ReducedMotion";

    private static readonly int[] TextSizes = [100, 125, 150];

    private readonly PrefsStore store;
    private readonly DisplayOptions display;

    private AccessibilitySettings(GameHost host)
    {
        store = host.AppPreferences;
        display = DisplayOptions.Of(host);
        Palette = ReadPalette(host);
        display.TextScale = ReadTextSize(host) / 100f;
        display.ReducedMotion = ReadReducedMotion(host);
    }

    /// <summary>The colours good and bad choices are painted in.</summary>
    public ChoicePalette Palette { get; private set; }

    /// <summary>Text size in percent of the authored size.</summary>
    public int TextSizePercent => (int)MathF.Round(display.TextScale * 100f);

    /// <summary>Calm motion: no camera sweeps, no confetti, shorter tweens.</summary>
    public bool ReducedMotion => display.ReducedMotion;

    /// <summary>Moves when the palette changes, so painted choices know to repaint.</summary>
    public int PaletteRevision { get; private set; }

    /// <summary>The settings of the host, read from its device store on first use.</summary>
    public static AccessibilitySettings Of(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Registry.Get(static h => new AccessibilitySettings(h));
    }

    /// <summary>The text sizes offered, in percent, smallest first.</summary>
    public static ReadOnlySpan<int> TextSizeChoices => TextSizes;

    /// <summary>Paints choices in the palette from now on and stores it.</summary>
    public void SetPalette(ChoicePalette palette)
    {
        if (!Enum.IsDefined(palette) || palette == Palette)
        {
            return;
        }

        Palette = palette;
        PaletteRevision++;
        store.SetString(PaletteKey, palette.ToString());
    }

    /// <summary>Draws text at that size (100, 125 or 150; others are refused) and stores it.</summary>
    public void SetTextSize(int percent)
    {
        if (Array.IndexOf(TextSizes, percent) < 0)
        {
            return;
        }

        display.TextScale = percent / 100f;
        store.SetInt(TextSizeKey, percent);
    }

    /// <summary>Turns calm motion on or off and stores it.</summary>
    public void SetReducedMotion(bool on)
    {
        display.ReducedMotion = on;
        store.SetInt(ReducedMotionKey, on ? 1 : 0);
    }

    private static ChoicePalette ReadPalette(GameHost host)
    {
        var stored = host.AppPreferences.GetString(PaletteKey, nameof(ChoicePalette.Normal));
        foreach (var palette in Enum.GetValues<ChoicePalette>())
        {
            if (string.Equals(stored, palette.ToString(), StringComparison.Ordinal))
            {
                return palette;
            }
        }

        host.Log.Warning($"The stored colour palette \"{stored}\" is not one the game knows; using the normal colours.");
        return ChoicePalette.Normal;
    }

    private static int ReadTextSize(GameHost host)
    {
        var stored = host.AppPreferences.GetInt(TextSizeKey, 100);
        if (Array.IndexOf(TextSizes, stored) >= 0)
        {
            return stored;
        }

        host.Log.Warning($"The stored text size {stored}% is not one of 100, 125 or 150; using 100%.");
        return 100;
    }

    private static bool ReadReducedMotion(GameHost host)
    {
        var stored = host.AppPreferences.GetInt(ReducedMotionKey, 0);
        if (stored is 0 or 1)
        {
            return stored == 1;
        }

        host.Log.Warning($"The stored reduced-motion switch {stored} is neither 0 nor 1; motion stays full.");
        return false;
    }
}
