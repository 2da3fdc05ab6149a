using Lifepath.Game.Runner.Stairs;

namespace Lifepath.Game.Shared.Art;

/// <summary>
/// A built staircase: the walker, its path points (0 the foot, 1 to 4 the landings), the four
/// landings (entry 0 is landing 1), the end point, and the trigger on the top landing that the
/// stage's final behaviour goes on: the character reaches it by stopping on the top landing or by
/// walking on to the end point across the landings brought down.
/// </summary>
public sealed record StairsParts(
    GameObject Root,
    StairsManager Manager,
    PointsManager[] Points,
    StairsController[] Landings,
    Transform EndPoint,
    GameObject FinalTrigger);
