namespace Lifepath.Game.Audio;

/// <summary>
/// Every clip the sound manager plays, synthesized on first use and shared from then on (clips are
/// read-only sample data, so every run and every manager can use the same ones).
/// </summary>
public sealed class GameClips
{
    /// <summary>The rate every clip is made at; the sound output plays at it, so clips play sample for sample.</summary>
    public const int SampleRate = ClipSynth.SampleRate;

    private static readonly Lazy<GameClips> SharedClips = new(static () => new GameClips(), LazyThreadSafetyMode.ExecutionAndPublication);

    // Each clip is synthesized on its own core: one at a time they took a quarter of a second,
    // which a player saw as a late first frame.
    private static readonly Func<AudioClip>[] Makers =
    [
            static () => MusicSynth.Render(MusicTracks.Mom),
            static () => MusicSynth.Render(MusicTracks.Baby),
            static () => MusicSynth.Render(MusicTracks.Shop),
            static () => MusicSynth.Render(MusicTracks.FirstTwo),
            static () => MusicSynth.Render(MusicTracks.BabyRaise),
            static () => MusicSynth.Render(MusicTracks.BabyMakeover),
            static () => MusicSynth.Render(MusicTracks.NaughtyBaby),
            static () => MusicSynth.Render(MusicTracks.Teenager),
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

    private GameClips()
    {
        var clips = new AudioClip[Makers.Length];
        Parallel.For(0, Makers.Length, i => clips[i] = Makers[i]());
        MomSceneMusic = clips[0];
        BabySceneMusic = clips[1];
        ShopMusic = clips[2];
        FirstTwoSceneMusic = clips[3];
        BabyRaiseSceneMusic = clips[4];
        BabyMakeoverSceneMusic = clips[5];
        NaughtyBabySceneMusic = clips[6];
        TeenagerSceneMusic = clips[7];
        Jump = clips[8];
        ObstacleHit = clips[9];
        PowerUpCollect = clips[10];
        PositiveGate = clips[11];
        NegativeGate = clips[12];
        PositivePickup = clips[13];
        NegativePickup = clips[14];
        ButtonClick = clips[15];
        Victory = clips[16];
        Defeat = clips[17];
        Multiplier = clips[18];
        Upgrade = clips[19];
        CashPickup = clips[20];
        Breeze = clips[21];
        BalloonBurst = clips[22];
        BalloonInflate = clips[23];
        Checker = clips[24];
        Cheer = clips[25];
        HitImpact = clips[26];
        Boost = clips[27];
        All =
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

    /// <summary>Every clip with its name and role, the music first.</summary>
    public IReadOnlyList<GameClip> All { get; }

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

    /// <summary>Puts every clip into its field of the manager.</summary>
    public void AssignTo(SoundManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        manager.MomSceneMusic = MomSceneMusic;
        manager.BabySceneMusic = BabySceneMusic;
        manager.ShopMusic = ShopMusic;
        manager.FirstTwoSceneMusic = FirstTwoSceneMusic;
        manager.BabyRaiseSceneMusic = BabyRaiseSceneMusic;
        manager.BabyMakeoverSceneMusic = BabyMakeoverSceneMusic;
        manager.NaughtyBabySceneMusic = NaughtyBabySceneMusic;
        manager.TeenagerSceneMusic = TeenagerSceneMusic;
        manager.jumpSound = Jump;
        manager.obstacleHitSound = ObstacleHit;
        manager.powerUpCollectSound = PowerUpCollect;
        manager.PositiveGateSound = PositiveGate;
        manager.NegativeGateSound = NegativeGate;
        manager.PositivePickupSound = PositivePickup;
        manager.NegativePickupSound = NegativePickup;
        manager.ButtonClickSound = ButtonClick;
        manager.victorySound = Victory;
        manager.defeatSound = Defeat;
        manager.x1x2Sound = Multiplier;
        manager.UpgradeSound = Upgrade;
        manager.CashPickupSound = CashPickup;
        manager.BreezeSound = Breeze;
        manager.BalloonBurstSound = BalloonBurst;
        manager.BalloonInflateSound = BalloonInflate;
        manager.CheckerSound = Checker;
        manager.cheerSound = Cheer;
        manager.hitImpact = HitImpact;
        manager.boost = Boost;
    }
}
