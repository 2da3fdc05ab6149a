using Lifepath.Game.Scenes.Art;

namespace Lifepath.Game.Scenes;

/// <summary>A stage's two end screens, built hidden with their buttons bound.</summary>
public sealed record StageEndScreens(LevelCompleteScreenParts Complete, LevelFailedScreenParts Failed);
