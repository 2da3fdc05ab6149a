namespace Lifepath.Game.Stages.Mom;

/// <summary>
/// Shows and hides a piece of an outfit that has to hang elsewhere in the body (a top turns with
/// the torso, a skirt with the hips) together with the outfit object the level manager switches.
/// </summary>
public sealed class OutfitPart : Behaviour
{
    /// <summary>The piece that follows this object's visibility.</summary>
    public GameObject? Part;

    /// <inheritdoc />
    protected override void OnEnable() => Part?.SetActive(true);

    /// <inheritdoc />
    protected override void OnDisable() => Part?.SetActive(false);
}
