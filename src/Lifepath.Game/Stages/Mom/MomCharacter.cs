/*
 * Builds the mother once and hands out references to her switchable parts. Build makes the shared
 * character, adds the player body, places it, and then lets the private constructor hang the
 * clothes, accessories and orb on its rig. Parts are parented to the head, torso or body, so each
 * one moves with the bone it belongs to. Everything is created up front and shown or hidden by its
 * active flag, so changing her look later means switching objects, not building them.
 */
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Mom;

/// <summary>
/// The mother: the shared character with a body for the runner (tag "Player", kinematic body,
/// box collider), the seven outfits from angel white to evil black, the two extra objects, the
/// four accessories the rewarded pickups can give, and the orb a good gate sets spinning.
/// </summary>
internal sealed class MomCharacter
{
    /// <summary>
    /// The position in this table is the outfit's index in Outfits, so reordering entries changes
    /// which outfit an index shows; the constructor relies on index 3 being the neutral one.
    /// </summary>
    private static readonly (string Name, Color Top, Color Skirt)[] OutfitColors =
    [
        ("Angel Outfit", new(0.98f, 0.98f, 1f), new(1f, 0.88f, 0.45f)),
        ("Good Outfit", new(0.55f, 0.78f, 1f), new(0.3f, 0.5f, 0.95f)),
        ("Nice Outfit", new(0.6f, 0.92f, 0.7f), new(0.3f, 0.7f, 0.45f)),
        ("Neutral Outfit", new(0.95f, 0.45f, 0.6f), new(0.86f, 0.32f, 0.5f)),
        ("Bad Outfit", new(0.6f, 0.6f, 0.62f), new(0.38f, 0.38f, 0.42f)),
        ("Cruel Outfit", new(0.45f, 0.2f, 0.55f), new(0.28f, 0.1f, 0.35f)),
        ("Evil Outfit", new(0.12f, 0.1f, 0.12f), new(0.6f, 0.05f, 0.08f)),
    ];

    private static readonly Color Gold = new(1f, 0.85f, 0.3f);
    private static readonly Color Feather = new(0.97f, 0.97f, 1f);
    private static readonly Color DevilRed = new(0.85f, 0.1f, 0.1f);
    private static readonly Color DevilDark = new(0.3f, 0.04f, 0.07f);

    /// <summary>
    /// Needs a root that already carries an Animator and a CharacterRig; both are used without a
    /// null check.
    /// </summary>
    private MomCharacter(GameObject root)
    {
        Root = root;
        Anim = root.GetComponent<Animator>()!;
        var rig = root.GetComponent<CharacterRig>()!;
        // Seven table entries fill slots 0 to 6, then the crown takes 7 and the apron 8. An eighth
        // table entry would land in slot 7 and be replaced by the crown, so new outfits mean
        // moving these numbers too.
        Outfits = new GameObject[9];
        for (var i = 0; i < OutfitColors.Length; i++)
        {
            Outfits[i] = Outfit(rig, OutfitColors[i].Name, OutfitColors[i].Top, OutfitColors[i].Skirt);
        }

        Outfits[7] = FlowerCrown(rig.Head);
        Outfits[8] = Apron(rig);
        for (var i = 0; i < Outfits.Length; i++)
        {
            // The level opens neutral: its outfit and the neutral-or-bad extra.
            var shown = i == 3 || i == 8;
            Outfits[i].SetActive(shown);
            // The top hangs under the torso, so hiding the outfit object does not reach it and it
            // is switched here as well. The crown and apron have no OutfitPart and skip this.
            Outfits[i].GetComponent<OutfitPart>()?.Part?.SetActive(shown);
        }

        Ring = Hidden(Shapes.Mesh(rig.Head, "Angel Ring", PrimitiveType.Cylinder, new Vector3(0f, 0.42f, 0f), new Vector3(0.3f, 0.02f, 0.3f), Gold).GameObject);
        Ring.GetComponent<MeshRenderer>()!.Unlit = true;
        Horn = Hidden(Pair(rig.Head, "Devil Horns", PrimitiveType.Capsule, new Vector3(0.08f, 0.3f, 0.02f), new Vector3(0.05f, 0.14f, 0.05f), DevilRed, 20f));
        AngelWing = Hidden(Pair(rig.Torso, "Angel Wings", PrimitiveType.Sphere, new Vector3(0.22f, 0.35f, -0.18f), new Vector3(0.4f, 0.55f, 0.06f), Feather, 25f));
        DevilWing = Hidden(Pair(rig.Torso, "Devil Wings", PrimitiveType.Cube, new Vector3(0.24f, 0.35f, -0.18f), new Vector3(0.42f, 0.36f, 0.04f), DevilDark, 30f));

        var orb = Shapes.Mesh(root.Transform, "Good Vibes Orb", PrimitiveType.Sphere, new Vector3(0.45f, 1.8f, -0.15f), new Vector3(0.12f), new Color(1f, 0.85f, 0.35f));
        orb.Unlit = true;
        OrbAnim = orb.GameObject.AddComponent<Animator>();
        // Just the animator starts off, the orb object stays active; OrbGlow gets this same
        // animator.
        OrbAnim.Enabled = false;
        orb.GameObject.AddComponent<OrbGlow>().Animator = OrbAnim;
    }

    public GameObject Root { get; }

    public Animator Anim { get; }

    public GameObject[] Outfits { get; }

    public GameObject Ring { get; }

    public GameObject Horn { get; }

    public GameObject AngelWing { get; }

    public GameObject DevilWing { get; }

    /// <summary>The orb's animator, switched on by the first good gate.</summary>
    public Animator OrbAnim { get; }

    /// <summary>Builds the mother standing at a point of the track.</summary>
    public static MomCharacter Build(Scene scene, Vector3 position)
    {
        var root = PlayerBody.Add(CharacterBuilder.Build(scene, CharacterKind.Mom, "Mom"));
        root.Transform.Position = position;
        return new MomCharacter(root);
    }

    // An outfit is a slightly larger top and skirt laid over the base ones.
    private static GameObject Outfit(CharacterRig rig, string name, Color top, Color skirt)
    {
        // The outfit object holds the skirt and stands for the whole outfit in Outfits; the rig
        // must have a "Chest" under the torso and a "Skirt" under the body.
        var outfit = Shapes.Pivot(rig.Body, name, Vector3.Zero).GameObject;
        var chest = rig.Torso.Find("Chest")!;
        var topPart = Shapes.Pivot(rig.Torso, name + " Top", Vector3.Zero);
        // The pivot sits at the torso's origin, so the chest's local position fits unchanged; the
        // 6% extra size keeps the base chest covered.
        Shapes.Mesh(topPart, "Top", PrimitiveType.Cube, chest.LocalPosition, chest.LocalScale * 1.06f, top);
        var baseSkirt = rig.Body.Find("Skirt")!;
        Shapes.Mesh(outfit.Transform, "Skirt", PrimitiveType.Cylinder, baseSkirt.LocalPosition, baseSkirt.LocalScale * 1.06f, skirt);

        // The top turns with the torso, so it lives there and follows the outfit's switch.
        outfit.AddComponent<OutfitPart>().Part = topPart.GameObject;
        return outfit;
    }

    private static GameObject FlowerCrown(Transform head)
    {
        var crown = Shapes.Pivot(head, "Flower Crown", new Vector3(0f, 0.24f, 0f));
        for (var i = 0; i < 8; i++)
        {
            // Eight flowers stand 45 degrees apart on a circle of radius 0.12: flower 2 is at a
            // quarter turn, x 0 and z 0.12, and even ones are pink, odd ones yellow.
            var angle = i * MathF.Tau / 8f;
            var color = i % 2 == 0 ? new Color(1f, 0.55f, 0.75f) : new Color(1f, 0.9f, 0.35f);
            Shapes.Mesh(crown, "Flower " + i, PrimitiveType.Sphere, new Vector3(MathF.Cos(angle) * 0.12f, 0f, MathF.Sin(angle) * 0.12f), new Vector3(0.06f), color);
        }

        return crown.GameObject;
    }

    private static GameObject Apron(CharacterRig rig)
    {
        var apron = Shapes.Pivot(rig.Body, "Apron", Vector3.Zero).GameObject;
        Shapes.Mesh(apron.Transform, "Cloth", PrimitiveType.Cube, new Vector3(0f, -0.12f, 0.2f), new Vector3(0.3f, 0.38f, 0.02f), new Color(0.88f, 0.88f, 0.82f));
        return apron;
    }

    /// <summary>
    /// Takes the right-hand piece's position and mirrors it: horns given x 0.08 and tilt 20 put the
    /// left at -0.08 turned +20 and the right at 0.08 turned -20. Both share one pivot, so a single
    /// switch hides the pair.
    /// </summary>
    private static GameObject Pair(Transform parent, string name, PrimitiveType shape, Vector3 right, Vector3 scale, Color color, float tilt)
    {
        var pair = Shapes.Pivot(parent, name, Vector3.Zero);
        Shapes.Mesh(pair, "Left", shape, right with { X = -right.X }, scale, color, new Vector3(0f, 0f, tilt));
        Shapes.Mesh(pair, "Right", shape, right, scale, color, new Vector3(0f, 0f, -tilt));
        return pair.GameObject;
    }

    /// <summary>
    /// Returns the item it switched off, so a part can be built, hidden and stored in one
    /// expression.
    /// </summary>
    private static GameObject Hidden(GameObject item)
    {
        item.SetActive(false);
        return item;
    }
}
