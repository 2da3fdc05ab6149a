namespace Lifepath.Game.Makeover;

/// <summary>
/// The carrier of the makeover baby: a root the runner moves, and under it the baby itself,
/// tagged "Player" with a kinematic body, a collider and the animator everything on the track
/// drives. The baby run manager goes on the baby, a child of the runner's object, where the
/// contacts arrive and the runner is its parent's.
/// </summary>
internal sealed class MakeoverRunner
{
    private MakeoverRunner(GameObject root, GameObject baby, MakeoverBaby look)
    {
        Root = root;
        Baby = baby;
        Anim = baby.GetComponent<Animator>()!;
        Look = look;
    }

    public GameObject Root { get; }

    public GameObject Baby { get; }

    public Animator Anim { get; }

    public MakeoverBaby Look { get; }

    /// <summary>Builds the baby in its plain diaper at a point of the track.</summary>
    public static MakeoverRunner Build(Vector3 position)
    {
        var root = new GameObject("Makeover Runner");
        root.Transform.Position = position;
        var baby = new GameObject("Baby") { Tag = "Player" };
        baby.Transform.SetParent(root.Transform, false);
        var anim = baby.AddComponent<Animator>();
        baby.AddComponent<Rigidbody>().IsKinematic = true;
        var body = baby.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.5f, 0.8f, 0.6f);
        body.Center = new Vector3(0f, 0.4f, 0f);

        var look = MakeoverBaby.Build();
        look.Model.Transform.SetParent(baby.Transform, false);
        if (look.Model.GetComponent<Scenes.Art.CharacterRig>() is { } rig)
        {
            rig.animator = anim;
        }

        // The model's own animator is never driven; the baby's is.
        if (look.Model.GetComponent<Animator>() is { } own)
        {
            own.Enabled = false;
        }

        return new MakeoverRunner(root, baby, look);
    }
}
