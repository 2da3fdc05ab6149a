using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The baby of the makeover track, with every piece the accessory pickups put on or take off:
/// good and bad hair, the plain diaper it starts in and a good and a bad one, good and bad
/// pyjamas, a good and a bad hat. Only the plain diaper shows at the start. The pieces hang on
/// the joints they belong to, so they move with the crawl and the catwalk.
/// </summary>
internal sealed class MakeoverBaby
{
    private static readonly Color NeatHair = new(0.93f, 0.78f, 0.42f);
    private static readonly Color Bow = new(1f, 0.45f, 0.7f);
    private static readonly Color Tangle = new(0.35f, 0.25f, 0.18f);
    private static readonly Color FreshDiaper = new(0.65f, 0.85f, 1f);
    private static readonly Color SoiledDiaper = new(0.55f, 0.5f, 0.25f);
    private static readonly Color CozyPyjamas = new(1f, 0.85f, 0.45f);
    private static readonly Color TornPyjamas = new(0.45f, 0.45f, 0.48f);
    private static readonly Color SunHat = new(1f, 0.92f, 0.6f);
    private static readonly Color HatBand = new(0.95f, 0.4f, 0.55f);
    private static readonly Color Bucket = new(0.4f, 0.55f, 0.35f);

    private MakeoverBaby(GameObject model, CharacterRig rig)
    {
        Model = model;
        var head = rig.Head;
        var headSize = head.Find("Skull")?.LocalScale.X ?? 0.19f;
        var chest = rig.Torso.Find("Chest");
        var chestPosition = chest?.LocalPosition ?? new Vector3(0f, 0.1f, 0f);
        var chestSize = chest?.LocalScale ?? new Vector3(0.25f, 0.2f, 0.15f);
        var diaper = rig.Body.Find("Diaper");
        var diaperPosition = diaper?.LocalPosition ?? Vector3.Zero;
        var diaperSize = diaper?.LocalScale ?? new Vector3(0.25f, 0.12f, 0.2f);

        Diaper = diaper?.GameObject ?? Shapes.Mesh(rig.Body, "Diaper", PrimitiveType.Sphere, diaperPosition, diaperSize, Color.White).GameObject;
        PositiveHair = Hidden(Group(head, "Good Hair", g =>
        {
            Shapes.Mesh(g, "Curl", PrimitiveType.Sphere, new Vector3(0f, headSize * 1.02f, headSize * 0.1f), new Vector3(headSize * 0.34f), NeatHair);
            Shapes.Mesh(g, "Bow Left", PrimitiveType.Sphere, new Vector3(-headSize * 0.16f, headSize * 1.12f, 0f), new Vector3(headSize * 0.22f, headSize * 0.16f, headSize * 0.1f), Bow);
            Shapes.Mesh(g, "Bow Right", PrimitiveType.Sphere, new Vector3(headSize * 0.16f, headSize * 1.12f, 0f), new Vector3(headSize * 0.22f, headSize * 0.16f, headSize * 0.1f), Bow);
        }));
        NegativeHair = Hidden(Group(head, "Bad Hair", g =>
        {
            for (var i = 0; i < 5; i++)
            {
                var angle = i * MathF.Tau / 5f;
                var spot = new Vector3(MathF.Cos(angle) * headSize * 0.32f, headSize * 0.95f, MathF.Sin(angle) * headSize * 0.32f);
                Shapes.Mesh(g, "Tangle " + i, PrimitiveType.Sphere, spot, new Vector3(headSize * 0.3f), Tangle);
            }
        }));
        GoodDiaper = Hidden(Shapes.Mesh(rig.Body, "Good Diaper", PrimitiveType.Sphere, diaperPosition, diaperSize * 1.08f, FreshDiaper).GameObject);
        BadDiaper = Hidden(Shapes.Mesh(rig.Body, "Bad Diaper", PrimitiveType.Sphere, diaperPosition, diaperSize * 1.1f, SoiledDiaper).GameObject);
        GoodPyjamas = Hidden(Pyjamas(rig, "Good Pyjamas", chestPosition, chestSize, diaperPosition, diaperSize, CozyPyjamas));
        BadPyjamas = Hidden(Pyjamas(rig, "Bad Pyjamas", chestPosition, chestSize, diaperPosition, diaperSize, TornPyjamas));
        GoodHat = Hidden(Group(head, "Good Hat", g =>
        {
            Shapes.Mesh(g, "Brim", PrimitiveType.Cylinder, new Vector3(0f, headSize * 0.95f, 0f), new Vector3(headSize * 1.7f, headSize * 0.04f, headSize * 1.7f), SunHat);
            Shapes.Mesh(g, "Crown", PrimitiveType.Sphere, new Vector3(0f, headSize * 1.02f, 0f), new Vector3(headSize * 0.95f, headSize * 0.5f, headSize * 0.95f), SunHat);
            Shapes.Mesh(g, "Band", PrimitiveType.Cylinder, new Vector3(0f, headSize * 1f, 0f), new Vector3(headSize * 0.98f, headSize * 0.08f, headSize * 0.98f), HatBand);
        }));
        BadHat = Hidden(Group(head, "Bad Hat", g =>
            Shapes.Mesh(g, "Bucket", PrimitiveType.Cylinder, new Vector3(0f, headSize * 1.05f, 0f), new Vector3(headSize * 1f, headSize * 0.55f, headSize * 1f), Bucket, new Vector3(0f, 0f, 14f))));
    }

    public GameObject Model { get; }

    public GameObject PositiveHair { get; }

    public GameObject NegativeHair { get; }

    public GameObject Diaper { get; }

    public GameObject GoodDiaper { get; }

    public GameObject BadDiaper { get; }

    public GameObject GoodPyjamas { get; }

    public GameObject BadPyjamas { get; }

    public GameObject GoodHat { get; }

    public GameObject BadHat { get; }

    /// <summary>A baby model with its makeover pieces; the scene puts it on the runner.</summary>
    public static MakeoverBaby Build(Scene scene)
    {
        var model = CharacterBuilder.Build(scene, CharacterKind.Baby, "Makeover Baby");
        return new MakeoverBaby(model, model.GetComponent<CharacterRig>()!);
    }

    private static GameObject Group(Transform parent, string name, Action<Transform> fill)
    {
        var group = Shapes.Pivot(parent, name, Vector3.Zero);
        fill(group);
        return group.GameObject;
    }

    // A onesie: a top over the chest that turns with the torso, and a pair of shorts over the
    // diaper; the shorts hang from the top's object so one switch shows or hides both.
    private static GameObject Pyjamas(CharacterRig rig, string name, Vector3 chestPosition, Vector3 chestSize, Vector3 diaperPosition, Vector3 diaperSize, Color color)
    {
        var top = Shapes.Mesh(rig.Torso, name, PrimitiveType.Cube, chestPosition, chestSize * 1.1f, color).GameObject;
        var shorts = Shapes.Mesh(rig.Body, name + " Shorts", PrimitiveType.Sphere, diaperPosition, diaperSize * 1.15f, color);
        shorts.GameObject.SetActive(false);
        top.AddComponent<FollowActive>().Follower = shorts.GameObject;
        return top;
    }

    private static GameObject Hidden(GameObject item)
    {
        item.SetActive(false);
        return item;
    }
}
