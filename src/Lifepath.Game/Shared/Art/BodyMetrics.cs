namespace Lifepath.Game.Shared.Art;

/// <summary>The measures of a character's body, worked out from its look (all in world units).</summary>
internal readonly record struct BodyMetrics(
    float Height,
    float Head,
    float Neck,
    float Leg,
    float Torso,
    float Shoulders,
    float Depth,
    float Arm,
    float ArmThickness,
    float LegThickness)
{
    public static BodyMetrics From(CharacterLook look)
    {
        var height = Math.Max(0.3f, look.Height);
        var head = height * look.HeadFraction;
        var neck = height * 0.025f;
        var leg = height * look.LegFraction;
        var torso = Math.Max(0.05f, height - head - neck - leg);

        // Small people are stockier: their limbs are thicker for their height.
        var stocky = 1f + (0.6f * Math.Clamp((1.6f - height) / 1f, 0f, 1f));
        var shoulders = height * 0.21f * look.Build * stocky;
        return new BodyMetrics(
            height,
            head,
            neck,
            leg,
            torso,
            shoulders,
            shoulders * 0.55f,
            torso * 1.05f,
            height * 0.05f * stocky,
            height * 0.07f * stocky);
    }
}
