using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Hud;

namespace Lifepath.Game.Shared;

/// <summary>What the skeleton built for a stage, for the stage's own pieces to wire to.</summary>
public sealed record StageFrame(
    GameObject Scenery,
    GameObject Character,
    Animator CharacterAnim,
    LeftRightMovement Runner,
    Transform FinishPoint,
    HudParts Hud,
    ThirdPersonFollowCamera Camera);
