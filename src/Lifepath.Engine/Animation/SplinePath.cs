/*
 * Turns control points into a curve that can be walked at even speed. SetPoints stores the points
 * and rebuilds a table of running chord lengths, which must always match them. Evaluate searches
 * that table for the wanted distance, converts the hit to a curve parameter and lets Sample
 * compute the position.
 */
using System.Numerics;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Animation;

/// <summary>A smooth path through control points (Catmull-Rom, in world space), evaluated by percent of its length.</summary>
public sealed class SplinePath : Component
{
    private const int SamplesPerSegment = 16;
    private readonly List<Vector3> points = [];
    /// <summary>
    /// Entry i is the approximate length from the start to parameter i / SamplesPerSegment; empty
    /// with fewer than two points.
    /// </summary>
    private float[] cumulative = [];

    /// <summary>The control points in world space.</summary>
    public IReadOnlyList<Vector3> Points => points;

    /// <summary>Replaces the control points.</summary>
    public void SetPoints(IEnumerable<Vector3> controlPoints)
    {
        points.Clear();
        points.AddRange(controlPoints);
        BuildLengthTable();
    }

    /// <summary>Total length of the path.</summary>
    public float Length => cumulative.Length == 0 ? 0f : cumulative[^1];

    /// <summary>The point at a percent (0..1) of the path's length; percents outside are clamped to the ends.</summary>
    public Vector3 Evaluate(float percent)
    {
        if (points.Count == 0)
        {
            return Transform.Position;
        }

        if (points.Count == 1 || Length <= 0f)
        {
            return points[0];
        }

        var target = Math.Clamp(percent, 0f, 1f) * Length;
        var index = Array.BinarySearch(cumulative, target);
        if (index < 0)
        {
            index = ~index;
        }

        // Target 0 matches entry 0, so the floor of 1 guarantees a previous entry to interpolate
        // from.
        index = Math.Clamp(index, 1, cumulative.Length - 1);
        var span = cumulative[index] - cumulative[index - 1];
        // Coincident points give a zero span, which would otherwise divide by zero.
        var local = span <= 0f ? 0f : (target - cumulative[index - 1]) / span;
        var u0 = (index - 1) / (float)SamplesPerSegment;
        var u1 = index / (float)SamplesPerSegment;
        return Sample(u0 + ((u1 - u0) * local));
    }

    private void BuildLengthTable()
    {
        if (points.Count < 2)
        {
            cumulative = [];
            return;
        }

        // One extra entry for the start: 3 points make 2 segments and 33 entries.
        var count = ((points.Count - 1) * SamplesPerSegment) + 1;
        cumulative = new float[count];
        var previous = Sample(0f);
        for (var i = 1; i < count; i++)
        {
            var current = Sample(i / (float)SamplesPerSegment);
            cumulative[i] = cumulative[i - 1] + Vector3.Distance(previous, current);
            previous = current;
        }
    }

    private Vector3 Sample(float u)
    {
        // The whole part of u picks the segment; with 3 points, u = 2 clamps to segment 1 with t =
        // 1, the last point.
        var segment = Math.Clamp((int)MathF.Floor(u), 0, points.Count - 2);
        var t = Math.Clamp(u - segment, 0f, 1f);
        // The end segments lack an outer neighbour, so the end point stands in for it.
        var p0 = points[Math.Max(segment - 1, 0)];
        var p1 = points[segment];
        var p2 = points[segment + 1];
        var p3 = points[Math.Min(segment + 2, points.Count - 1)];
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2f * p1) + ((p2 - p0) * t) + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * t2) + (((3f * p1) - p0 - (3f * p2) + p3) * t3));
    }
}
