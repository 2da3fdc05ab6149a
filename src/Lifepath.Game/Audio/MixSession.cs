using Lifepath.Game.Shared;

namespace Lifepath.Game.Audio;

/// <summary>
/// The sound manager on a host of its own, heard through the same mix the sound output plays: an
/// empty scene under every name the music follows, frames of 1/60 s, and after each frame that
/// frame's share of the mix at 44.1 kHz. Cues are scheduled at seconds from the start. For
/// listening to the game's sound and checking it without a sound card; one at a time, like hosts.
/// </summary>
public sealed class MixSession : IDisposable
{
    /// <summary>Rate of the rendered mix: the sound output's.</summary>
    public const int SampleRate = GameClips.SampleRate;

    private const int FramesPerSecond = 60;
    private const int SamplesPerFrame = SampleRate / FramesPerSecond;

    private readonly GameHost host;
    private readonly List<(double At, Action<SoundManager> Act)> cues = [];
    private readonly List<float> mix = [];
    private readonly float[] frame = new float[SamplesPerFrame];
    private long frames;

    /// <summary>A host with the sound manager made in the loading scene, no music yet.</summary>
    public MixSession()
    {
        host = new GameHost(new GameHostOptions { LogSink = new MemoryLogSink(), Seed = 1 });

        // The stage music is whatever the stage table gives each stage, so the renders need the game's table.
        StageTable.InstallIn(host);
        host.Scenes.Register(SceneNames.Loading, static scene => SoundManagerPrefab.Create(scene));
        foreach (var stage in StageTable.Rows)
        {
            host.Scenes.Register(stage.Scene, static _ => { });
        }

        host.Scenes.Register(SceneNames.Shop, static _ => { });

        host.Scenes.Load(SceneNames.Loading);
        host.Step(1f / FramesPerSecond);
        Manager = host.Find<SoundManager>() ?? throw new InvalidOperationException("The sound manager did not come up.");
    }

    /// <summary>The session's sound manager (its clips can be swapped before they play).</summary>
    public SoundManager Manager { get; }

    /// <summary>Seconds of mix rendered so far.</summary>
    public double Seconds => frames / (double)FramesPerSecond;

    /// <summary>Opens a scene at a time from the start (its music follows on that frame).</summary>
    public MixSession Load(double at, string scene) => At(at, manager => host.Scenes.Load(scene));

    /// <summary>Does something to the manager at a time from the start: a cue, a setting, a retry.</summary>
    public MixSession At(double at, Action<SoundManager> act)
    {
        cues.Add((at, act));
        return this;
    }

    /// <summary>Runs until the given seconds from the start and returns the whole mix so far.</summary>
    public float[] RunTo(double seconds)
    {
        while (Seconds < seconds)
        {
            for (var i = 0; i < cues.Count; i++)
            {
                if (cues[i].At <= Seconds)
                {
                    cues[i].Act(Manager);
                    cues.RemoveAt(i--);
                }
            }

            host.Step(1f / FramesPerSecond);
            host.Audio.Mix(frame, SampleRate);
            mix.AddRange(frame);
            frames++;
        }

        return [.. mix];
    }

    /// <inheritdoc />
    public void Dispose() => host.Dispose();
}
