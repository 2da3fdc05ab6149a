
namespace Lifepath.Game.Shared.Hud;

/// <summary>
/// The pieces of a level HUD a stage scene wires: the root, the HUD behaviour, the progress bar
/// (whose start and end points the scene sets), the settings switches, the touch surface that the
/// finish lines stop from catching touches, the event system that comes on half a second in, the
/// safe area the controls hang from, and the hand cue of a stage's first play (when it has a runner).
/// </summary>
public sealed record HudParts(
    GameObject Root,
    GamePlayScript GamePlay,
    LevelProgressBar Progress,
    SettingsManager Settings,
    Image TouchSurface,
    GameObject LevelLabel,
    GameObject SettingsPanel,
    GameObject EventSystem,
    Transform SafeArea,
    HandCue? HandCue);
