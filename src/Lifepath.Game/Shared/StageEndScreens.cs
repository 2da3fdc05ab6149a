using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Rewards;

namespace Lifepath.Game.Shared;

/// <summary>A stage's two end screens, built hidden with their buttons bound, and the complete screen's reward multiplier.</summary>
public sealed record StageEndScreens(LevelCompleteScreenParts Complete, LevelFailedScreenParts Failed, RewardManager Multiplier);
