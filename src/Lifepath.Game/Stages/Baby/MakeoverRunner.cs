namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The carrier of the makeover baby: the baby stages' runner root with the player under it (the
/// baby, carrying the baby run manager, where the contacts arrive), given the animator everything
/// on the track drives and the makeover model that poses from it.
/// </summary>
internal sealed class MakeoverRunner
{
    private MakeoverRunner(GameObject root, BabyManager manager, MakeoverBaby look)
    {
        Root = root;
        Manager = manager;
        Baby = manager.GameObject;
        Anim = Baby.GetComponent<Animator>()!;
        Look = look;
    }

    public GameObject Root { get; }

    public GameObject Baby { get; }

    /// <summary>The baby run manager, on the baby.</summary>
    public BabyManager Manager { get; }

    public Animator Anim { get; }

    public MakeoverBaby Look { get; }

    /// <summary>Builds the baby in its plain diaper at a point of the track.</summary>
    public static MakeoverRunner Build(Scene scene, Vector3 position)
    {
        var (root, manager) = BabyStage.Player(scene, position, new Vector3(0.5f, 0.8f, 0.6f), new Vector3(0f, 0.4f, 0f));
        var baby = manager.GameObject;
        var anim = baby.AddComponent<Animator>();

        var look = MakeoverBaby.Build(scene);
        look.Model.Transform.SetParent(baby.Transform, false);
        if (look.Model.GetComponent<Shared.Art.CharacterRig>() is { } rig)
        {
            rig.Animator = anim;
        }

        // The model's own animator is never driven; the baby's is.
        if (look.Model.GetComponent<Animator>() is { } own)
        {
            own.Enabled = false;
        }

        return new MakeoverRunner(root, manager, look);
    }
}
