/*
 * Builds the characters of the raise scene in code and returns the objects and animators the
 * caller has to wire up. Mom and Dad each put one animator on a plain holder and point the rigs of
 * the looks below at it, so a trigger set once drives whichever look is showing. Babies makes
 * three separate crawling figures through the Baby helper and fits the iron one with two flames.
 * Each variant is a copy of a basic CharacterLook with a few fields replaced, so a change to the
 * basic look reaches all of them except where they override it.
 */
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The people of "Baby Raise": the mom in five looks (one per status band) moved by one shared
/// animator, the raised baby in its good, bad and iron-suit looks, and the dad.
/// </summary>
internal static class BabyRaiseCast
{
    private static readonly Color Gold = new(1f, 0.85f, 0.3f);
    private static readonly Color HornRed = new(0.75f, 0.08f, 0.1f);

    /// <summary>The mom: an animator on the root, and the five looks under it with their rigs reading it.</summary>
    public static (GameObject Mom, Animator Anim, GameObject[] Looks) Mom(Scene scene)
    {
        var mom = new GameObject("Mom", scene);
        var anim = mom.AddComponent<Animator>();
        var basic = CharacterLooks.For(CharacterKind.Mom);
        // The order is a contract: names runs parallel to it, index 2 gets the halo, index 4 the
        // horns, and the caller receives the looks in this order. A new look belongs at the end,
        // with its name added too.
        CharacterLook[] looks =
        [
            basic,
            basic with { Top = new Color(0.45f, 0.75f, 0.95f), Bottom = new Color(0.3f, 0.55f, 0.85f) },
            basic with { Top = Color.White, Bottom = new Color(0.98f, 0.96f, 0.9f), LowerBody = LowerBody.Gown, Hair = new Color(0.95f, 0.82f, 0.45f) },
            basic with { Top = new Color(0.45f, 0.3f, 0.5f), Bottom = new Color(0.3f, 0.3f, 0.35f), HairStyle = HairStyle.Messy },
            basic with { Top = new Color(0.15f, 0.1f, 0.12f), Bottom = new Color(0.55f, 0.05f, 0.08f), Hair = new Color(0.1f, 0.1f, 0.1f) },
        ];
        string[] names = ["Neutral Mom", "Good Mom", "Angel Mom", "Bad Mom", "Evil Mom"];
        var built = new GameObject[looks.Length];
        for (var i = 0; i < looks.Length; i++)
        {
            built[i] = CharacterBuilder.Build(scene, looks[i], names[i]);
            built[i].Transform.SetParent(mom.Transform, false);
            // The rig must exist on every built character; without it this line throws. Replacing
            // its animator is what lets all five looks follow the one on the root.
            built[i].GetComponent<CharacterRig>()!.Animator = anim;
            // Only the neutral look starts visible, so exactly one mom is seen before the first
            // status change.
            built[i].SetActive(i == 0);
        }

        var head = Head(built[2]);
        // The head's size in world units, taken from the basic look since no variant changes its
        // proportions. Halo and horns scale with it: a size of 0.2 puts the halo 0.25 above the
        // head's origin and makes it 0.18 wide.
        var size = basic.Height * basic.HeadFraction;
        Shapes.Mesh(head, "Halo", PrimitiveType.Cylinder, new Vector3(0f, size * 1.25f, 0f), new Vector3(size * 0.9f, 0.02f, size * 0.9f), Gold).Unlit = true;
        head = Head(built[4]);
        // The horns mirror each other: opposite x offsets and opposite 20 degree tilts.
        Shapes.Mesh(head, "Left Horn", PrimitiveType.Capsule, new Vector3(-size * 0.3f, size * 1.05f, 0f), new Vector3(0.05f, size * 0.45f, 0.05f), HornRed, new Vector3(0f, 0f, 20f));
        Shapes.Mesh(head, "Right Horn", PrimitiveType.Capsule, new Vector3(size * 0.3f, size * 1.05f, 0f), new Vector3(0.05f, size * 0.45f, 0.05f), HornRed, new Vector3(0f, 0f, -20f));
        return (mom, anim, built);
    }

    /// <summary>The raised baby's three looks, all hidden until the curtain opens; the iron suit carries its two flames.</summary>
    public static (GameObject Good, GameObject Bad, GameObject Iron, GameObject Flare1, GameObject Flare2) Babies(Scene scene, Transform parent, Vector3 localPosition)
    {
        var basic = CharacterLooks.For(CharacterKind.Baby);
        var good = Baby(scene, parent, localPosition, basic, "Good Baby");
        // Clearing Extras drops whatever extras the basic baby wears, which the good look keeps.
        var bad = Baby(scene, parent, localPosition, basic with { Top = new Color(0.55f, 0.45f, 0.35f), HairStyle = HairStyle.Messy, Extras = CharacterExtras.None }, "Bad Baby");
        var iron = Baby(scene, parent, localPosition, basic with { Top = new Color(0.75f, 0.15f, 0.15f), Bottom = new Color(0.9f, 0.75f, 0.2f), Skin = new Color(0.8f, 0.2f, 0.2f), HairStyle = HairStyle.None }, "Iron Baby");
        // The flames are children of the iron baby, so they stay unseen while it is inactive and
        // need no hiding of their own.
        var flare1 = Flame(iron.Transform, -0.08f);
        var flare2 = Flame(iron.Transform, 0.08f);
        return (good, bad, iron, flare1, flare2);
    }

    /// <summary>The dad: a holder (whose first child, his look, leaves once the baby is shown) with the animator his look reads.</summary>
    public static (GameObject Dad, Animator Anim) Dad(Scene scene, Vector3 position, float facing)
    {
        var dad = new GameObject("Dad", scene);
        dad.Transform.Position = position;
        dad.Transform.Rotation = MathUtil.Euler(0f, facing, 0f);
        // The animator sits on the holder, so it outlasts the look when that child leaves.
        var anim = dad.AddComponent<Animator>();
        var look = CharacterBuilder.Build(scene, CharacterKind.Dad, "Dad Look");
        // Attached without keeping its world place, so the look takes on the position and facing
        // set on the holder above.
        look.Transform.SetParent(dad.Transform, false);
        look.GetComponent<CharacterRig>()!.Animator = anim;
        return (dad, anim);
    }

    /// <summary>
    /// Parents first and places second, because localPosition is meant relative to the parent; the
    /// baby is returned inactive.
    /// </summary>
    private static GameObject Baby(Scene scene, Transform parent, Vector3 localPosition, CharacterLook look, string name)
    {
        var baby = CharacterBuilder.Build(scene, look, name, crawls: true);
        baby.Transform.SetParent(parent, false);
        baby.Transform.LocalPosition = localPosition;
        baby.SetActive(false);
        return baby;
    }

    /// <summary>
    /// One flame, offset sideways by x and turned 180 degrees about the x axis. Its second colour
    /// has alpha 0, so the particles fade out.
    /// </summary>
    private static GameObject Flame(Transform baby, float x)
    {
        var flame = Shapes.Emitter(baby, "Flare", new Vector3(x, 0.05f, -0.05f), new Color(1f, 0.7f, 0.2f), new Color(1f, 0.2f, 0.1f, 0f), new Vector3(180f, 0f, 0f));
        flame.StartSpeed = 2f;
        flame.Spread = 15f;
        flame.Lifetime = 0.3f;
        // At 50 a second and 0.3 seconds of life, about 15 particles are alive at once, each
        // travelling about 0.6 units.
        flame.EmissionRate = 50f;
        flame.StartSize = 0.08f;
        flame.Loop = true;
        return flame.GameObject;
    }

    /// <summary>
    /// Follows the Body, Torso, Head path of a built character. If a step is missing it falls back
    /// to the character's root, so the halo or horns are still attached but placed from there.
    /// </summary>
    private static Transform Head(GameObject character) =>
        character.Transform.Find("Body")?.Find("Torso")?.Find("Head") ?? character.Transform;
}
