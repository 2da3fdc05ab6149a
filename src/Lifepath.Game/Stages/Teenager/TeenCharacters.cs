using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// The people of the teenager stage: the teenager who runs (tag "Player", with the four career
/// props hidden on him), the grown-up he becomes at the finish (hidden until then), and the girl
/// lying on the bed with her animator off until an action gets her up.
/// </summary>
internal sealed class TeenCharacters
{
    private TeenCharacters(GameObject teen, GameObject grownUp, GameObject girl)
    {
        Teen = teen;
        TeenAnim = teen.GetComponent<Animator>()!;
        GrownUp = grownUp;
        GrownUpAnim = grownUp.GetComponent<Animator>()!;
        Girl = girl;
        GirlAnim = girl.GetComponent<Animator>()!;
        var rig = teen.GetComponent<CharacterRig>()!;
        var hand = rig.RightArm.Find("Hand")!;
        Needle = Hidden(Syringe(hand));
        Book = Hidden(Textbook(rig.LeftArm.Find("Hand")!));
        ConstructionHat = Hidden(Hat(rig.Head, "Construction Hat", new Color(1f, 0.8f, 0.1f), new Color(1f, 0.8f, 0.1f)));
        PoliceHat = Hidden(Hat(rig.Head, "Police Hat", new Color(0.12f, 0.18f, 0.42f), new Color(0.05f, 0.05f, 0.08f)));
    }

    public GameObject Teen { get; }

    public Animator TeenAnim { get; }

    public GameObject GrownUp { get; }

    public Animator GrownUpAnim { get; }

    public GameObject Girl { get; }

    public Animator GirlAnim { get; }

    public GameObject Needle { get; }

    public GameObject Book { get; }

    public GameObject ConstructionHat { get; }

    public GameObject PoliceHat { get; }

    /// <summary>The teenager at start, the grown-up hidden nearby, the girl lying on the bed at girlSpot.</summary>
    public static TeenCharacters Build(Scene scene, Vector3 start, Vector3 girlSpot)
    {
        var teen = Runner(CharacterBuilder.Build(scene, CharacterKind.Teenager, "Teenager"), start);
        var grownUp = Runner(CharacterBuilder.Build(scene, CharacterKind.Groom, "Grown-up"), start);
        grownUp.SetActive(false);

        var girl = CharacterBuilder.Build(scene, CharacterKind.Girl, "Bed Girl");
        girl.Transform.Position = girlSpot;

        // On her back along the bed, head toward the wall; getting up turns her to face the room.
        girl.Transform.EulerAngles = new Vector3(-90f, 0f, 0f);
        girl.GetComponent<Animator>()!.Enabled = false;
        return new TeenCharacters(teen, grownUp, girl);
    }

    private static GameObject Runner(GameObject root, Vector3 position)
    {
        root.Transform.Position = position;
        return PlayerBody.Add(root);
    }

    private static GameObject Syringe(Transform hand)
    {
        var syringe = Shapes.Pivot(hand, "Needle", new Vector3(0f, -0.05f, 0.05f));
        Shapes.Mesh(syringe, "Barrel", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.06f, 0.22f, 0.06f), new Color(0.85f, 0.95f, 1f), new Vector3(90f, 0f, 0f));
        Shapes.Mesh(syringe, "Tip", PrimitiveType.Cylinder, new Vector3(0f, 0f, 0.16f), new Vector3(0.015f, 0.1f, 0.015f), new Color(0.7f, 0.7f, 0.75f), new Vector3(90f, 0f, 0f));
        return syringe.GameObject;
    }

    private static GameObject Textbook(Transform hand)
    {
        var book = Shapes.Pivot(hand, "Book", new Vector3(0f, -0.08f, 0.04f));
        Shapes.Mesh(book, "Cover", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.05f, 0.28f, 0.22f), new Color(0.2f, 0.45f, 0.85f));
        Shapes.Mesh(book, "Pages", PrimitiveType.Cube, new Vector3(0.005f, 0f, 0f), new Vector3(0.052f, 0.26f, 0.2f), new Color(0.98f, 0.97f, 0.9f));
        return book.GameObject;
    }

    private static GameObject Hat(Transform head, string name, Color crown, Color brim)
    {
        var hat = Shapes.Pivot(head, name, new Vector3(0f, 0.24f, 0f));
        Shapes.Mesh(hat, "Crown", PrimitiveType.Sphere, new Vector3(0f, 0.02f, 0f), new Vector3(0.26f, 0.16f, 0.28f), crown);
        Shapes.Mesh(hat, "Brim", PrimitiveType.Cylinder, new Vector3(0f, -0.03f, 0.05f), new Vector3(0.3f, 0.02f, 0.34f), brim);
        return hat.GameObject;
    }

    private static GameObject Hidden(GameObject item)
    {
        item.SetActive(false);
        return item;
    }
}
