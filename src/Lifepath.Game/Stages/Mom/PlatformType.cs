namespace Lifepath.Game.Stages.Mom;

/// <summary>The theme of a Mom platform, which decides its gates' pictures and its featured item.</summary>
public enum PlatformType
{
    Husband = 0,
    House = 1,
    Baby = 2,
}
