namespace Lifepath.Game.Shared.Art;

/// <summary>A move started by a trigger: either one-off (plays, then the character goes back to what its flags say) or held until another trigger.</summary>
internal enum RigMove
{
    None,
    Walk,
    Crawl,
    Kiss,
    Kick,
    Stumble,
    Fall,
    WalkBack,
    Cheer,
    Die,
    WallFlip,
    Dance1,
    Dance2,
    Booty,
    Punch,
    Pick,
    Picked,
    Fly,
    CatWalk,
    Cry,
    CarSit,
    HoldRocket,
}
