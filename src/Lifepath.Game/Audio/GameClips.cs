namespace Lifepath.Game.Audio;

/// <summary>
/// Every clip the sound manager plays, synthesized on first use and shared from then on (clips are
/// read-only sample data, so every run and every manager can use the same ones). The cues are made
/// at once; the music, which takes longer, is made track by track on a thread of its own, below the
/// game's priority, into clips that exist from the start: a first scene never waits for music it
/// does not play yet, and whoever is about to play a track calls <see cref="WaitFor"/> first (which
/// makes that track at once if the music thread has not got to it), since a track is written in place.
/// </summary>
public sealed class GameClips
{
    /// <summary>The rate every clip is made at; the sound output plays at it, so clips play sample for sample.</summary>
    public const int SampleRate = ClipSynth.SampleRate;

    private static readonly Lazy<GameClips> SharedClips = new(static () => new GameClips(), LazyThreadSafetyMode.ExecutionAndPublication);

    // In the order the cycle first needs them.
    private static readonly SongSketch[] Songs =
    [
        MusicTracks.FirstTwo, MusicTracks.Shop, MusicTracks.BabyRaise, MusicTracks.BabyMakeover,
        MusicTracks.NaughtyBaby, MusicTracks.Teenager, MusicTracks.Mom, MusicTracks.Baby,
    ];

    // Each cue is synthesized on its own core: one at a time they took a quarter of a second,
    // which a player saw as a late first frame.
    private static readonly Func<AudioClip>[] CueMakers =
    [
            static () => CueClips.Jump(),
            static () => CueClips.ObstacleHit(),
            static () => CueClips.PowerUpCollect(),
            static () => CueClips.PositiveGate(),
            static () => CueClips.NegativeGate(),
            static () => CueClips.PositivePickup(),
            static () => CueClips.NegativePickup(),
            static () => CueClips.ButtonClick(),
            static () => CueClips.Victory(),
            static () => CueClips.Defeat(),
            static () => CueClips.Multiplier(),
            static () => CueClips.Upgrade(),
            static () => CueClips.CashPickup(),
            static () => CueClips.Breeze(),
            static () => CueClips.BalloonBurst(),
            static () => CueClips.BalloonInflate(),
            static () => CueClips.Checker(),
            static () => CueClips.Cheer(),
            static () => CueClips.HitImpact(),
            static () => CueClips.Boost(),
    ];

    private readonly AudioClip[] tracks = new AudioClip[Songs.Length];
    private readonly ManualResetEventSlim[] made = new ManualResetEventSlim[Songs.Length];

    // Per track: 0 waiting to be made, 1 being made (by the music thread or by whoever needed it first).
    private readonly int[] claimed = new int[Songs.Length];
    private readonly GameClip[] all;
    private Exception? failure;

    private GameClips()
    {
        for (var i = 0; i < Songs.Length; i++)
        {
            tracks[i] = MusicSynth.Silent(Songs[i]);
            made[i] = new ManualResetEventSlim();
        }

        new Thread(MakeMusic) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Music synthesis" }.Start();
        FirstTwoSceneMusic = tracks[0];
        ShopMusic = tracks[1];
        BabyRaiseSceneMusic = tracks[2];
        BabyMakeoverSceneMusic = tracks[3];
        NaughtyBabySceneMusic = tracks[4];
        TeenagerSceneMusic = tracks[5];
        MomSceneMusic = tracks[6];
        BabySceneMusic = tracks[7];

        var clips = new AudioClip[CueMakers.Length];
        Parallel.For(0, CueMakers.Length, i => clips[i] = CueMakers[i]());
        Jump = clips[0];
        ObstacleHit = clips[1];
        PowerUpCollect = clips[2];
        PositiveGate = clips[3];
        NegativeGate = clips[4];
        PositivePickup = clips[5];
        NegativePickup = clips[6];
        ButtonClick = clips[7];
        Victory = clips[8];
        Defeat = clips[9];
        Multiplier = clips[10];
        Upgrade = clips[11];
        CashPickup = clips[12];
        Breeze = clips[13];
        BalloonBurst = clips[14];
        BalloonInflate = clips[15];
        Checker = clips[16];
        Cheer = clips[17];
        HitImpact = clips[18];
        Boost = clips[19];
        all =
        [
            new(nameof(MomSceneMusic), SoundRole.Music, MomSceneMusic),
            new(nameof(BabySceneMusic), SoundRole.Music, BabySceneMusic),
            new(nameof(ShopMusic), SoundRole.Music, ShopMusic),
            new(nameof(FirstTwoSceneMusic), SoundRole.Music, FirstTwoSceneMusic),
            new(nameof(BabyRaiseSceneMusic), SoundRole.Music, BabyRaiseSceneMusic),
            new(nameof(BabyMakeoverSceneMusic), SoundRole.Music, BabyMakeoverSceneMusic),
            new(nameof(NaughtyBabySceneMusic), SoundRole.Music, NaughtyBabySceneMusic),
            new(nameof(TeenagerSceneMusic), SoundRole.Music, TeenagerSceneMusic),
            new(nameof(Jump), SoundRole.Pickup, Jump),
            new(nameof(ObstacleHit), SoundRole.Hit, ObstacleHit),
            new(nameof(PowerUpCollect), SoundRole.Pickup, PowerUpCollect),
            new(nameof(PositiveGate), SoundRole.Gate, PositiveGate),
            new(nameof(NegativeGate), SoundRole.Gate, NegativeGate),
            new(nameof(PositivePickup), SoundRole.Pickup, PositivePickup),
            new(nameof(NegativePickup), SoundRole.Pickup, NegativePickup),
            new(nameof(ButtonClick), SoundRole.Pickup, ButtonClick),
            new(nameof(Victory), SoundRole.Jingle, Victory),
            new(nameof(Defeat), SoundRole.Jingle, Defeat),
            new(nameof(Multiplier), SoundRole.Pickup, Multiplier),
            new(nameof(Upgrade), SoundRole.Jingle, Upgrade),
            new(nameof(CashPickup), SoundRole.Pickup, CashPickup),
            new(nameof(Breeze), SoundRole.Gate, Breeze),
            new(nameof(BalloonBurst), SoundRole.Hit, BalloonBurst),
            new(nameof(BalloonInflate), SoundRole.Gate, BalloonInflate),
            new(nameof(Checker), SoundRole.Jingle, Checker),
            new(nameof(Cheer), SoundRole.Jingle, Cheer),
            new(nameof(HitImpact), SoundRole.Hit, HitImpact),
            new(nameof(Boost), SoundRole.Pickup, Boost),
        ];
    }

    /// <summary>Every clip with its name and role, the music first; waits until all the music is made.</summary>
    public IReadOnlyList<GameClip> All
    {
        get
        {
            foreach (var track in tracks)
            {
                WaitFor(track);
            }

            return all;
        }
    }

    /// <summary>Returns once the clip holds its samples: at once for a cue, a track already made or a clip that is not one of these.</summary>
    public void WaitFor(AudioClip? clip)
    {
        var index = Array.IndexOf(tracks, clip);
        if (index < 0)
        {
            return;
        }

        // Needed before the music thread got to it: made here, on every core, rather than waited for.
        Make(index, hurry: true);
        made[index].Wait();
        if (failure is not null)
        {
            throw new InvalidOperationException("The music could not be made.", failure);
        }
    }

    private void MakeMusic()
    {
        for (var i = 0; i < Songs.Length; i++)
        {
            Make(i, hurry: false);
        }
    }

    private void Make(int index, bool hurry)
    {
        if (Interlocked.Exchange(ref claimed[index], 1) != 0)
        {
            return;
        }

        try
        {
            MusicSynth.RenderInto(tracks[index], Songs[index], hurry);
        }
        catch (Exception exception)
        {
            // Reported to whoever waits for a track, on the game's thread, rather than lost here.
            failure = exception;
        }
        finally
        {
            made[index].Set();
        }
    }

    /// <summary>Starts synthesizing the clips on a worker, so they are ready (or nearly) when the first scene asks for them.</summary>
    public static void Prepare() => _ = Task.Run(static () => SharedClips.Value);

    /// <summary>The clips, made on first use.</summary>
    public static GameClips Shared => SharedClips.Value;

    public AudioClip MomSceneMusic { get; }
    public AudioClip BabySceneMusic { get; }
    public AudioClip ShopMusic { get; }
    public AudioClip FirstTwoSceneMusic { get; }
    public AudioClip BabyRaiseSceneMusic { get; }
    public AudioClip BabyMakeoverSceneMusic { get; }
    public AudioClip NaughtyBabySceneMusic { get; }
    public AudioClip TeenagerSceneMusic { get; }
    public AudioClip Jump { get; }
    public AudioClip ObstacleHit { get; }
    public AudioClip PowerUpCollect { get; }
    public AudioClip PositiveGate { get; }
    public AudioClip NegativeGate { get; }
    public AudioClip PositivePickup { get; }
    public AudioClip NegativePickup { get; }
    public AudioClip ButtonClick { get; }
    public AudioClip Victory { get; }
    public AudioClip Defeat { get; }
    public AudioClip Multiplier { get; }
    public AudioClip Upgrade { get; }
    public AudioClip CashPickup { get; }
    public AudioClip Breeze { get; }
    public AudioClip BalloonBurst { get; }
    public AudioClip BalloonInflate { get; }
    public AudioClip Checker { get; }
    public AudioClip Cheer { get; }
    public AudioClip HitImpact { get; }
    public AudioClip Boost { get; }

    /// <summary>Puts every clip into its field of the manager, which waits for the music before it plays a track.</summary>
    public void AssignTo(SoundManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        manager.Clips = this;
        manager.MomSceneMusic = MomSceneMusic;
        manager.BabySceneMusic = BabySceneMusic;
        manager.ShopMusic = ShopMusic;
        manager.FirstTwoSceneMusic = FirstTwoSceneMusic;
        manager.BabyRaiseSceneMusic = BabyRaiseSceneMusic;
        manager.BabyMakeoverSceneMusic = BabyMakeoverSceneMusic;
        manager.NaughtyBabySceneMusic = NaughtyBabySceneMusic;
        manager.TeenagerSceneMusic = TeenagerSceneMusic;
        manager.JumpSound = Jump;
        manager.ObstacleHitSound = ObstacleHit;
        manager.PowerUpCollectSound = PowerUpCollect;
        manager.PositiveGateSound = PositiveGate;
        manager.NegativeGateSound = NegativeGate;
        manager.PositivePickupSound = PositivePickup;
        manager.NegativePickupSound = NegativePickup;
        manager.ButtonClickSound = ButtonClick;
        manager.VictorySound = Victory;
        manager.DefeatSound = Defeat;
        manager.X1x2Sound = Multiplier;
        manager.UpgradeSound = Upgrade;
        manager.CashPickupSound = CashPickup;
        manager.BreezeSound = Breeze;
        manager.BalloonBurstSound = BalloonBurst;
        manager.BalloonInflateSound = BalloonInflate;
        manager.CheckerSound = Checker;
        manager.CheerSound = Cheer;
        manager.HitImpact = HitImpact;
        manager.Boost = Boost;
    }
}
