using Lifepath.Game.Audio;
using Lifepath.Game.Runner;

namespace Lifepath.Game.Shared;

/// <summary>The measures of a runner stage the shared skeleton lays out: track, scenery, run, camera and first music.</summary>
public sealed record StageLayout
{
    /// <summary>Length of the track from z = 0.</summary>
    public required float TrackLength { get; init; }

    /// <summary>Width of the track.</summary>
    public required float TrackWidth { get; init; }

    /// <summary>Where the finish stands along the track (the HUD's progress bar ends there).</summary>
    public required float FinishZ { get; init; }

    /// <summary>Seed of the scenery's layout, so each stage keeps its own look.</summary>
    public required int ScenerySeed { get; init; }

    /// <summary>The runner's forward speed.</summary>
    public required float RunSpeed { get; init; }

    /// <summary>How far either side of the track's middle the runner may be steered.</summary>
    public float RunnerHalfWidth { get; init; } = LeftRightMovement.TrackHalfWidth;

    /// <summary>Which walk flags the runner sets on the character; unset, the plain run's pose by the stored progress (<see cref="StageSkeleton.ProgressPose"/>).</summary>
    public RunnerPose? RunnerPose { get; init; }

    /// <summary>The sky behind the chase camera.</summary>
    public required Color Sky { get; init; }

    /// <summary>How far behind the runner the camera sits.</summary>
    public float CameraDistance { get; init; } = 6.5f;

    /// <summary>
    /// How high above the point it looks at (a unit above the runner) the camera sits. High enough to
    /// see a long stretch of road ahead, low enough that the road's horizon lies below the HUD's top
    /// row: what is coming three seconds ahead shows in open road, not under the level label and wallet.
    /// </summary>
    public float CameraHeight { get; init; } = 3.3f;

    /// <summary>
    /// How far ahead of the runner the camera looks. Looking ahead tilts the view up the road, so the
    /// runner stands in the lower third and the frame shows the road she is heading into rather
    /// than the road she has run.
    /// </summary>
    public float CameraLookAhead { get; init; } = 2.9f;

    /// <summary>The music a sound manager made by this scene starts with (opened straight from the command line, it sees no change of scene).</summary>
    public Func<SoundManager, AudioClip?> FirstMusic { get; init; } = static sound => sound.MomSceneMusic;
}
