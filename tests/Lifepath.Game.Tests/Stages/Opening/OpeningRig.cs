/*
 * Builds a headless opening level whose objects tests can look up by name and push around by hand.
 * The constructor starts a game, lets the caller store keys or add objects, builds and wires the
 * objects inside a prefab, then runs one frame so the handler's set-up has happened before a test
 * looks. Build fills one FirstTwoLevelHandlers and records most objects in a name table that the
 * indexer reads. Everything is created on TestHost.Current.Host, so pieces a test adds afterwards
 * meet the bride in the same physics. The rig owns its game, and disposing the rig ends it.
 */
using Lifepath.Game.Runner;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Opening;

/// <summary>
/// An opening-level handler wired the way the scene wires it, each reference a plain named object,
/// on a headless game without the scene's track. The bride is tagged "Player" with a kinematic body
/// and is moved by hand; contacts come from the engine's physics steps. Stored keys set in prepare
/// are in place before the handler's set-up reads them.
/// </summary>
internal sealed class OpeningRig : IDisposable
{
    /// <summary>
    /// Keyed by the exact name given to Obj or Hidden. The comparison must stay case-sensitive,
    /// because "groomAnim" and "GroomAnim" are two different entries. Looking up a name that was
    /// not wired throws.
    /// </summary>
    private readonly Dictionary<string, GameObject> objects = new(StringComparer.Ordinal);

    public OpeningRig(Action? prepare = null, float bar = 0f)
    {
        // The game comes first because prepare and Build both work on the current test host.
        Game = new TestGame();
        prepare?.Invoke();
        // These two are really assigned by Build, which runs inside the Instantiate call below, so
        // they are null while prepare runs.
        Handler = null!;
        Bride = null!;
        // Build sets each reference before Instantiate returns, and only then does the first frame
        // run.
        new Prefab("FirstTwoLevelHandlers", _ => Build(bar)).Instantiate(TestHost.Current.Host);
        Game.Step();
    }

    public TestGame Game { get; }

    public FirstTwoLevelHandlers Handler { get; private set; }

    /// <summary>The bride's root: tagged "Player", kinematic body, box collider, animator.</summary>
    public GameObject Bride { get; private set; }

    /// <summary>
    /// Read through the handler, so it is the same animator the handler and the runner drive.
    /// </summary>
    public Animator BrideAnim => Handler.NewMom!;

    public LeftRightMovement Runner => Handler.MovementScript!;

    /// <summary>A wired object by the handler's field name.</summary>
    public GameObject this[string name] => objects[name];

    /// <summary>A box trigger at a position, with a behaviour of type T on it, optionally under a parent.</summary>
    public static T Trigger<T>(string name, Vector3 position, Transform? parent = null, Vector3? size = null)
        where T : Behaviour, new()
        => RigObjects.Trigger<T>(name, position, size ?? new Vector3(2f, 3f, 0.4f), parent);

    /// <summary>A gate of a kind, two levels below a group object as the scene lays choices out.</summary>
    public static PositiveGatesImpacts Gate(PositiveGatesImpacts.ImpactOnEnvironment kind, float x, float z, GameObject group)
    {
        // The chain is gate, holder, group. Passing false keeps the holder's local pose, so it
        // sits at the group's own origin.
        var holder = new GameObject(kind + " Holder", TestHost.Current.Host);
        holder.Transform.SetParent(group.Transform, false);
        var gate = Trigger<PositiveGatesImpacts>(kind + " Gate", new Vector3(x, 0f, z), holder.Transform);
        gate.ImpactType = kind;
        return gate;
    }

    /// <summary>An empty group object for a choice's gates.</summary>
    public static GameObject Group(string name) => new Prefab(name, scene => new GameObject(name, scene)).Instantiate(TestHost.Current.Host);

    /// <summary>Puts the bride at a point and runs two frames, so at least one physics step sees her there.</summary>
    public void MoveBride(Vector3 position)
    {
        // This is a jump, not a walk: no positions in between are visited, so a test has to put
        // her right on the piece she should touch.
        Bride.Transform.Position = position;
        Game.Step(2);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Sets Handler and Bride as a side effect and returns only the handler's root to the prefab.
    /// The other objects are created directly on the host and are not parented to that root.
    /// </summary>
    private GameObject Build(float bar)
    {
        var root = new GameObject("FirstTwoLevelHandlers", TestHost.Current.Host);
        Handler = root.AddComponent<FirstTwoLevelHandlers>();
        var h = Handler;
        // The same value goes into the fill image further down, so the number and the bar agree at
        // the start.
        h.Happiness = bar;
        h.Speed = 6;

        // Made without Obj, so she is not in the name table: use the Bride property. The indexer's
        // "bride" is the separate hidden object wired to the handler's Bride field.
        Bride = new GameObject("Bride", TestHost.Current.Host) { Tag = "Player" };
        Bride.AddComponent<Rigidbody>().IsKinematic = true;
        var body = Bride.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.6f, 1.7f, 0.5f);
        // Half of the 1.7 height, so the box runs from y 0 to 1.7 and her root is at her feet.
        body.Center = new Vector3(0f, 0.85f, 0f);
        // Far behind the track pieces the tests place from z 0 onwards, so she touches none of
        // them before she is moved.
        Bride.Transform.Position = new Vector3(0f, 0f, -30f);
        h.NewMom = Bride.AddComponent<Animator>();
        h.Player = Bride;
        var runner = Bride.AddComponent<LeftRightMovement>();
        runner.Player = Bride;
        runner.PlayerAnimator = h.NewMom;
        h.MovementScript = runner;

        h.WeddingGroomAnim = Obj("groomAnim").AddComponent<Animator>();
        h.GroomAnim = Obj("GroomAnim").AddComponent<Animator>();
        h.Mom = Obj("Mom");
        h.Mom.AddComponent<Animator>();
        h.Dad = Obj("dad");
        h.Dad.AddComponent<Animator>();
        h.Twoyearanim = Obj("twoyearanim").AddComponent<Animator>();
        h.Sevenyearanim = Obj("sevenyearanim").AddComponent<Animator>();

        // Hidden objects start off, so a test that finds one active knows that the game code
        // switched it on.
        h.NewMomClothes = [Hidden("Clothes0"), Hidden("Clothes1"), Hidden("Clothes2"), Hidden("Clothes3")];
        h.Levels = [Hidden("Level0"), Hidden("Level1"), Hidden("Level2")];
        h.Venue = Hidden("venue");
        h.Bride = Hidden("bride");
        // The crown and the gates, good and bad alike, start shown, so a gate found inactive was
        // hidden by set-up.
        h.CrownObj = Obj("CrownObj");
        h.OrangeChairGate = Obj("orangeChairGate");
        h.ItalianGate = Obj("ItalianGate");
        h.ContinentalGate = Obj("ContinentalGate");
        h.NewRugGate = Obj("newRugGate");
        h.RedRugGate = Obj("RedRugGate");
        h.GreenRugGate = Obj("GreenRugGate");
        h.WhiteBrideMaidGate = Obj("WhiteBrideMaidGate");
        h.BlackBrideMateGate = Obj("BlackBrideMateGate");
        h.BlueGroomGate = Obj("BlueGroomGate");
        h.BlackGroomGate = Obj("BlackGroomGate");
        h.WindGate = Obj("WindGate");
        h.RainGate = Obj("RainGate");
        h.Boygate2years = Obj("boygate2years");
        h.Girlgate2years = Obj("girlgate2years");
        h.Boygate7years = Obj("boygate7years");
        h.Girlgate7years = Obj("girlgate7years");
        h.WhiteLilly = Hidden("whiteLilly");
        h.RedRose = Hidden("redRose");
        h.Crown = Hidden("crown");
        h.WhiteMaids = [Hidden("whiteMaid0"), Hidden("whiteMaid1")];
        h.BlackMaids = [Hidden("blackMaid0"), Hidden("blackMaid1")];
        h.BlueGroomProp = Hidden("blueGroom");
        h.BlackGroomProp = Hidden("blackGroom");
        h.Wind = Obj("Wind").AddComponent<ParticleSystem>();
        // Without this the effect could already be playing by itself, and a playing effect would
        // prove nothing.
        h.Wind.PlayOnAwake = false;
        h.Rain = Obj("Rain").AddComponent<ParticleSystem>();
        h.Rain.PlayOnAwake = false;
        h.ChairsOrange = Hidden("chairsOrange");
        h.BlueChairs = Hidden("BlueChairs");
        h.YellowChairs = Hidden("YellowChairs");
        h.NewRugProp = Hidden("newRug");
        h.NewRoller = Hidden("newRoller");
        h.BlueRugs = Hidden("BlueRugs");
        h.BlueRugRoll = Hidden("BlueRugRoll");
        h.RedRugs = Hidden("RedRugs");
        h.RedRugRoll = Hidden("RedRugRoll");
        h.OpenedBlueRug = Hidden("OpenedBlueRug");
        h.OpenedRedRug = Hidden("OpenedRedRug");
        h.Baby = Hidden("baby");
        h.Pyjamas = Hidden("pyjamas");
        h.Diaper = Hidden("diaper");
        h.Boy7years = Hidden("boy7years");
        h.Girl7years = Hidden("girl7years");
        h.SphereAnim = Obj("sphereAnim").AddComponent<Animator>();
        h.SphereAnim.Enabled = false;
        h.ChooseAction = Hidden("chooseAction");
        h.Hearts = Hidden("hearts");
        h.Hearts1 = Obj("hearts1").AddComponent<ParticleSystem>();
        h.Hearts1.PlayOnAwake = false;
        h.Wings = Hidden("wings");
        h.WorldCanvas = Obj("worldCanvas");
        h.LevelComplete = Hidden("levelComplete");
        h.LevelFailed = Hidden("levelFailed");
        h.RewardAmout = Obj("rewardAmout").AddComponent<Text>();
        h.FailedReason = Obj("failedReason").AddComponent<Text>();
        h.Fill = Obj("fill").AddComponent<Image>();
        h.Fill.FillAmount = bar;

        h.Cam = Obj("cam");
        h.Cam.AddComponent<ThirdPersonFollowCamera>().Target = Bride.Transform;
        h.Sphere = Obj("Sphere");
        h.Sphere.AddComponent<AutoRotator>().Enabled = false;

        h.Point = Obj("point").Transform;
        h.Point.Position = new Vector3(0f, 0f, 3f);
        h.Point2 = Obj("point2").Transform;
        // A test of the layout 2 ending moves this point next to the finish to keep the walk
        // short.
        h.Point2.Position = new Vector3(0f, 0f, 3f);
        // Array order is path order: two units ahead first, then one to the side and two further
        // on.
        h.PositivePath = [Obj("wp0").Transform, Obj("wp1").Transform];
        h.PositivePath[0].Position = new Vector3(0f, 0f, 2f);
        h.PositivePath[1].Position = new Vector3(1f, 0f, 4f);
        return root;
    }

    /// <summary>
    /// Creates an active object and records it. A repeated name would replace the earlier entry
    /// while both objects stay on the host, so names must be unique.
    /// </summary>
    private GameObject Obj(string name)
    {
        var go = new GameObject(name, TestHost.Current.Host);
        objects[name] = go;
        return go;
    }

    /// <summary>
    /// The object stays reachable through the indexer although it is inactive, because the lookup
    /// uses the table and not a scene search.
    /// </summary>
    private GameObject Hidden(string name)
    {
        var go = Obj(name);
        go.SetActive(false);
        return go;
    }
}
