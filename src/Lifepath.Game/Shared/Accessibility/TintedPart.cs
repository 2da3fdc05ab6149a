namespace Lifepath.Game.Shared.Accessibility;

/// <summary>A mesh painted from its choice's tint: blended toward a colour by an amount, at an alpha.</summary>
public readonly record struct TintedPart(MeshRenderer Renderer, Color Toward, float Amount, float Alpha)
{
    /// <summary>This part's colour for the choice's tint.</summary>
    public Color From(Color tint) => Color.Lerp(tint, Toward, Amount).WithAlpha(Alpha);
}
