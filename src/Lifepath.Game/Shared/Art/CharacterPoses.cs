/*
 * Computes joint offsets from time or stride phase alone, with no stored state, so the same input
 * gives the same pose. The methods start from a zeroed CharacterPose, which is the rest pose, or
 * from another pose, and set just the joints that differ. Angles add up along the nesting of the
 * joints: Body carries Torso and legs, and Torso carries head and arms. Looping moves use sines,
 * passing actions use Bump to return to rest, and Fall and Die clamp their progress so the end
 * pose holds.
 */
namespace Lifepath.Game.Shared.Art;

/// <summary>
/// The poses of every move as functions of time. Angle signs: a negative x swings a limb forward
/// (a limb hangs along -y from its joint), a positive x leans the body or head forward, a positive
/// z lifts the right arm out sideways (the left arm takes the negative).
/// </summary>
internal static class CharacterPoses
{
    /// <summary>
    /// One full turn in radians, so Sin(Tau * f * t) runs f cycles per second.
    /// </summary>
    private const float Tau = MathF.PI * 2f;

    public static CharacterPose Idle(float t)
    {
        var pose = default(CharacterPose);
        pose.BodyOffset.Y = 0.006f * MathF.Sin(Tau * 0.4f * t);
        pose.ArmsOut(5f);
        return pose;
    }

    public static CharacterPose HappyIdle(float t)
    {
        var pose = default(CharacterPose);
        // The absolute value folds the dips upward, so the hips bounce off the rest height 3.2
        // times a second, twice the sine's 1.6.
        pose.BodyOffset.Y = 0.06f * MathF.Abs(MathF.Sin(Tau * 1.6f * t));
        pose.ArmsOut(150f + (15f * MathF.Sin(Tau * 2.5f * t)));
        pose.Head.X = -8f;
        return pose;
    }

    public static CharacterPose SadIdle(float t)
    {
        var pose = default(CharacterPose);
        pose.BodyOffset.Y = -0.02f;
        pose.Body.Z = 2f * MathF.Sin(Tau * 0.3f * t);
        pose.Torso.X = 18f;
        // Added to the torso's 18 degrees, this bows the head 42 degrees in all.
        pose.Head.X = 24f;
        pose.ArmsOut(2f);
        return pose;
    }

    /// <summary>A walk cycle; mood picks the swing: 1 happy, -1 sad, 0 plain.</summary>
    public static CharacterPose Walk(float phase, int mood)
    {
        var (legs, arms, bob) = mood switch
        {
            > 0 => (32f, 38f, 0.06f),
            < 0 => (18f, 10f, 0.01f),
            _ => (28f, 26f, 0.03f),
        };
        // A phase step of 1 is a full stride of two steps. At 0.25 a plain walk has the left leg
        // 28 degrees forward and the right 28 back, with each arm swung against the leg on its own
        // side.
        var swing = MathF.Sin(Tau * phase);
        var pose = default(CharacterPose);
        // The doubled angle lifts the hips once per step, and 1 - cos keeps the shift between 0
        // and bob: 0 as the legs pass each other, full when they are widest apart.
        pose.BodyOffset.Y = bob * 0.5f * (1f - MathF.Cos(2f * Tau * phase));
        pose.Body.X = 4f;
        pose.LeftLeg.X = -legs * swing;
        pose.RightLeg.X = legs * swing;
        pose.LeftArm.X = arms * swing;
        pose.RightArm.X = -arms * swing;
        pose.ArmsOut(mood > 0 ? 10f : 4f);
        if (mood < 0)
        {
            pose.Torso.X = 16f;
            pose.Head.X = 22f;
        }
        else if (mood > 0)
        {
            pose.Head.X = -6f;
        }

        return pose;
    }

    /// <summary>A strut: hips swaying, feet crossing in front of each other.</summary>
    public static CharacterPose CatWalk(float phase)
    {
        var swing = MathF.Sin(Tau * phase);
        // The plain walk supplies the bob, the forward lean and the arms' outward angle. It has to
        // come first, because the lines below overwrite its leg and arm swings.
        var pose = Walk(phase, 0);
        pose.LeftLeg.X = -24f * swing;
        pose.RightLeg.X = 24f * swing;
        pose.LeftLeg.Z = -6f;
        pose.RightLeg.Z = 6f;
        pose.LeftArm.X = 14f * swing;
        pose.RightArm.X = -14f * swing;
        pose.Body.Z = 6f * swing;
        pose.Head.X = -8f;
        return pose;
    }

    /// <summary>On all fours: hips lowered, body tipped forward, hands reaching down in front, legs trailing.</summary>
    public static CharacterPose Crawl(float phase, float hip)
    {
        var swing = MathF.Sin(Tau * phase);
        var pose = default(CharacterPose);
        pose.BodyOffset.Y = -0.3f * hip;
        // The limbs are tipped along with the body, so their angles allow for it: arms at -100
        // point 45 degrees ahead of straight down, legs at 15 trail 70 degrees behind, and the
        // head's -40 leaves it just 15 degrees down.
        pose.Body.X = 55f;
        pose.Body.Z = 3f * swing;
        pose.Head.X = -40f;
        pose.LeftArm.X = -100f + (10f * swing);
        pose.RightArm.X = -100f - (10f * swing);
        pose.LeftLeg.X = 15f - (10f * swing);
        pose.RightLeg.X = 15f + (10f * swing);
        return pose;
    }

    public static CharacterPose Dance(int style, float t)
    {
        var beat = MathF.Sin(Tau * 1.8f * t);
        var pose = default(CharacterPose);
        switch (style)
        {
            case 1:
                pose.BodyOffset.Y = 0.04f * MathF.Abs(beat);
                pose.Body.Z = 8f * beat;
                // The arms trade places: at beat 1 the left is 30 degrees out and the right 150,
                // at beat -1 the other way round.
                pose.LeftArm.Z = -(90f - (60f * beat));
                pose.RightArm.Z = 90f + (60f * beat);
                // Both legs turn against the 8 degrees of the body that carries them, so they stay
                // upright while the hips tilt.
                pose.LeftLeg.Z = -8f * beat;
                pose.RightLeg.Z = -8f * beat;
                break;
            case 2:
                pose.BodyOffset.Y = -0.05f * MathF.Abs(beat);
                pose.Torso.Y = 15f * beat;
                pose.LeftArm.X = -90f - (60f * beat);
                pose.RightArm.X = -90f + (60f * beat);
                break;
            default:
                var shake = MathF.Sin(Tau * 3.5f * t);
                pose.BodyOffset.Y = -0.06f;
                pose.Body.Z = 12f * shake;
                pose.Torso.X = 30f;
                // Nearly cancels the torso's 30 degrees, so the face keeps looking ahead while the
                // back is bent.
                pose.Head.X = -25f;
                pose.LeftArm.X = -40f + (25f * shake);
                pose.RightArm.X = -40f - (25f * shake);
                break;
        }

        return pose;
    }

    public static CharacterPose Kiss()
    {
        var pose = default(CharacterPose);
        pose.Body.X = 12f;
        pose.Torso.X = 12f;
        // Takes back part of the 24 degrees from body and torso, leaving the face tipped 10
        // degrees forward.
        pose.Head.X = -14f;
        pose.LeftArm.X = -35f;
        pose.RightArm.X = -35f;
        pose.ArmsOut(10f);
        return pose;
    }

    public static CharacterPose Kick(float t)
    {
        var k = Bump(t, 0.25f, 0.6f, 1f);
        var pose = default(CharacterPose);
        pose.RightLeg.X = -95f * k;
        pose.Body.X = -12f * k;
        pose.ArmsOut(50f * k);
        return pose;
    }

    public static CharacterPose Stumble(float t)
    {
        var k = Bump(t, 0.2f, 0.35f, 1f);
        var pose = default(CharacterPose);
        pose.BodyOffset.Y = -0.08f * k;
        pose.Body.X = 35f * k;
        pose.Head.X = 15f * k;
        pose.LeftArm.X = -110f * k;
        pose.RightArm.X = -100f * k;
        return pose;
    }

    /// <summary>Face down on the ground, arms stretched ahead; it stays down.</summary>
    public static CharacterPose Fall(float t, float hip, float depth)
    {
        var k = Math.Clamp(t / 0.35f, 0f, 1f);
        var pose = default(CharacterPose);
        // Once tipped flat, the body needs half its depth below the hip joint, so the hips drop by
        // the rest. For the groom, with hip 0.864 and depth 0.229, the drop is 0.75 and the joint
        // ends 0.114 above the ground.
        pose.BodyOffset.Y = -(hip - (depth * 0.5f)) * k;
        pose.Body.X = 90f * k;
        pose.LeftArm.X = -170f * k;
        pose.RightArm.X = -170f * k;
        return pose;
    }

    /// <summary>On the back, arms and legs spread; it stays there.</summary>
    public static CharacterPose Die(float t, float hip, float depth)
    {
        var k = Math.Clamp(t / 0.5f, 0f, 1f);
        var pose = default(CharacterPose);
        pose.BodyOffset.Y = -(hip - (depth * 0.5f)) * k;
        // Opposite in sign to Fall, so the body tips onto its back; the drop of the hips is the
        // same.
        pose.Body.X = -90f * k;
        pose.ArmsOut(75f * k);
        pose.LeftLeg.Z = -10f * k;
        pose.RightLeg.Z = 10f * k;
        return pose;
    }

    public static CharacterPose Cheer(float t)
    {
        var pose = default(CharacterPose);
        pose.BodyOffset.Y = 0.1f * MathF.Abs(MathF.Sin(Tau * 2f * t));
        pose.ArmsOut(155f + (15f * MathF.Sin(Tau * 4f * t)));
        pose.Head.X = -10f;
        return pose;
    }

    /// <summary>A backflip on the spot: a jump with the knees tucked while the body turns a full circle.</summary>
    public static CharacterPose WallFlip(float t, float hip)
    {
        var p = Math.Clamp(t / 0.8f, 0f, 1f);
        // Smoothstep: the turn starts and ends slowly. A quarter of the way through it is 0.156,
        // or 56 degrees, and halfway it is 0.5, upside down.
        var turn = p * p * (3f - (2f * p));
        // Zero at both ends and 1 in the middle, so jump and tuck are gone when the turn reaches
        // 360 degrees, and the last frame looks like the rest pose.
        var air = MathF.Sin(MathF.PI * p);
        var pose = default(CharacterPose);
        pose.BodyOffset.Y = hip * 0.7f * air;
        pose.Body.X = -360f * turn;
        pose.LeftLeg.X = -70f * air;
        pose.RightLeg.X = -70f * air;
        pose.ArmsOut(160f * air);
        return pose;
    }

    public static CharacterPose Punch(float t)
    {
        var k = Bump(t, 0.15f, 0.35f, 0.7f);
        var pose = default(CharacterPose);
        pose.RightArm.X = -90f * k;
        pose.Torso.Y = 20f * k;
        return pose;
    }

    public static CharacterPose Pick(float t)
    {
        var k = Bump(t, 0.3f, 0.8f, 1.2f);
        var pose = default(CharacterPose);
        pose.BodyOffset.Y = -0.1f * k;
        pose.Torso.X = 35f * k;
        pose.LeftArm.X = -70f * k;
        pose.RightArm.X = -70f * k;
        return pose;
    }

    public static CharacterPose Carry()
    {
        var pose = default(CharacterPose);
        pose.Torso.X = -5f;
        // With the torso leaning back 5 degrees, the arms end up 85 degrees forward, almost level.
        pose.LeftArm.X = -80f;
        pose.RightArm.X = -80f;
        return pose;
    }

    /// <summary>Flat out in the air, arms spread like wings.</summary>
    public static CharacterPose Fly(float t)
    {
        var pose = default(CharacterPose);
        pose.BodyOffset.Y = 0.25f + (0.05f * MathF.Sin(Tau * 0.8f * t));
        pose.Body.X = 75f;
        pose.Head.X = -50f;
        pose.ArmsOut(85f);
        return pose;
    }

    public static CharacterPose Cry(float t)
    {
        var pose = default(CharacterPose);
        pose.Body.Z = 3f * MathF.Sin(Tau * 6f * t);
        pose.Torso.X = 15f;
        pose.Head.X = 30f;
        pose.LeftArm.X = -140f;
        pose.RightArm.X = -140f;
        // A negative angle draws the arms inward, which brings the raised hands together before
        // the face.
        pose.ArmsOut(-25f);
        return pose;
    }

    public static CharacterPose Sit(float hip)
    {
        var pose = default(CharacterPose);
        // Lowers the hips to 0.55 of their standing height, while the legs below swing level to
        // the front.
        pose.BodyOffset.Y = -0.45f * hip;
        pose.LeftLeg.X = -90f;
        pose.RightLeg.X = -90f;
        pose.LeftArm.X = -45f;
        pose.RightArm.X = -45f;
        return pose;
    }

    public static CharacterPose ArmsUp()
    {
        var pose = default(CharacterPose);
        pose.LeftArm.X = -175f;
        pose.RightArm.X = -175f;
        pose.LeftLeg.Z = 3f;
        pose.RightLeg.Z = -3f;
        return pose;
    }

    /// <summary>0 to 1 by rise, held to hold, back to 0 by end (seconds).</summary>
    private static float Bump(float t, float rise, float hold, float end)
    {
        // Outside the span from 0 to end the weight is 0, which puts the joints it scales exactly
        // at rest before and after the move.
        if (t <= 0f || t >= end)
        {
            return 0f;
        }

        if (t < rise)
        {
            return t / rise;
        }

        // Callers must pass rise, hold and end in ascending order, or the weight jumps. In Kick
        // (0.25, 0.6, 1), t = 0.8 gives 1 - 0.2 / 0.4 = 0.5, so the leg is halfway down.
        return t < hold ? 1f : 1f - ((t - hold) / (end - hold));
    }
}
