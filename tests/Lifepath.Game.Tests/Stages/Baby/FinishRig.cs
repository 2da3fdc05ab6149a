using Lifepath.Game.Shared.Art;
using Lifepath.Game.Stages.Baby;

namespace Lifepath.Game.Tests.Stages.Baby;

/// <summary>
/// A baby rig with the end of a baby track: the finish line at z = 10 with its
/// <see cref="BabyLevelCleared"/> wired to the rig (runner, HUD, mom, the three baby looks), and
/// the stairs from z = 14 climbed by the runner's root, companions waiting on landings 1 to 3.
/// </summary>
internal sealed class FinishRig : IDisposable
{
    public const float FinishZ = 10f;

    public FinishRig(bool raise = false, bool makeover = false, bool naughty = false, float bar = 0.5f, Action<BabyRig>? build = null)
    {
        Rig = new BabyRig(raise: raise, makeover: makeover, bar: bar, build: r =>
        {
            Stairs = StairsBuilder.Build(TestHost.Current.Scene, r.Root, 14f, companion: static n =>
            {
                var friend = new GameObject("Friend " + n, TestHost.Current.Host);
                friend.AddComponent<Animator>();
                return friend;
            });
            Particles = new GameObject("Finish Effect", TestHost.Current.Host);
            Particles.SetActive(false);
            Finish = BabyRig.Pickup("Untagged", new Vector3(0f, 0f, FinishZ), new Vector3(8f, 2f, 0.5f)).AddComponent<BabyLevelCleared>();
            Finish.Ending = naughty ? BabyFinish.Naughty : makeover ? BabyFinish.Makeover : raise ? BabyFinish.Raise : BabyFinish.Climb;
            Finish.MovementScript = r.Runner;
            Finish.Gameplay = r.Hud.TouchSurface;
            Finish.LvlNumber = r.Hud.LevelLabel;
            Finish.Particles = Particles;
            (Finish.S1, Finish.S2, Finish.S3) = (Stairs.Landings[0], Stairs.Landings[1], Stairs.Landings[2]);
            Finish.Mom = r.Mom;
            Finish.Goodbaby = r.Manager.GoodBaby;
            Finish.Badbay = r.Manager.BadBaby;
            Finish.Ironbaby = r.Manager.IronBaby;
            build?.Invoke(r);
        });
    }

    public BabyRig Rig { get; }

    public StairsParts Stairs { get; private set; } = null!;

    public BabyLevelCleared Finish { get; private set; } = null!;

    public GameObject Particles { get; private set; } = null!;

    /// <summary>Runs the root into the finish line; the runner is on until then.</summary>
    public void Cross()
    {
        Rig.Runner.IsPressed = true;
        Rig.MoveTo(new Vector3(0.5f, 0f, FinishZ));
    }

    /// <summary>The landing the climb stopped on (0 while it has not chosen one).</summary>
    public int ChosenLanding => Stairs.Manager.StopPoint;

    public void Dispose() => Rig.Dispose();
}
