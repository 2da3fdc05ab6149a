using Lifepath.Game.Audio;
using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Hud;
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Tests.Support;
using static Lifepath.Game.Tests.Support.RigObjects;

namespace Lifepath.Game.Tests.Stages.Baby;

/// <summary>
/// A baby manager wired the way its scenes wire it, on the real headless game: a runner root with
/// the player under it (tagged "Player", kinematic body, trigger volume, the manager), the raised
/// baby's three looks, the mom with her five looks, the bar and its label, the level HUD, the
/// sound manager and both end screens. The runner waits (no touch); tests move the root by hand
/// or start the run. Anything more the scene should hold is added by build.
/// </summary>
internal sealed class BabyRig : IDisposable
{
    public const string SceneName = "Baby Rig";

    public BabyRig(bool raise = false, bool makeover = false, float bar = 0.5f, Action<BabyRig>? build = null)
    {
        Game = new TestGame();
        Game.AddStubScenes(SceneNames.Shop);
        Game.Host.Scenes.Register(SceneName, _ =>
        {
            Sound = SoundManagerPrefab.Create(TestHost.Current.Scene).GetComponent<SoundManager>()!;
            Root = new GameObject("Runner Root", TestHost.Current.Host);
            Runner = Root.AddComponent<LeftRightMovement>();
            Runner.Player = Root;
            Runner.Speed = 6f;
            Player = new GameObject("Player", TestHost.Current.Host) { Tag = "Player" };
            Player.Transform.SetParent(Root.Transform, false);
            Player.AddComponent<Rigidbody>().IsKinematic = true;
            var volume = Player.AddComponent<BoxCollider>();
            volume.IsTrigger = true;
            volume.Size = new Vector3(0.6f, 1f, 0.6f);
            volume.Center = new Vector3(0f, 0.5f, 0f);
            Manager = Player.AddComponent<BabyManager>();
            Manager.Variant = raise ? BabyVariant.Raise : makeover ? BabyVariant.Makeover : BabyVariant.Naughty;
            Manager.Happiness = bar;
            Manager.GoodBaby = Look(Player, "Good Baby", true);
            Manager.BadBaby = Look(Player, "Bad Baby", false);
            Manager.IronBaby = Look(Player, "Iron Baby", false);
            Manager.Baby = Manager.GoodBaby;
            Runner.PlayerAnimator = Manager.GoodBaby.GetComponent<Animator>()!;

            Mom = new GameObject("Mom", TestHost.Current.Host);
            Mom.Transform.SetParent(Root.Transform, false);
            Mom.Transform.LocalPosition = new Vector3(-0.8f, 0f, 0.3f);
            Manager.RaisemomAnim = Mom.AddComponent<Animator>();
            Manager.NeutralMom = Look(Mom, "Neutral Mom", true);
            Manager.GoodMom = Look(Mom, "Good Mom", false);
            Manager.AngelMom = Look(Mom, "Angel Mom", false);
            Manager.BadMom = Look(Mom, "Bad Mom", false);
            Manager.EvilMom = Look(Mom, "Evil Mom", false);

            var canvas = new GameObject("Status", TestHost.Current.Host);
            canvas.AddComponent<Canvas>();
            Manager.CanvasWorld = canvas;
            Manager.Fill = canvas.AddComponent<Image>();
            Manager.Fill.FillAmount = bar;
            Manager.MomText = new GameObject("Status Label", TestHost.Current.Host).AddComponent<Text>();
            Hud = HudBuilder.Build(TestHost.Current.Scene, Root.Transform);
            Manager.Gameplay = Hud.TouchSurface;
            Manager.CompleteScreen = Screen("LevelComplete");
            Manager.CashReward = new GameObject("Reward", TestHost.Current.Host).AddComponent<Text>();
            Manager.FailedScreen = Screen("LevelFailed");
            build?.Invoke(this);
        });
        Game.Start(SceneName);
    }

    public TestGame Game { get; }

    public SoundManager Sound { get; private set; } = null!;

    public GameObject Root { get; private set; } = null!;

    public LeftRightMovement Runner { get; private set; } = null!;

    public GameObject Player { get; private set; } = null!;

    public BabyManager Manager { get; private set; } = null!;

    public GameObject Mom { get; private set; } = null!;

    public HudParts Hud { get; private set; } = null!;

    public Animator BabyAnim => Manager.GoodBaby!.GetComponent<Animator>()!;

    public int Cues(Func<SoundManager, AudioClip?> cue) => Sound.SfxSource.CountOneShots(cue(Sound)!);

    /// <summary>A trigger volume with a tag at a point, for the player to enter.</summary>
    public static GameObject Pickup(string tag, Vector3 position, Vector3? size = null)
    {
        var pickup = new GameObject(tag + " Pickup", TestHost.Current.Host) { Tag = tag };
        pickup.Transform.Position = position;
        var volume = pickup.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = size ?? new Vector3(1f, 1f, 1f);
        volume.Center = new Vector3(0f, 0.5f, 0f);
        return pickup;
    }

    /// <summary>Puts the runner's root at a point and runs two frames, so a physics step sees it there.</summary>
    public void MoveTo(Vector3 position)
    {
        Root.Transform.Position = position;
        Game.Step(2);
    }

    /// <summary>Walks the root into a volume at z and back out behind it.</summary>
    public void Touch(float z)
    {
        MoveTo(new Vector3(0f, 0f, z));
        MoveTo(new Vector3(0f, 0f, z - 3f));
    }

    public void Dispose() => Game.Dispose();

    private static GameObject Look(GameObject parent, string name, bool shown)
    {
        var look = new GameObject(name, TestHost.Current.Host);
        look.Transform.SetParent(parent.Transform, false);
        look.AddComponent<Animator>();
        look.SetActive(shown);
        return look;
    }
}
