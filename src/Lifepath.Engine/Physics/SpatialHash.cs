using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lifepath.Engine.Physics;

/// <summary>
/// A uniform grid over world space, hashed so only occupied cells cost memory. A collider is
/// filed again only when its bounds move into other cells, so a world of mostly still colliders
/// costs almost nothing to keep; emptied cells are kept for reuse, so a steady world does not
/// allocate. Colliders spanning too many cells (long floors) sit in a short list that every query
/// checks directly.
/// </summary>
internal sealed class SpatialHash(float cellSize)
{
    private const int MaxCellsPerCollider = 64;
    private const float CellLimit = 1 << 20;

    private readonly Dictionary<long, List<Collider>> cells = [];
    // Sized up front so cells emptied during play (a gate pair hidden) are parked without growing it.
    private readonly Stack<List<Collider>> spareCells = new(256);
    private readonly List<Collider> large = [];
    private readonly float inverseCellSize = 1f / cellSize;

    /// <summary>Files the collider under the cells of its current shape (or takes it out when the shape is not valid).</summary>
    public void Update(Collider collider)
    {
        if (!collider.Shape.Valid)
        {
            Remove(collider);
            return;
        }

        var range = Range(collider.Shape.Min, collider.Shape.Max);
        var isLarge = range.Count > MaxCellsPerCollider;
        if (collider.Filed && (isLarge ? collider.FiledLarge : !collider.FiledLarge && collider.FiledRange == range))
        {
            return;
        }

        Remove(collider);
        collider.Filed = true;
        collider.FiledLarge = isLarge;
        collider.FiledRange = range;
        if (isLarge)
        {
            large.Add(collider);
            return;
        }

        for (var x = range.X0; x <= range.X1; x++)
        {
            for (var y = range.Y0; y <= range.Y1; y++)
            {
                for (var z = range.Z0; z <= range.Z1; z++)
                {
                    var key = Key(x, y, z);
                    if (!cells.TryGetValue(key, out var cell))
                    {
                        cell = spareCells.Count > 0 ? spareCells.Pop() : [];
                        cells.Add(key, cell);
                    }

                    cell.Add(collider);
                }
            }
        }
    }

    /// <summary>Takes the collider out of the grid.</summary>
    public void Remove(Collider collider)
    {
        if (!collider.Filed)
        {
            return;
        }

        collider.Filed = false;
        if (collider.FiledLarge)
        {
            large.Remove(collider);
            return;
        }

        var range = collider.FiledRange;
        for (var x = range.X0; x <= range.X1; x++)
        {
            for (var y = range.Y0; y <= range.Y1; y++)
            {
                for (var z = range.Z0; z <= range.Z1; z++)
                {
                    var key = Key(x, y, z);
                    if (cells.TryGetValue(key, out var cell) && cell.Remove(collider) && cell.Count == 0)
                    {
                        cells.Remove(key);
                        spareCells.Push(cell);
                    }
                }
            }
        }
    }

    /// <summary>Appends each filed collider whose shape's bounds touch the box, once per stamp.</summary>
    public void Query(Vector3 min, Vector3 max, int stamp, List<Collider> results)
    {
        if (!float.IsFinite(min.X + min.Y + min.Z + max.X + max.Y + max.Z))
        {
            return;
        }

        var range = Range(min, max);
        if (range.Count > cells.Count)
        {
            // A query wider than the occupied grid is cheaper as a walk over the cells there are.
            foreach (var cell in cells.Values)
            {
                ConsiderAll(cell, min, max, stamp, results);
            }
        }
        else
        {
            for (var x = range.X0; x <= range.X1; x++)
            {
                for (var y = range.Y0; y <= range.Y1; y++)
                {
                    for (var z = range.Z0; z <= range.Z1; z++)
                    {
                        if (cells.TryGetValue(Key(x, y, z), out var cell))
                        {
                            ConsiderAll(cell, min, max, stamp, results);
                        }
                    }
                }
            }
        }

        ConsiderAll(large, min, max, stamp, results);
    }

    private static void ConsiderAll(List<Collider> colliders, Vector3 min, Vector3 max, int stamp, List<Collider> results)
    {
        foreach (var collider in CollectionsMarshal.AsSpan(colliders))
        {
            ref readonly var shape = ref collider.Shape;
            if (collider.QueryStamp != stamp &&
                shape.Min.X <= max.X && shape.Max.X >= min.X && shape.Min.Y <= max.Y && shape.Max.Y >= min.Y && shape.Min.Z <= max.Z && shape.Max.Z >= min.Z)
            {
                collider.QueryStamp = stamp;
                results.Add(collider);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static long Key(int x, int y, int z) =>
        ((long)(x & 0x1FFFFF) << 42) | ((long)(y & 0x1FFFFF) << 21) | (long)(z & 0x1FFFFF);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private CellRange Range(Vector3 min, Vector3 max) => new(
        Cell(min.X), Cell(min.Y), Cell(min.Z), Cell(max.X), Cell(max.Y), Cell(max.Z));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Cell(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate * inverseCellSize), -CellLimit, CellLimit);
}
