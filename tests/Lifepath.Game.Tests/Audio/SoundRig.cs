using Lifepath.Game.Audio;
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Stages.Teenager;

namespace Lifepath.Game.Tests.Audio;

/// <summary>
/// A host with an empty scene under every name the music table knows (plus a few it does not), the
/// sound manager built by its prefab in the first scene, and frames of 1/60 s.
/// </summary>
internal sealed class SoundRig : IDisposable
{
    public const float Frame = TestHost.DefaultFrameSeconds;

    private static readonly string[] SceneList =
    [
        SceneNames.Loading, MomScene.Name, FirstTwoScene.Name, BabyScene.Name, TeenagerScene.Name, NaughtyBabyScene.Name,
        BabyRaiseScene.Name, MakeoverScene.Name, SceneNames.Shop, SceneNames.RunnerTest, "mom", "Shop ",
    ];

    private readonly TestHost test = new();
    private double mark;

    public SoundRig(string firstScene = SceneNames.Loading, Action<GameHost>? beforeFirstFrame = null)
    {
        beforeFirstFrame?.Invoke(Host);
        StageTable.InstallIn(Host);
        foreach (var name in SceneList)
        {
            Host.Scenes.Register(name, name == firstScene ? static scene => SoundManagerPrefab.Create(scene) : static _ => { });
        }

        Host.Scenes.Load(firstScene);
        Step();
    }

    public GameHost Host => test.Host;

    public MemoryLogSink Log => test.Log;

    public SoundManager Manager => TestHost.Current.Host.Find<SoundManager>() ?? throw new Xunit.Sdk.XunitException("No sound manager is registered.");

    public AudioSource Music => Manager.MusicSource;

    public AudioSource Effects => Manager.SfxSource;

    public void Load(string scene)
    {
        Assert.True(Host.Scenes.Load(scene));
        Step();
    }

    public void Step(int frames = 1) => test.Step(frames);

    /// <summary>Remembers the game time now, for <see cref="RunTo"/>.</summary>
    public void Mark() => mark = Host.Time.GameTime;

    /// <summary>Runs frames until the given seconds of game time have passed since the mark.</summary>
    public void RunTo(double secondsSinceMark)
    {
        while (Host.Time.GameTime - mark < secondsSinceMark)
        {
            test.Step();
        }
    }

    /// <summary>A silent clip long enough to still be sounding when counted.</summary>
    public static AudioClip LongClip(string name) => new(name, new float[5000], 1000);

    public void Dispose() => test.Dispose();
}
