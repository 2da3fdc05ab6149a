using Lifepath.Game.Shared;

namespace Lifepath.Game.Audio;

/// <summary>
/// The stretches of play to listen to the mix by: each stage's music alone (once round its loop
/// and past the seam), each stage's music under a run of bills and a gate every second, a finish
/// (music, checker and bursts, the victory jingle over the muted music), the shop's music giving
/// way to a stage's, a pause duck with the music switched off and on and a retry, and every cue at once.
/// </summary>
public static class MixRenders
{
    /// <summary>Every stage scene with music, in the order of the cycle, and the shop.</summary>
    public static readonly IReadOnlyList<string> Stages = [.. StageTable.Rows.Select(static row => row.Scene), SceneNames.Shop];

    // The finish, the pause and the cues are heard over the family music, the crossfade goes into
    // the baby music: each as the first stage that plays that track without an arrangement of its own.
    private static readonly string FamilyStage = PlainStage(StageMusic.Family);
    private static readonly string BabyStage = PlainStage(StageMusic.Baby);

    private const double Start = 0.1;

    /// <summary>Renders them all, one host after another.</summary>
    public static IReadOnlyList<MixRender> All()
    {
        var renders = new List<MixRender>();
        foreach (var stage in Stages)
        {
            renders.Add(MusicAlone(stage));
            renders.Add(RunOfBills(stage));
        }

        renders.Add(Finish());
        renders.Add(Crossfade());
        renders.Add(DuckAndMute());
        renders.Add(EveryCue());
        return renders;
    }

    /// <summary>A stage's music alone, once round its loop and two seconds past the seam.</summary>
    public static MixRender MusicAlone(string stage)
    {
        using var session = new MixSession();
        session.Load(Start, stage);
        session.RunTo(Start + 0.05);
        var loop = session.Manager.MusicSource.Clip?.Length ?? 0f;
        return new MixRender(FileName(stage, "music"), stage, session.RunTo(Start + loop + 2.0));
    }

    /// <summary>Ten seconds of a stage's music with a gate every second (good and bad in turn) and a run of eight bills after each.</summary>
    public static MixRender RunOfBills(string stage)
    {
        using var session = new MixSession();
        session.Load(Start, stage);
        for (var second = 1; second <= 9; second++)
        {
            session.At(second, second % 2 == 1 ? static m => m.PositiveGatePlay() : static m => m.NegativeGatePlay());
            for (var bill = 0; bill < 8; bill++)
            {
                session.At(second + 0.3 + (bill * 0.07), static m => m.PlayCashSound());
            }
        }

        return new MixRender(FileName(stage, "run"), stage, session.RunTo(10.0));
    }

    /// <summary>A level's end: the music, the finish-line checker and its three bursts, then the victory jingle over the muted music.</summary>
    public static MixRender Finish()
    {
        using var session = new MixSession();
        session.Load(Start, FamilyStage)
            .At(3.0, static m => m.PlayCheckerSound())
            .At(6.0, static m => m.PlayVictorySound());
        return new MixRender("finish", FamilyStage, session.RunTo(9.0));
    }

    /// <summary>The shop's music giving way to the next stage's.</summary>
    public static MixRender Crossfade()
    {
        using var session = new MixSession();
        session.Load(Start, SceneNames.Shop).Load(5.0, BabyStage);
        return new MixRender("crossfade", BabyStage, session.RunTo(10.0));
    }

    /// <summary>The music ducked under a pause and back, switched off and on, then restarted by a retry.</summary>
    public static MixRender DuckAndMute()
    {
        using var session = new MixSession();
        session.Load(Start, FamilyStage)
            .At(2.0, static m => m.DuckMusic(true))
            .At(4.0, static m => m.DuckMusic(false))
            .At(5.0, static m => m.ToggleMusic(false))
            .At(6.0, static m => m.ToggleMusic(true))
            .At(7.0, static m => m.RestartMusic());
        return new MixRender("duck-and-mute", FamilyStage, session.RunTo(9.0));
    }

    /// <summary>Every cue the manager plays, all at once, over the music.</summary>
    public static MixRender EveryCue()
    {
        using var session = new MixSession();
        session.Load(Start, FamilyStage).At(1.0, static m =>
        {
            m.PlayJumpSound();
            m.PositiveGatePlay();
            m.NegativeGatePlay();
            m.PositivePickupPlay();
            m.NegativePickupPlay();
            m.PlayObstacleHitSound();
            m.PlayPowerUpCollectSound();
            m.CheerClap();
            m.BoostSound();
            m.HitSound();
            m.PlayCashSound();
            m.PlayBreezeSound();
            m.PlayUpgradeSound();
            m.PlayButtonClickSound();
            m.PlayMultiplyerSound();
            m.PlayBallonInflatSound();
            m.PlayCheckerSound();
            m.PlayVictorySound();
            m.PlayDefeatSound();
        });
        return new MixRender("every-cue", FamilyStage, session.RunTo(5.0));
    }

    private static string PlainStage(StageMusic music) =>
        StageTable.Rows.First(row => row.Music == music && row.Arrangement is null).Scene;

    /// <summary>"first-two-music" for ("First Two", "music").</summary>
    private static string FileName(string stage, string what) => stage.ToLowerInvariant().Replace(' ', '-') + "-" + what;
}
