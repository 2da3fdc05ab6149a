namespace Lifepath.Game.Shared.Art;

/// <summary>Where each joint should be, as offsets from the built (rest) pose: Euler degrees per joint and a shift of the hips.</summary>
internal struct CharacterPose
{
    public Vector3 BodyOffset;
    public Vector3 Body;
    public Vector3 Torso;
    public Vector3 Head;
    public Vector3 LeftArm;
    public Vector3 RightArm;
    public Vector3 LeftLeg;
    public Vector3 RightLeg;

    /// <summary>Arms turned out sideways by the same angle (positive raises both away from the body).</summary>
    public void ArmsOut(float degrees)
    {
        LeftArm.Z -= degrees;
        RightArm.Z += degrees;
    }
}
