using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The child the "Baby" track carries: a root tagged "Player" with a kinematic body, a collider
/// and the animator the runner drives, holding the three age models (baby, two-year-old,
/// teenager) the growth gates swap. Every model poses from the root's animator, so a swap keeps
/// the walk, the trigger contacts and the camera's target.
/// </summary>
internal sealed class BabyCharacter
{
    private static readonly CharacterLook Toddler = CharacterLooks.For(CharacterKind.Child) with
    {
        Height = 0.95f,
        HeadFraction = 0.23f,
        LegFraction = 0.36f,
        Build = 1.15f,
        HairStyle = HairStyle.Tuft,
        Top = new Color(1f, 0.62f, 0.45f),
        Bottom = new Color(0.45f, 0.6f, 0.95f),
        Extras = CharacterExtras.None,
    };

    private BabyCharacter(GameObject root, GameObject newborn, GameObject twoYearOld, GameObject teenager)
    {
        Root = root;
        Anim = root.GetComponent<Animator>()!;
        Newborn = newborn;
        TwoYearOld = twoYearOld;
        Teenager = teenager;
    }

    public GameObject Root { get; }

    public Animator Anim { get; }

    public GameObject Newborn { get; }

    public GameObject TwoYearOld { get; }

    public GameObject Teenager { get; }

    /// <summary>Builds the child at a point of the track, as a baby.</summary>
    public static BabyCharacter Build(Scene scene, Vector3 position)
    {
        var root = new GameObject("Baby", scene) { Tag = "Player" };
        root.Transform.Position = position;
        var anim = root.AddComponent<Animator>();
        root.AddComponent<Rigidbody>().IsKinematic = true;

        // One body for every age: tall enough for the teenager's head to meet the gates' panels.
        var body = root.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.5f, 1.2f, 0.5f);
        body.Center = new Vector3(0f, 0.6f, 0f);

        var newborn = Model(root, CharacterBuilder.Build(scene, CharacterKind.Baby, "Newborn"), anim, shown: true);
        var twoYearOld = Model(root, CharacterBuilder.Build(scene, Toddler, "Two Year Old"), anim, shown: false);
        var teenager = Model(root, CharacterBuilder.Build(scene, CharacterKind.Teenager, "Teenager"), anim, shown: false);
        return new BabyCharacter(root, newborn, twoYearOld, teenager);
    }

    private static GameObject Model(GameObject root, GameObject model, Animator anim, bool shown)
    {
        model.Transform.SetParent(root.Transform, false);
        if (model.GetComponent<CharacterRig>() is { } rig)
        {
            rig.Animator = anim;
        }

        // The model's own animator is never driven; the root's is.
        if (model.GetComponent<Animator>() is { } own)
        {
            own.Enabled = false;
        }

        model.SetActive(shown);
        return model;
    }
}
