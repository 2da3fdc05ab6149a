using Lifepath.Game.Rewards;
using Lifepath.Game.Scenes.Art;

namespace Lifepath.Game.Scenes;

/// <summary>A stage's two end screens, built hidden with their buttons bound, and the complete screen's reward multiplier.</summary>
public sealed record StageEndScreens(LevelCompleteScreenParts Complete, LevelFailedScreenParts Failed, RewardManager Multiplier);
