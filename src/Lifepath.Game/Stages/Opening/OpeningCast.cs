using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Opening;

/// <summary>
/// The people of the opening levels: the bride (in her everyday clothes, with the white and the
/// black outfit, the rose, the lily, the crown and the wings laid over her, hidden), the grooms,
/// the bridesmaids and the family of the third layout with the children the gates choose.
/// </summary>
internal static class OpeningCast
{
    private static readonly Color White = new(0.98f, 0.97f, 0.95f);
    private static readonly Color Black = new(0.12f, 0.11f, 0.13f);
    private static readonly Color Everyday = new(0.95f, 0.55f, 0.65f);
    private static readonly Color Rose = new(0.9f, 0.1f, 0.2f);
    private static readonly Color Gold = new(1f, 0.84f, 0.3f);

    /// <summary>The bride: her root (to be tagged and carried) and the pieces the gates switch.</summary>
    public static BrideParts Bride(Scene scene, Vector3 position)
    {
        // Short sleeves, so the outfits laid over her body read as the whole dress.
        var look = CharacterLooks.For(CharacterKind.Bride) with { Top = Everyday, Bottom = Everyday, ShortSleeves = true, Extras = CharacterExtras.None };
        var root = CharacterBuilder.Build(scene, look, "Bride");
        root.Transform.Position = position;
        var rig = root.GetComponent<CharacterRig>()!;
        var chest = rig.Torso.Find("Chest")!;
        var gown = rig.Body.Find("Gown")!;
        var hem = rig.Body.Find("GownHem")!;

        var clothes = new GameObject?[4];
        clothes[0] = Hidden(Shapes.Mesh(rig.Torso, "White Top", PrimitiveType.Cube, chest.LocalPosition, chest.LocalScale * 1.06f, White).GameObject);
        clothes[1] = Hidden(Skirt(rig.Body, "White Gown", gown, hem, White));
        clothes[2] = Hidden(Shapes.Mesh(rig.Torso, "Black Top", PrimitiveType.Cube, chest.LocalPosition, chest.LocalScale * 1.06f, Black).GameObject);
        clothes[3] = Hidden(Skirt(rig.Body, "Black Gown", gown, hem, Black));

        var rose = Hidden(Shapes.Mesh(rig.RightArm, "Red Rose", PrimitiveType.Sphere, new Vector3(0f, -0.62f, 0.08f), new Vector3(0.13f), Rose).GameObject);
        var lily = Hidden(Shapes.Mesh(rig.RightArm, "White Lily", PrimitiveType.Sphere, new Vector3(0f, -0.62f, 0.08f), new Vector3(0.13f), Color.White).GameObject);
        var crown = Hidden(Crown(rig.Head));
        var wings = Hidden(Wings(rig.Torso));
        return new BrideParts(root, root.GetComponent<Animator>()!, clothes, rose, lily, crown, wings);
    }

    /// <summary>A groom standing at a point, facing back down the track toward the bride.</summary>
    public static GameObject Groom(Scene scene, Transform parent, string name, Vector3 position)
    {
        var groom = CharacterBuilder.Build(scene, CharacterKind.Groom, name);
        groom.Transform.SetParent(parent, false);
        groom.Transform.LocalPosition = position;
        groom.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        return groom;
    }

    /// <summary>A suit laid over a groom, hidden until its gate chooses it.</summary>
    public static GameObject Suit(GameObject groom, string name, Color color)
    {
        var rig = groom.GetComponent<CharacterRig>()!;
        var chest = rig.Torso.Find("Chest")!;
        return Hidden(Shapes.Mesh(rig.Torso, name, PrimitiveType.Cube, chest.LocalPosition + new Vector3(0f, 0f, -0.01f), chest.LocalScale * new Vector3(1.07f, 1.02f, 1.02f), color).GameObject);
    }

    /// <summary>A bridesmaid in a colour, hidden until her gate chooses her colour.</summary>
    public static GameObject Bridesmaid(Scene scene, Transform parent, string name, Vector3 position, Color dress)
    {
        var look = CharacterLooks.For(CharacterKind.Girl) with { Top = dress, Bottom = dress, Extras = CharacterExtras.None };
        var maid = CharacterBuilder.Build(scene, look, name);
        maid.Transform.SetParent(parent, false);
        maid.Transform.LocalPosition = position;
        maid.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        return Hidden(maid);
    }

    /// <summary>The family of the third layout, walking as one: mother and father, the children behind them.</summary>
    public static FamilyParts Family(Scene scene, Vector3 position)
    {
        var root = new GameObject("Family", scene);
        root.Transform.Position = position;
        var anim = root.AddComponent<Animator>();
        var mom = Member(root.Transform, CharacterBuilder.Build(scene, CharacterKind.Mom, "Mom"), new Vector3(-0.4f, 0f, 0f));
        var dad = Member(root.Transform, CharacterBuilder.Build(scene, CharacterKind.Dad, "Dad"), new Vector3(0.4f, 0f, 0f));

        var baby = Member(root.Transform, CharacterBuilder.Build(scene, CharacterKind.Baby, "Two Year Old"), new Vector3(-0.9f, 0f, -0.9f));
        var babyRig = baby.GetComponent<CharacterRig>()!;
        var pyjamas = Hidden(Shapes.Mesh(babyRig.Body, "Pyjamas", PrimitiveType.Cube, new Vector3(0f, 0.05f, 0f), new Vector3(0.26f, 0.36f, 0.2f), new Color(0.4f, 0.6f, 1f)).GameObject);
        var diaper = Hidden(Shapes.Mesh(babyRig.Body, "Pink Diaper", PrimitiveType.Sphere, new Vector3(0f, -0.03f, 0f), new Vector3(0.25f, 0.16f, 0.2f), new Color(1f, 0.6f, 0.8f)).GameObject);
        baby.SetActive(false);

        var boy = Member(root.Transform, CharacterBuilder.Build(scene, CharacterKind.Child, "Seven Year Old Boy"), new Vector3(0.9f, 0f, -0.9f));
        var girlLook = CharacterLooks.For(CharacterKind.Girl) with { Height = 1.15f };
        var girl = Member(root.Transform, CharacterBuilder.Build(scene, girlLook, "Seven Year Old Girl"), new Vector3(0.9f, 0f, -0.9f));
        boy.SetActive(false);
        girl.SetActive(false);

        // Boy or girl, the seven-year-old answers to one set of parameters.
        var sevenYears = boy.GetComponent<Animator>()!;
        girl.GetComponent<CharacterRig>()!.Animator = sevenYears;
        return new FamilyParts(root, anim, mom, dad, baby, pyjamas, diaper, boy, girl, baby.GetComponent<Animator>()!, sevenYears);
    }

    private static GameObject Member(Transform family, GameObject person, Vector3 at)
    {
        person.Transform.SetParent(family, false);
        person.Transform.LocalPosition = at;
        return person;
    }

    private static GameObject Skirt(Transform body, string name, Transform gown, Transform hem, Color color)
    {
        var skirt = Shapes.Pivot(body, name, Vector3.Zero);
        Shapes.Mesh(skirt, "Gown", PrimitiveType.Cylinder, gown.LocalPosition, gown.LocalScale * 1.06f, color);
        Shapes.Mesh(skirt, "Hem", PrimitiveType.Cylinder, hem.LocalPosition, hem.LocalScale * 1.06f, color);
        return skirt.GameObject;
    }

    private static GameObject Crown(Transform head)
    {
        var crown = Shapes.Pivot(head, "Crown", new Vector3(0f, 0.24f, 0f));
        Shapes.Mesh(crown, "Band", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.22f, 0.04f, 0.22f), Gold).Unlit = true;
        for (var i = 0; i < 5; i++)
        {
            var angle = i * MathF.Tau / 5f;
            Shapes.Mesh(crown, "Point " + i, PrimitiveType.Cube, new Vector3(MathF.Cos(angle) * 0.1f, 0.05f, MathF.Sin(angle) * 0.1f), new Vector3(0.04f, 0.08f, 0.04f), Gold).Unlit = true;
        }

        return crown.GameObject;
    }

    private static GameObject Wings(Transform torso)
    {
        var wings = Shapes.Pivot(torso, "Wings", Vector3.Zero);
        Shapes.Mesh(wings, "Left", PrimitiveType.Sphere, new Vector3(-0.22f, 0.35f, -0.18f), new Vector3(0.4f, 0.55f, 0.06f), White, new Vector3(0f, 0f, 25f));
        Shapes.Mesh(wings, "Right", PrimitiveType.Sphere, new Vector3(0.22f, 0.35f, -0.18f), new Vector3(0.4f, 0.55f, 0.06f), White, new Vector3(0f, 0f, -25f));
        return wings.GameObject;
    }

    private static GameObject Hidden(GameObject item)
    {
        item.SetActive(false);
        return item;
    }
}
