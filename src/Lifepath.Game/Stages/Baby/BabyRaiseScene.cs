using Lifepath.Game.Runner;
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// "Baby Raise": the mom runs into the dad, who carries her to the chair where the curtain opens
/// on their baby; then mom and baby run on through good and bad choices that move the mom status
/// (its bar coloured by band, a fall below 0 failing the level), babies who crawl after them, a
/// boost pad and a baby gate, to the finish. There the baby crawls to the mom and climbs the
/// stairs to the landing the status earned.
/// </summary>
public static class BabyRaiseScene
{
    /// <summary>The scene's name: how it is loaded, stored as "previosScene" and listed in the stage table.</summary>
    public const string Name = "Baby Raise";

    public const float FinishZ = 140f;
    public const float DadZ = 14f;

    /// <summary>The stage's measures on the shared skeleton.</summary>
    public static readonly StageLayout Layout = new()
    {
        RunnerPose = RunnerPose.HappyFromStart,
        TrackLength = 175f,
        TrackWidth = 6f,
        FinishZ = FinishZ,
        ScenerySeed = 21,
        RunSpeed = 5f,
        Sky = new Color(0.98f, 0.84f, 0.82f),
        FirstMusic = static sound => sound.BabySceneMusic,
    };

    private static readonly Color Yellow = new(1f, 0.92156863f, 0.015686275f, 1f);

    /// <summary>Builds the scene's objects.</summary>
    public static void Build(Scene scene)
    {
        BabyManager manager = null!;
        GameObject holder = null!;
        GameObject mom = null!;
        Animator momAnim = null!;
        var stage = StageSkeleton.Build(scene, Layout, () =>
        {
            holder = new GameObject("Player Holder", scene);
            var (root, made) = BabyStage.Player(scene, new Vector3(0f, 0f, 1f), new Vector3(1.2f, 1.8f, 1.4f), new Vector3(0.2f, 0.9f, 0.2f));
            root.Transform.SetParent(holder.Transform, true);
            manager = made;
            GameObject[] looks;
            (mom, momAnim, looks) = BabyRaiseCast.Mom(scene);
            mom.Transform.SetParent(root.Transform, false);
            Wire(manager, momAnim, looks);
            return root;
        });
        stage.Runner.PlayerAnimator = momAnim;
        manager.Gameplay = stage.Hud.TouchSurface;
        BabyStage.Ground(scene, Layout);

        var babies = BabyRaiseCast.Babies(scene, manager.Transform, new Vector3(0.55f, 0f, 0.35f));
        (manager.GoodBaby, manager.BadBaby, manager.IronBaby) = (babies.Good, babies.Bad, babies.Iron);
        manager.Baby = babies.Good;

        BabyStage.StatusBar(scene, manager, "Neutral Mom", Yellow, ["Evil", "Bad", "Neutral", "Good", "Angel"], badLowHalf: true);
        BabyRaiseTrack.DadAndCurtain(scene, DadZ, stage, manager, holder, momAnim);
        BabyRaiseTrack.Build(scene, Layout.TrackWidth, momAnim);

        // Past the followers, in the left lane: the iron suit for the baby the dad brought.
        RewardedItems.IronSuit(scene, new Vector3(-Layout.TrackWidth / 4f, 0f, 83f));

        var (finish, _) = BabyStage.FinishAndStairs(scene, Layout, stage, ["1  OKAY", "2  GOOD", "3  GREAT", "4  BEST"], landing => Friend(scene, landing), BabyVariant.Raise);
        finish.Mom = mom;
        (finish.Goodbaby, finish.Badbay, finish.Ironbaby) = (babies.Good, babies.Bad, babies.Iron);
        (finish.Flare1, finish.Flare2) = (babies.Flare1, babies.Flare2);
        BabyStage.EndScreens(scene, manager);
        StageSkeleton.KeptSound(scene, Layout.FirstMusic);
    }

    private static void Wire(BabyManager manager, Animator momAnim, GameObject[] looks)
    {
        manager.Variant = BabyVariant.Raise;
        manager.Happiness = 0.5f;
        manager.RaisemomAnim = momAnim;
        (manager.NeutralMom, manager.GoodMom, manager.AngelMom, manager.BadMom, manager.EvilMom) = (looks[0], looks[1], looks[2], looks[3], looks[4]);
    }

    private static GameObject? Friend(Scene scene, int landing)
    {
        Color[] shirts = [new(0.95f, 0.55f, 0.3f), new(0.4f, 0.75f, 0.95f), new(0.7f, 0.5f, 0.9f)];
        var look = CharacterLooks.For(CharacterKind.Child) with { Top = shirts[(landing - 1) % shirts.Length] };
        return CharacterBuilder.Build(scene, look, "Friend " + landing);
    }
}
