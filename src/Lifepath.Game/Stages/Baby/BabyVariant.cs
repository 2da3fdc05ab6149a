namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// What sets one stage of the baby run apart from the others that share its manager: the scene it
/// records and reloads, what a bill is worth (paid into the wallet when taken and counted toward
/// the reward alike, so the complete screen shows what the wallet got), whether its bar is the mom
/// status (unclamped, a fall below 0 fails), a completion bonus paid into the wallet with the win
/// on top of the bills, the manager's step that wins it, and how it ends at the finish line.
/// </summary>
public sealed record BabyVariant(string Scene, int BillValue, bool BarIsMomStatus, int CompletionBonus, string WinStep, BabyFinish Finish)
{
    /// <summary>"Naughty Baby": 350 on top of the bills.</summary>
    public static readonly BabyVariant Naughty = new(NaughtyBabyScene.Name, 10, BarIsMomStatus: false, CompletionBonus: 350, nameof(BabyManager.LevelComplete), BabyFinish.Naughty);

    /// <summary>"Baby Makeover": the track dresses the baby; the bills are the reward.</summary>
    public static readonly BabyVariant Makeover = new(MakeoverScene.Name, 10, BarIsMomStatus: false, CompletionBonus: 0, nameof(BabyManager.MakeOverLevelComplete), BabyFinish.Makeover);

    /// <summary>"Baby Raise": the bar is the mom status and a bill is worth 20; the bills are the reward.</summary>
    public static readonly BabyVariant Raise = new(BabyRaiseScene.Name, 20, BarIsMomStatus: true, CompletionBonus: 0, nameof(BabyManager.RaiseLevelComplete), BabyFinish.Raise);
}
