/*
 * Adds to a figure's pivots the primitives its look calls for. CharacterBuilder calls the three
 * methods once the joints exist, and the parent given to each mesh decides what it moves with:
 * skirts follow the hips, shirt and backpack the torso, hair and headgear the head, a bouquet the
 * right arm. Sizes are mostly fractions of BodyMetrics, so parts fit a baby as well as an adult,
 * while a few thin layers have a fixed thickness.
 */
namespace Lifepath.Game.Shared.Art;

/// <summary>Clothes, hair and accessories: the parts that tell the characters apart at a glance.</summary>
internal static class CharacterDetails
{
    private static readonly Color Gold = new(1f, 0.82f, 0.3f);
    private static readonly Color Dark = new(0.1f, 0.1f, 0.12f);

    /// <summary>Skirts and the gown hang from the hips, so they sway with the body, not with the legs.</summary>
    public static void AddClothes(Transform body, Transform torso, in BodyMetrics m, CharacterLook look)
    {
        // Trousers and shorts have no case, since BuildLeg makes them as part of the legs.
        switch (look.LowerBody)
        {
            case LowerBody.Skirt:
                Shapes.Mesh(body, "Skirt", PrimitiveType.Cylinder, new Vector3(0f, -m.Leg * 0.2f, 0f), new Vector3(m.Shoulders * 1.25f, m.Leg * 0.55f, m.Shoulders * 1.05f), look.Bottom);
                break;
            case LowerBody.Gown:
                Shapes.Mesh(body, "Gown", PrimitiveType.Cylinder, new Vector3(0f, -m.Leg * 0.2f, 0f), new Vector3(m.Shoulders * 1.1f, m.Leg * 0.6f, m.Shoulders * 1f), look.Bottom);
                // A wider cylinder (1.6 shoulders against 1.1), centred lower on the legs, gives
                // the straight-sided primitives the flare of a gown.
                Shapes.Mesh(body, "GownHem", PrimitiveType.Cylinder, new Vector3(0f, -m.Leg * 0.72f, 0f), new Vector3(m.Shoulders * 1.6f, m.Leg * 0.56f, m.Shoulders * 1.45f), look.Bottom);
                break;
            case LowerBody.Diaper:
                Shapes.Mesh(body, "Diaper", PrimitiveType.Sphere, new Vector3(0f, -m.Leg * 0.05f, 0f), new Vector3(m.Shoulders * 1.05f, m.Leg * 0.55f, m.Depth * 1.3f), look.Bottom);
                break;
        }

        if ((look.Extras & CharacterExtras.SuitShirt) != 0)
        {
            // Small fixed offsets layer the pieces: the shirt, 0.01 thick, has its centre 0.005
            // out and so lies on the chest's front face, and the bow tie stands out beyond the
            // shirt. Surfaces at equal depth would flicker through each other.
            var front = (m.Depth * 0.5f) + 0.005f;
            Shapes.Mesh(torso, "ShirtFront", PrimitiveType.Cube, new Vector3(0f, m.Torso * 0.72f, front), new Vector3(m.Shoulders * 0.3f, m.Torso * 0.5f, 0.01f), Color.White);
            Shapes.Mesh(torso, "BowTie", PrimitiveType.Cube, new Vector3(0f, m.Torso * 0.82f, front + 0.012f), new Vector3(m.Shoulders * 0.36f, m.Torso * 0.08f, 0.02f), Dark);
        }

        if ((look.Extras & CharacterExtras.Necktie) != 0)
        {
            Shapes.Mesh(torso, "Necktie", PrimitiveType.Cube, new Vector3(0f, m.Torso * 0.62f, (m.Depth * 0.5f) + 0.01f), new Vector3(m.Shoulders * 0.1f, m.Torso * 0.55f, 0.015f), new Color(0.8f, 0.15f, 0.2f));
        }

        if ((look.Extras & CharacterExtras.Backpack) != 0)
        {
            // Half the chest's depth reaches its back, and the further 0.3 is half of the pack's
            // own 0.6, so the two touch without overlapping.
            Shapes.Mesh(torso, "Backpack", PrimitiveType.Cube, new Vector3(0f, m.Torso * 0.55f, -(m.Depth * 0.5f) - (m.Depth * 0.3f)), new Vector3(m.Shoulders * 0.75f, m.Torso * 0.65f, m.Depth * 0.6f), new Color(0.9f, 0.3f, 0.25f));
        }
    }

    public static void AddHair(Transform head, in BodyMetrics m, CharacterLook look)
    {
        // The head joint lies at the bottom of the skull, so heights below run from 0 there to
        // about 1 at the crown, counted in head sizes.
        var d = m.Head;
        // These two styles leave before the base hair is added, so the skull stays bare apart from
        // the tuft.
        if (look.HairStyle is HairStyle.None or HairStyle.Tuft)
        {
            if (look.HairStyle == HairStyle.Tuft)
            {
                Shapes.Mesh(head, "Tuft", PrimitiveType.Sphere, new Vector3(0f, d * 1.02f, d * 0.05f), new Vector3(d * 0.28f, d * 0.22f, d * 0.28f), look.Hair);
            }

            return;
        }

        // Wider than the skull (1.08 against 1) but shifted 0.05 back, so its front ends at 0.49
        // head, just behind the skull's 0.50, and the face stays clear. Short hair is this sphere
        // alone, as it has no case below.
        Shapes.Mesh(head, "Hair", PrimitiveType.Sphere, new Vector3(0f, d * 0.68f, -d * 0.05f), new Vector3(d * 1.08f, d * 0.78f, d * 1.08f), look.Hair);
        switch (look.HairStyle)
        {
            case HairStyle.Long:
                // Centred at 0.15 and 1.2 long, it runs from 0.75 down to -0.45, past the head
                // joint and behind the neck.
                Shapes.Mesh(head, "LongHair", PrimitiveType.Cube, new Vector3(0f, d * 0.15f, -d * 0.36f), new Vector3(d * 1f, d * 1.2f, d * 0.32f), look.Hair);
                break;
            case HairStyle.Bun:
                Shapes.Mesh(head, "Bun", PrimitiveType.Sphere, new Vector3(0f, d * 0.95f, -d * 0.38f), new Vector3(d * 0.42f), look.Hair);
                break;
            case HairStyle.Ponytail:
                Shapes.Limb(head, "Ponytail", new Vector3(0f, d * 0.35f, -d * 0.62f), d * 0.26f, d * 0.8f, look.Hair, new Vector3(-20f, 0f, 0f));
                break;
            case HairStyle.Messy:
                Shapes.Mesh(head, "Spike1", PrimitiveType.Sphere, new Vector3(-d * 0.25f, d * 1f, d * 0.1f), new Vector3(d * 0.3f), look.Hair);
                Shapes.Mesh(head, "Spike2", PrimitiveType.Sphere, new Vector3(d * 0.2f, d * 1.02f, 0f), new Vector3(d * 0.32f), look.Hair);
                Shapes.Mesh(head, "Spike3", PrimitiveType.Sphere, new Vector3(0f, d * 0.98f, d * 0.28f), new Vector3(d * 0.28f), look.Hair);
                break;
        }
    }

    public static void AddExtras(Transform head, Transform rightArm, in BodyMetrics m, CharacterLook look)
    {
        var d = m.Head;
        // The flags are tested one by one, so extras combine: the bride gets both veil and
        // bouquet, and the child a cap here and a backpack from AddClothes.
        var extras = look.Extras;
        if ((extras & CharacterExtras.Veil) != 0)
        {
            Shapes.Mesh(head, "Veil", PrimitiveType.Cube, new Vector3(0f, d * 0.1f, -d * 0.55f), new Vector3(d * 1.1f, d * 1.9f, 0.02f), Color.White.WithAlpha(0.75f), new Vector3(-8f, 0f, 0f));
            Shapes.Mesh(head, "Tiara", PrimitiveType.Cube, new Vector3(0f, d * 1.02f, d * 0.1f), new Vector3(d * 0.6f, d * 0.1f, d * 0.12f), Gold);
        }

        if ((extras & CharacterExtras.Bouquet) != 0)
        {
            // Just below and ahead of the hand, whose centre is at -m.Arm; being a child of the
            // arm, the bouquet swings with it.
            var hand = new Vector3(0f, -m.Arm - (m.ArmThickness * 0.4f), m.ArmThickness);
            Shapes.Mesh(rightArm, "Bouquet", PrimitiveType.Sphere, hand, new Vector3(m.ArmThickness * 3f), new Color(0.95f, 0.35f, 0.5f));
            Shapes.Mesh(rightArm, "BouquetLeaves", PrimitiveType.Sphere, hand + new Vector3(0f, -m.ArmThickness, 0f), new Vector3(m.ArmThickness * 2.4f, m.ArmThickness * 1.4f, m.ArmThickness * 2.4f), new Color(0.3f, 0.65f, 0.3f));
        }

        if ((extras & CharacterExtras.Glasses) != 0)
        {
            // The lens must reach ahead of the eyes, which end at 0.505 head. For Dad's 0.243 head
            // its front is at 0.119 + 0.0075 = 0.127, against 0.123 for the eyes.
            Shapes.Mesh(head, "Glasses", PrimitiveType.Cube, new Vector3(0f, d * 0.57f, d * 0.49f), new Vector3(d * 0.7f, d * 0.16f, 0.015f), Dark.WithAlpha(0.8f));
        }

        if ((extras & CharacterExtras.Cap) != 0)
        {
            Shapes.Mesh(head, "Cap", PrimitiveType.Cylinder, new Vector3(0f, d * 0.95f, 0f), new Vector3(d * 1.04f, d * 0.3f, d * 1.04f), new Color(0.9f, 0.2f, 0.2f));
            Shapes.Mesh(head, "CapBrim", PrimitiveType.Cube, new Vector3(0f, d * 0.84f, d * 0.55f), new Vector3(d * 0.8f, d * 0.05f, d * 0.45f), new Color(0.9f, 0.2f, 0.2f));
        }

        if ((extras & CharacterExtras.Headphones) != 0)
        {
            Shapes.Mesh(head, "HeadphoneBand", PrimitiveType.Cube, new Vector3(0f, d * 1.06f, 0f), new Vector3(d * 1.16f, d * 0.08f, d * 0.16f), Dark);
            // The quarter turn about z lays the cylinder's axis from ear to ear. Its 0.16 height
            // then becomes the cup's thickness, and the inner face meets the skull's side at 0.58
            // - 0.08 = 0.50.
            Shapes.Mesh(head, "LeftEarCup", PrimitiveType.Cylinder, new Vector3(-d * 0.58f, d * 0.5f, 0f), new Vector3(d * 0.38f, d * 0.16f, d * 0.38f), Dark, new Vector3(0f, 0f, 90f));
            Shapes.Mesh(head, "RightEarCup", PrimitiveType.Cylinder, new Vector3(d * 0.58f, d * 0.5f, 0f), new Vector3(d * 0.38f, d * 0.16f, d * 0.38f), Dark, new Vector3(0f, 0f, 90f));
        }

        if ((extras & CharacterExtras.HairBow) != 0)
        {
            var bow = new Color(1f, 0.45f, 0.65f);
            Shapes.Mesh(head, "HairBowLeft", PrimitiveType.Sphere, new Vector3(-d * 0.12f, d * 1f, -d * 0.22f), new Vector3(d * 0.22f, d * 0.16f, d * 0.1f), bow);
            Shapes.Mesh(head, "HairBowRight", PrimitiveType.Sphere, new Vector3(d * 0.12f, d * 1f, -d * 0.22f), new Vector3(d * 0.22f, d * 0.16f, d * 0.1f), bow);
        }

        if ((extras & CharacterExtras.Pacifier) != 0)
        {
            // Turned about x so that the flat face points forward, in front of the mouth.
            Shapes.Mesh(head, "Pacifier", PrimitiveType.Cylinder, new Vector3(0f, d * 0.3f, d * 0.5f), new Vector3(d * 0.22f, d * 0.05f, d * 0.22f), new Color(0.45f, 0.75f, 1f), new Vector3(90f, 0f, 0f));
        }

    }
}
