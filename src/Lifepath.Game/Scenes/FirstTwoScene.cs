/*
 * Assembles the opening stage in one pass, with the handler component h as the hub that collects
 * references as the parts are made. The stored layout number is read once; it picks the carried
 * figure, the place of the orbit pivot and the caption of the happiness bar. The carried figure
 * must exist before the HUD, camera, clouds and weather, because they are given its transform. The
 * finish line comes after the HUD, since it takes the level label and touch surface from it.
 */
using Lifepath.Game.Core;
using Lifepath.Game.Opening;
using Lifepath.Game.Runner;
using Lifepath.Game.Scenes.Art;
using Lifepath.Game.Scenes.Hud;
using Lifepath.Game.Scenes.Opening;

namespace Lifepath.Game.Scenes;

/// <summary>
/// "First Two", the opening levels: one track with three layouts, the one played chosen by the
/// stored "PlayedFirst" (the first wedding, the venue, the family walk). Every layout is built;
/// the handler shows the one to play. The runner carries the bride, or the family on the walk.
/// </summary>
public static class FirstTwoScene
{
    public const float TrackLength = 100f;
    /// <summary>
    /// The line lies 26 units before the track's end at 100, and the altar at 84 stands 10 units
    /// beyond it, so there is still road for what follows the run.
    /// </summary>
    public const float FinishZ = 74f;
    public const float AltarZ = 84f;
    public const float TrackWidth = 5f;
    public const float RunSpeed = 5f;

    private static readonly Color Sky = new(0.7f, 0.82f, 0.98f);

    /// <summary>Builds the scene's objects.</summary>
    public static void Build(Scene scene)
    {
        // Only 1 and 2 are tested below: 2 carries the family, 1 moves the orbit pivot to the
        // altar, and any other number gets the bride and the pivot near the finish.
        var layout = Prefs.GetInt(StoredKeys.PlayedFirst);
        TrackBuilder.Build(TrackLength, TrackWidth, FinishZ);
        // The fixed seed puts the trees, houses and clouds in the same places on every build.
        var scenery = SceneryBuilder.Build(TrackLength, TrackWidth, seed: 4);

        var root = new GameObject("FirstTwoLevelHandlers");
        var h = root.AddComponent<FirstTwoLevelHandlers>();
        h.speed = 4;
        h.oldtarget = 0.3f;

        // Both figures are built at the same spot whatever the layout, because the bride's parts
        // and the family are handed on below even when that figure is the one switched off.
        var bride = OpeningCast.Bride(new Vector3(0f, 0f, 1f));
        var family = OpeningCast.Family(new Vector3(0f, 0f, 1f));
        var familyWalk = layout == 2;
        var carried = familyWalk ? family.Root : bride.Root;
        (familyWalk ? bride.Root : family.Root).SetActive(false);
        Carry(carried);
        var runner = carried.AddComponent<LeftRightMovement>();
        runner.Player = carried;
        runner.PlayerAnimator = familyWalk ? family.Anim : bride.Anim;
        runner.speed = RunSpeed;
        runner.isFirstLevel = true;
        h.movementScript = runner;
        h.player = carried;
        // On the family walk this still stores the hidden bride's parts in h, while the
        // celebration goes under the family.
        Bride(h, bride, carried.Transform);

        var finishPoint = Shapes.Pivot(root.Transform, "Finish Point", new Vector3(0f, 0f, FinishZ));
        var hud = HudBuilder.Build(carried.Transform, finishPoint);
        var camera = StageParts.ChaseCamera(carried.Transform, Sky, distance: 6.5f, height: 3.4f);
        h.cam = camera.GameObject;
        StageParts.CloudsFollow(scenery, carried.Transform);
        // The venue puts the pivot at 84 - 0.6 = 83.4, just before the altar; the other layouts
        // put it at 74 + 4.6 = 78.6.
        h.Sphere = OrbitPivot(layout == 1 ? AltarZ - 0.6f : FinishZ + 4.6f);

        // The order follows the stored layout number, with the venue at 1 and the family walk at 2
        // as in the tests above, so reordering the entries would break that match.
        h.levels =
        [
            Layout("Layout 0 First Wedding", t => FirstWeddingLayout.Build(t, h, FinishZ)),
            Layout("Layout 1 Venue", t => VenueLayout.Build(t, h, FinishZ, AltarZ)),
            Layout("Layout 2 Family Walk", t => FamilyLayout.Build(t, h, family, FinishZ)),
        ];
        VenueLayout.Weather(carried.Transform, h);
        h.venue = OpeningDecor.Venue(FinishZ, AltarZ);
        h.bride = OpeningDecor.BridalCar();

        Finish(runner, hud);
        OpeningInterface.HappinessBar(h, familyWalk ? "Family happiness" : "Bride's happiness");
        if (familyWalk)
        {
            // Must come after HappinessBar: the field is taken to be set by now, and a null here
            // would throw.
            h.worldCanvas!.SetActive(false);
        }

        OpeningInterface.ChoicePanel(h);
        OpeningInterface.EndScreens(h);
        OpeningInterface.PrivacyPanel(h);
        RatingPanel.Create();
        StageParts.KeptSound(static sound => sound.MomSceneMusic);
    }

    /// <summary>
    /// Makes the figure something triggers can detect: a kinematic body, moved by script and not by
    /// forces, with a box around it. The box is 1.7 high and centred at 0.85, so its bottom is
    /// level with the feet; change both numbers together.
    /// </summary>
    private static void Carry(GameObject carried)
    {
        carried.Tag = "Player";
        carried.AddComponent<Rigidbody>().IsKinematic = true;
        var body = carried.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.6f, 1.7f, 0.5f);
        body.Center = new Vector3(0f, 0.85f, 0f);
    }

    private static void Bride(FirstTwoLevelHandlers h, BrideParts bride, Transform carried)
    {
        h.NewMom = bride.Anim;
        h.NewMomClothes = bride.Clothes;
        h.redRose = bride.Rose;
        h.whiteLilly = bride.Lily;
        h.crown = bride.Crown;
        h.wings = bride.Wings;

        // The celebration spins around whoever the runner carries.
        var celebration = Shapes.Pivot(carried, "Celebration", Vector3.Zero).GameObject;
        var animator = celebration.AddComponent<Animator>();
        animator.Enabled = false;
        var ring = Shapes.Pivot(celebration.Transform, "Sparkles", new Vector3(0f, 0.2f, 0f)).GameObject;
        for (var i = 0; i < 10; i++)
        {
            // Ten sparkles stand 36 degrees apart on a circle of radius 0.7: number 0 at x = 0.7
            // and number 5 opposite it at x = -0.7.
            var angle = i * MathF.Tau / 10f;
            Shapes.Mesh(ring.Transform, "Sparkle " + i, PrimitiveType.Sphere, new Vector3(MathF.Cos(angle) * 0.7f, 0f, MathF.Sin(angle) * 0.7f), new Vector3(0.09f), new Color(1f, 0.9f, 0.4f)).Unlit = true;
        }

        // Only the ring is hidden. CelebrationRing sits on its parent, which stays active, so it
        // can still run while the sparkles are off.
        ring.SetActive(false);
        var spin = celebration.AddComponent<CelebrationRing>();
        spin.animator = animator;
        spin.ring = ring;
        spin.end = celebration.AddComponent<stopSphere>();
        h.sphereAnim = animator;
    }

    /// <summary>
    /// At 30 degrees a second a full turn takes 12 seconds, but the rotator starts disabled and the
    /// pivot stands still until it is enabled.
    /// </summary>
    private static GameObject OrbitPivot(float z)
    {
        var pivot = new GameObject("Sphere");
        pivot.Transform.Position = new Vector3(0f, 1f, z);
        var rotator = pivot.AddComponent<AutoRotator>();
        rotator.DegreesPerSecond = new Vector3(0f, 30f, 0f);
        rotator.Enabled = false;
        return pivot;
    }

    private static GameObject Layout(string name, Action<Transform> build)
    {
        var root = new GameObject(name);
        build(root.Transform);
        // Switched off only after build has filled it, so one SetActive on the root shows or hides
        // the whole layout.
        root.SetActive(false);
        return root;
    }

    private static void Finish(LeftRightMovement runner, HudParts hud)
    {
        var line = new GameObject("Finish Line");
        line.Transform.Position = new Vector3(0f, 0f, FinishZ);
        var trigger = line.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // One unit wider than the track, so it reaches 0.5 past each side and a runner at the very
        // edge still crosses it. The centre at half the height rests it on the ground.
        trigger.Size = new Vector3(TrackWidth + 1f, 3f, 0.6f);
        trigger.Center = new Vector3(0f, 1.5f, 0f);
        var end = line.AddComponent<EndScenariosFor2Levels>();
        end.movementScript = runner;
        end.lvlNumber = hud.LevelLabel;
        end.gamePlay = hud.TouchSurface;

        var confetti = Shapes.Emitter(line.Transform, "Confetti", new Vector3(0f, 0.2f, 2f), new Color(1f, 0.85f, 0.3f), new Color(1f, 0.4f, 0.6f, 0f), new Vector3(-90f, 0f, 0f));
        confetti.Duration = 1.5f;
        confetti.EmissionRate = 80f;
        confetti.StartSpeed = 6f;
        confetti.Gravity = 6f;
        confetti.Spread = 40f;
        // Stays inactive so nothing sprays at the start; the end script holds the object to switch
        // on. At 80 particles a second, 1.5 seconds give about 120.
        confetti.GameObject.SetActive(false);
        end.shurliyanPatakayPakanay = confetti.GameObject;
    }
}
