namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// What sets one stage of the baby run apart from the others that share its manager: the scene it
/// records and reloads, what a bill counts toward its reward, whether its bar is the mom status
/// (unclamped, a fall below 0 fails), a reward fixed in advance (paid into the wallet at the end)
/// or none (the bills picked up, already in the wallet), the manager's step that wins it, and how
/// it ends at the finish line.
/// </summary>
public sealed record BabyVariant(string Scene, int BillValue, bool BarIsMomStatus, int? FixedReward, string WinStep, BabyFinish Finish)
{
    /// <summary>"Naughty Baby": a fixed 350.</summary>
    public static readonly BabyVariant Naughty = new(NaughtyBabyScene.Name, 10, BarIsMomStatus: false, FixedReward: 350, nameof(BabyManager.LevelComplete), BabyFinish.Naughty);

    /// <summary>"Baby Makeover": the track dresses the baby.</summary>
    public static readonly BabyVariant Makeover = new(MakeoverScene.Name, 10, BarIsMomStatus: false, FixedReward: null, nameof(BabyManager.MakeOverLevelComplete), BabyFinish.Makeover);

    /// <summary>"Baby Raise": the bar is the mom status and a bill counts 20.</summary>
    public static readonly BabyVariant Raise = new(BabyRaiseScene.Name, 20, BarIsMomStatus: true, FixedReward: null, nameof(BabyManager.RaiseLevelComplete), BabyFinish.Raise);
}
