namespace Lifepath.Game.Audio;

/// <summary>
/// Every clip the sound manager plays, synthesized on first use and shared from then on (clips are
/// read-only sample data, so every run and every manager can use the same ones).
/// </summary>
public sealed class GameClips
{
    private static readonly Lazy<GameClips> SharedClips = new(static () => new GameClips(), LazyThreadSafetyMode.ExecutionAndPublication);

    private GameClips()
    {
        MomSceneMusic = MusicSynth.Render(MusicTracks.Mom);
        BabySceneMusic = MusicSynth.Render(MusicTracks.Baby);
        ShopMusic = MusicSynth.Render(MusicTracks.Shop);
        Jump = CueClips.Jump();
        ObstacleHit = CueClips.ObstacleHit();
        PowerUpCollect = CueClips.PowerUpCollect();
        PositiveGate = CueClips.PositiveGate();
        NegativeGate = CueClips.NegativeGate();
        PositivePickup = CueClips.PositivePickup();
        NegativePickup = CueClips.NegativePickup();
        ButtonClick = CueClips.ButtonClick();
        Victory = CueClips.Victory();
        Defeat = CueClips.Defeat();
        Multiplier = CueClips.Multiplier();
        Upgrade = CueClips.Upgrade();
        CashPickup = CueClips.CashPickup();
        Breeze = CueClips.Breeze();
        BalloonBurst = CueClips.BalloonBurst();
        BalloonInflate = CueClips.BalloonInflate();
        Checker = CueClips.Checker();
        Cheer = CueClips.Cheer();
        HitImpact = CueClips.HitImpact();
        Boost = CueClips.Boost();
    }

    /// <summary>The clips, made on first use.</summary>
    public static GameClips Shared => SharedClips.Value;

    public AudioClip MomSceneMusic { get; }
    public AudioClip BabySceneMusic { get; }
    public AudioClip ShopMusic { get; }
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
