namespace Lifepath.Game.Shared.Art;

/// <summary>
/// The character rig's parameters: every name the game's behaviours set on a character's animator
/// and <see cref="CharacterRig"/> reads (the curtain's rig has its own, <c>CurtainMotion.OpenTrigger</c>).
/// The names are case-sensitive and some moves are asked for under two spellings ("Kick" and
/// "kick"); the rig answers to both.
/// </summary>
public static class AnimParams
{
    // Flags (bools).
    public const string Walk = "Walk";
    public const string WalkLower = "walk";
    public const string Happy = "Happy";
    public const string Sad = "Sad";
    public const string Crawl = "Crawl";
    public const string Booty = "booty";
    public const string Die = "die";

    // Integer: 1 to 3 picks one of three dances; 0 dances none.
    public const string Dance = "Dance";

    // Triggers ("Dance", "Crawl", "booty" and "die" are fired as triggers too).
    public const string Kiss = "kiss";
    public const string KissUpper = "Kiss";
    public const string Kick = "Kick";
    public const string KickLower = "kick";
    public const string Stumble = "stumble";
    public const string Fall = "fall";
    public const string WalkBack = "walkback";
    public const string Cheer = "cheer";
    public const string WallFlip = "WallFlip";
    public const string Dance2 = "Dance2";
    public const string Dance2Lower = "dance2";
    public const string Punch = "punch";
    public const string Pick = "pick";
    public const string Picked = "Picked";
    public const string Fly = "fly";
    public const string CatWalk = "CatWalk";
    public const string Cry = "Cry";
    public const string CarSit = "CarSit";
    public const string HoldRocket = "HoldRocket";
    public const string Idle = "idle";
    public const string Reset = "reset";
}
