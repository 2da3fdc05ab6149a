namespace Lifepath.Game.Shared.Accessibility;

/// <summary>
/// Keeps a good or bad choice painted in the install's palette: its parts take their colours from the
/// side's tint when the choice wakes and again whenever the palette is changed in the settings.
/// </summary>
public sealed class ChoiceTint : Behaviour
{
    private readonly List<TintedPart> parts = [];
    private AccessibilitySettings settings = null!;
    private int painted = -1;

    /// <summary>The side whose colour the parts take.</summary>
    public ChoiceSide Side { get; set; }

    /// <summary>The caption whose plate follows the tint, if any.</summary>
    public TextLabel? Caption { get; set; }

    /// <summary>The colour the parts have now.</summary>
    public Color Tint { get; private set; }

    /// <summary>Adds a part painted from the tint (the builder's call, before the scene runs).</summary>
    public void Add(MeshRenderer renderer, Color toward, float amount, float alpha) =>
        parts.Add(new TintedPart(renderer, toward, amount, alpha));

    /// <summary>Leaves a part and the caption to another painter (a picture card that brings its own colours).</summary>
    public void Release(MeshRenderer renderer)
    {
        parts.RemoveAll(part => part.Renderer == renderer);
        Caption = null;
    }

    /// <summary>Paints every part for a palette now.</summary>
    public void Paint(ChoicePalette palette)
    {
        Tint = ChoiceColors.Of(Side, palette);
        foreach (var part in parts)
        {
            part.Renderer.Color = part.From(Tint);
        }

        if (Caption is not null)
        {
            Caption.Background = Color.Lerp(Tint, Color.Black, 0.35f).WithAlpha(0.85f);
        }
    }

    /// <inheritdoc />
    protected override void Awake() => settings = AccessibilitySettings.Of(Host);

    /// <inheritdoc />
    protected override void Update()
    {
        if (painted != settings.PaletteRevision)
        {
            painted = settings.PaletteRevision;
            Paint(settings.Palette);
        }
    }
}
