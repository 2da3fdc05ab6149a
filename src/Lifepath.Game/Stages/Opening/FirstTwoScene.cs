using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Opening;

/// <summary>
/// "First Two", the opening levels: one track with three layouts, the one played chosen by the
/// stored "PlayedFirst" (the first wedding, the venue, the family walk). Every layout is built;
/// the handler shows the one to play. The runner carries the bride, or the family on the walk.
/// </summary>
public static class FirstTwoScene
{
    /// <summary>The scene's name: how it is loaded, stored as "previosScene" and listed in the stage table.</summary>
    public const string Name = "First Two";

    public const float FinishZ = 74f;
    public const float AltarZ = 84f;

    /// <summary>The stage's measures on the shared skeleton.</summary>
    public static readonly StageLayout Layout = new()
    {
        RunnerHalfWidth = 2f,
        TrackLength = 100f,
        TrackWidth = 5f,
        FinishZ = FinishZ,
        ScenerySeed = 4,
        RunSpeed = 5f,
        Sky = new Color(0.7f, 0.82f, 0.98f),
    };

    // The layouts "PlayedFirst" can name: the first wedding, the venue, the family walk.
    private const int LayoutCount = 3;

    /// <summary>Builds the scene's objects.</summary>
    public static void Build(Scene scene)
    {
        KnownLayout(scene.Host);
        var familyWalk = scene.Host.Prefs.GetInt(StoredKeys.PlayedFirst) == 2;
        BrideParts bride = null!;
        FamilyParts family = null!;
        var stage = StageSkeleton.Build(scene, Layout, () =>
        {
            bride = OpeningCast.Bride(scene, new Vector3(0f, 0f, 1f));
            family = OpeningCast.Family(scene, new Vector3(0f, 0f, 1f));
            (familyWalk ? bride.Root : family.Root).SetActive(false);
            return PlayerBody.Add(familyWalk ? family.Root : bride.Root);
        });

        var h = new GameObject("FirstTwoLevelHandlers", scene).AddComponent<FirstTwoLevelHandlers>();
        // Slow enough after the finish for the player to read the finale choices and pick one.
        h.Speed = 3;
        h.Happiness = 0.3f;
        h.MovementScript = stage.Runner;
        h.Player = stage.Character;
        h.Cam = stage.Camera.GameObject;
        h.Sphere = OrbitPivot(scene, scene.Host.Prefs.GetInt(StoredKeys.PlayedFirst) == 1 ? AltarZ - 0.6f : FinishZ + 5.6f);
        Bride(h, bride, stage.Character.Transform);

        h.Levels =
        [
            LayoutRoot(scene, t => FirstWeddingLayout.Build(scene, t, h, FinishZ), "Layout 0 First Wedding"),
            LayoutRoot(scene, t => VenueLayout.Build(scene, t, h, FinishZ, AltarZ), "Layout 1 Venue"),
            LayoutRoot(scene, t => FamilyLayout.Build(scene, t, h, family, FinishZ), "Layout 2 Family Walk"),
        ];
        VenueLayout.Weather(stage.Character.Transform, h);
        h.Venue = OpeningDecor.Venue(scene, FinishZ, AltarZ);
        h.Bride = OpeningDecor.BridalCar(scene);

        var end = StageSkeleton.FinishLine(scene, Layout).AddComponent<EndScenariosFor2Levels>();
        end.MovementScript = stage.Runner;
        end.LvlNumber = stage.Hud.LevelLabel;
        end.GamePlay = stage.Hud.TouchSurface;
        end.ShurliyanPatakayPakanay = Confetti(end.Transform);

        OpeningInterface.HappinessBar(scene, h, familyWalk ? "Family happiness" : "Bride's happiness");
        if (familyWalk)
        {
            // The family walk has no bar to fill: nothing on it can go wrong.
            h.WorldCanvas!.SetActive(false);
        }

        OpeningInterface.ChoicePanel(scene, h);
        var screens = StageSkeleton.EndScreens(scene, h.Continue, h.Retry, h.PrivacyPolicyLink);
        h.LevelComplete = screens.Complete.Root;
        h.RewardAmout = screens.Complete.Reward;
        h.LevelFailed = screens.Failed.Root;
        h.FailedReason = screens.Failed.Message;
        OpeningInterface.PrivacyPanel(scene, h);
        RatingPanel.Create(scene);
        StageSkeleton.KeptSound(scene, Layout.FirstMusic);
    }

    private static void Bride(FirstTwoLevelHandlers h, BrideParts bride, Transform carried)
    {
        h.NewMom = bride.Anim;
        h.NewMomClothes = bride.Clothes;
        h.RedRose = bride.Rose;
        h.WhiteLilly = bride.Lily;
        h.Crown = bride.Crown;
        h.Wings = bride.Wings;

        // The celebration spins around whoever the runner carries.
        var celebration = Shapes.Pivot(carried, "Celebration", Vector3.Zero).GameObject;
        var animator = celebration.AddComponent<Animator>();
        animator.Enabled = false;
        var ring = Shapes.Pivot(celebration.Transform, "Sparkles", new Vector3(0f, 0.2f, 0f)).GameObject;
        for (var i = 0; i < 10; i++)
        {
            var angle = i * MathF.Tau / 10f;
            Shapes.Mesh(ring.Transform, "Sparkle " + i, PrimitiveType.Sphere, new Vector3(MathF.Cos(angle) * 0.7f, 0f, MathF.Sin(angle) * 0.7f), new Vector3(0.09f), new Color(1f, 0.9f, 0.4f)).Unlit = true;
        }

        ring.SetActive(false);
        var spin = celebration.AddComponent<CelebrationRing>();
        spin.Animator = animator;
        spin.Ring = ring;
        spin.End = celebration.AddComponent<StopSphere>();
        h.SphereAnim = animator;
    }

    private static GameObject OrbitPivot(Scene scene, float z)
    {
        var pivot = new GameObject("Sphere", scene);
        pivot.Transform.Position = new Vector3(0f, 1f, z);
        var rotator = pivot.AddComponent<AutoRotator>();
        rotator.DegreesPerSecond = new Vector3(0f, 30f, 0f);
        rotator.Enabled = false;
        return pivot;
    }

    private static GameObject LayoutRoot(Scene scene, Action<Transform> build, string name)
    {
        var root = new GameObject(name, scene);
        build(root.Transform);
        root.SetActive(false);
        return root;
    }

    private static GameObject Confetti(Transform line)
    {
        var confetti = Shapes.Emitter(line, "Confetti", new Vector3(0f, 0.2f, 2f), new Color(1f, 0.85f, 0.3f), new Color(1f, 0.4f, 0.6f, 0f), new Vector3(-90f, 0f, 0f));
        confetti.Decorative = true;
        confetti.Duration = 1.5f;
        confetti.EmissionRate = 80f;
        confetti.StartSpeed = 6f;
        confetti.Gravity = 6f;
        confetti.Spread = 40f;
        confetti.GameObject.SetActive(false);
        return confetti.GameObject;
    }

    // A hand-edited save can name a layout the scene does not have: the first wedding is played
    // and stored, so the end trigger, the finale and the way on all agree on the layout.
    private static void KnownLayout(GameHost host)
    {
        var stored = host.Prefs.GetInt(StoredKeys.PlayedFirst);
        if (stored is >= 0 and < LayoutCount)
        {
            return;
        }

        host.Log.Warning($"\"PlayedFirst\" holds {stored}, which no layout of this scene answers to; the first wedding is played.");
        host.Prefs.SetInt(StoredKeys.PlayedFirst, 0);
    }
}
