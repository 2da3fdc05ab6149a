using Lifepath.Game.Audio;
using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Hud;
using Lifepath.Game.Shared.Rewards;

namespace Lifepath.Game.Shared;

/// <summary>
/// The parts every runner stage shares, laid out from a <see cref="StageLayout"/>: track, scenery,
/// the runner on the stage's character, the HUD with its progress to the finish, the chase camera
/// and drifting clouds (<see cref="Build"/>); the finish trigger; the end screens with the cash
/// count; and the sound manager kept across scenes. A stage builder calls these in that order and
/// adds only its own pieces between them.
/// </summary>
public static class StageSkeleton
{
    /// <summary>Seconds after the complete screen opens before the cash count starts: the panel has settled by then.</summary>
    public const float CountDelay = 0.8f;

    /// <summary>
    /// The plain run's pose, read from the stored progress when the stage is built: sad on the
    /// opening's layouts 0 and 1 (the only ones the game stores), walking on a later layout once
    /// past the first level, otherwise no flag of its own.
    /// </summary>
    public static RunnerPose ProgressPose(PrefsStore prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        if (prefs.GetInt(StoredKeys.PlayedFirst) <= 1)
        {
            return RunnerPose.Sad;
        }

        return prefs.GetInt(StoredKeys.LevelNumber) > 1 ? RunnerPose.Walking : RunnerPose.Still;
    }

    /// <summary>Builds the shared stage around the character the stage makes (after the track and scenery, before the HUD).</summary>
    public static StageFrame Build(Scene scene, StageLayout layout, Func<GameObject> makeCharacter)
    {
        TrackBuilder.Build(scene, layout.TrackLength, layout.TrackWidth, layout.FinishZ);
        var scenery = SceneryBuilder.Build(scene, layout.TrackLength, layout.TrackWidth, layout.ScenerySeed);

        var character = makeCharacter();
        var anim = character.GetComponent<Animator>() ?? character.AddComponent<Animator>();
        var runner = character.AddComponent<LeftRightMovement>();
        runner.Player = character;
        runner.PlayerAnimator = anim;
        runner.Speed = layout.RunSpeed;
        runner.HalfWidth = layout.RunnerHalfWidth;
        runner.Pose = layout.RunnerPose ?? ProgressPose(scene.Host.Prefs);

        var finishPoint = new GameObject("Finish Point", scene);
        finishPoint.Transform.Position = new Vector3(0f, 0f, layout.FinishZ);
        var hud = HudBuilder.Build(scene, character.Transform, finishPoint.Transform, runner);
        var cards = hud.Root.AddComponent<HideCardsOnRun>();
        cards.Runner = runner;
        cards.Hud = hud.GamePlay;
        var camera = ChaseCamera(scene, character.Transform, layout.Sky, layout.CameraDistance, layout.CameraHeight, layout.CameraLookAhead);
        CloudsFollow(scenery, character.Transform);
        return new StageFrame(scenery, character, anim, runner, finishPoint.Transform, hud, camera);
    }

    /// <summary>A trigger across the track at the finish for the stage's finish behaviour.</summary>
    public static GameObject FinishLine(Scene scene, StageLayout layout, string name = "Finish Line")
    {
        var line = new GameObject(name, scene);
        line.Transform.Position = new Vector3(0f, 0f, layout.FinishZ);
        var trigger = line.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(layout.TrackWidth + 1f, 3f, 0.6f);
        trigger.Center = new Vector3(0f, 1.5f, 0f);
        return line;
    }

    /// <summary>
    /// The complete and failed screens with their buttons bound to the stage manager's operations,
    /// the complete screen carrying the reward multiplier.
    /// The complete screen follows the stored wallet while it is open and, when the stage counts
    /// its reward on screen, starts that count <see cref="CountDelay"/> seconds of real time later.
    /// </summary>
    public static StageEndScreens EndScreens(Scene scene, Action onContinue, Action onRetry, Action onPrivacyPolicy, Action? startCount = null)
    {
        var complete = EndScreenBuilder.BuildLevelComplete(scene);
        complete.Continue.OnClick.AddListener(onContinue);
        complete.PrivacyPolicy.OnClick.AddListener(onPrivacyPolicy);

        complete.Root.AddComponent<WalletWatch>().Label = complete.Balance;
        if (startCount is not null)
        {
            var show = complete.Root.AddComponent<AnimationTimeline>();
            show.Unscaled = true;
            show.Add(CountDelay, startCount);
        }

        var multiplier = RewardMultiplierBuilder.Build(complete.MultiplierSlot);

        var failed = EndScreenBuilder.BuildLevelFailed(scene);
        failed.Retry.OnClick.AddListener(onRetry);
        failed.PrivacyPolicy.OnClick.AddListener(onPrivacyPolicy);
        return new StageEndScreens(complete, failed, multiplier);
    }

    /// <summary>
    /// Brings the sound manager every stage keeps. Opened straight from the command line there is
    /// none yet, and a fresh one sees no change of scene, so it is handed firstMusic to start with.
    /// </summary>
    public static void KeptSound(Scene scene, Func<SoundManager, AudioClip?> firstMusic)
    {
        var fresh = scene.Host.Find<SoundManager>() is null;
        var sound = SoundManagerPrefab.Create(scene).GetComponent<SoundManager>();
        if (fresh && sound is not null)
        {
            sound.MusicSource.Clip = firstMusic(sound);
            sound.MusicSource.PlayOnAwake = true;
        }
    }

    /// <summary>
    /// A camera chasing target from distance behind and height above, looking lookAhead ahead of it,
    /// already where the chase wants it so the scene opens framed instead of swooping in.
    /// </summary>
    public static ThirdPersonFollowCamera ChaseCamera(Scene scene, Transform target, Color sky, float distance, float height, float lookAhead = 0f)
    {
        var camera = new GameObject("Main Camera", scene);
        camera.AddComponent<Camera>().BackgroundColor = sky;
        var follow = camera.AddComponent<ThirdPersonFollowCamera>();
        follow.Target = target;

        // The point followed moves ahead, and the camera backs off by as much, so it stays where it was and only looks further.
        follow.Distance = distance + lookAhead;
        follow.Height = height;
        follow.Offset = new Vector3(0f, 1f, lookAhead);

        var focus = target.Position + follow.Offset;
        camera.Transform.Position = focus - (Vector3.UnitZ * follow.Distance) + (Vector3.UnitY * follow.Height);
        camera.Transform.LookAt(focus);
        return follow;
    }

    private static void CloudsFollow(GameObject scenery, Transform runner)
    {
        if (scenery.Transform.Find("Clouds") is { } clouds)
        {
            clouds.GameObject.AddComponent<CloudsMovement>().Character = runner;
        }
    }
}
