/*
 * Measures how far apart two world shapes are and works out the move that separates them, keeping
 * no state between calls. Separation and TryPush both pick a routine by shape kind: box against
 * box compares bounds axis by axis, rounded against rounded finds the closest points of the two
 * core segments, and a mixed pair searches along the core segment for its point nearest the box.
 * Once that core reaches the box there is no outward direction left to measure, so the mixed
 * routines fall back to the bounds and LeastAxisPush. Neither entry point looks at Valid, so
 * callers test it beforehand.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Lifepath.Engine.Physics;

/// <summary>Exact overlap and push-out between two world shapes.</summary>
internal static class Narrowphase
{
    /// <summary>
    /// Compared with plain distances in most places, but with squared lengths in SegmentSegment,
    /// where a segment shorter than about 0.001 therefore counts as a point.
    /// </summary>
    private const float Epsilon = 1e-6f;
    /// <summary>
    /// Each step keeps about 0.618 of the interval, so 40 steps leave roughly 4e-9 of the segment.
    /// </summary>
    private const int GoldenSteps = 40;
    private static readonly float InverseGolden = (MathF.Sqrt(5f) - 1f) / 2f;

    /// <summary>Signed gap between the shapes: positive when apart, zero or less when touching or overlapping.</summary>
    public static float Separation(in ColliderShape a, in ColliderShape b)
    {
        if (a.IsBox && b.IsBox)
        {
            // On each axis at most one of the two differences is positive. The largest axis gap
            // decides, since one separated axis is enough to keep boxes apart; gaps of 3 and 4
            // give 4, not the diagonal 5.
            var gap = Vector3.Max(a.Min - b.Max, b.Min - a.Max);
            return MathF.Max(gap.X, MathF.Max(gap.Y, gap.Z));
        }

        if (a.IsBox)
        {
            return RoundedBoxSeparation(b, a);
        }

        if (b.IsBox)
        {
            return RoundedBoxSeparation(a, b);
        }

        SegmentSegment(a.A, a.B, b.A, b.B, out var p, out var q);
        return Vector3.Distance(p, q) - a.Radius - b.Radius;
    }

    /// <summary>The smallest move of self that ends its overlap with other; false when they do not overlap.</summary>
    public static bool TryPush(in ColliderShape self, in ColliderShape other, out Vector3 push)
    {
        if (self.IsBox && other.IsBox)
        {
            return LeastAxisPush(self.Min, self.Max, other.Min, other.Max, out push);
        }

        if (self.IsBox)
        {
            // The helper moves the rounded shape out of the box; moving the box by the opposite
            // vector parts them equally well.
            var overlaps = RoundedOutOfBox(other, self, out var reverse);
            push = -reverse;
            return overlaps;
        }

        if (other.IsBox)
        {
            return RoundedOutOfBox(self, other, out push);
        }

        SegmentSegment(self.A, self.B, other.A, other.B, out var p, out var q);
        var delta = p - q;
        var distance = delta.Length();
        var depth = self.Radius + other.Radius - distance;
        // Exact touching is no overlap here, although Separation reports it as 0.
        if (depth <= 0f)
        {
            push = default;
            return false;
        }

        // Concentric shapes have no preferred side; lifting is the least surprising way out.
        push = (distance > Epsilon ? delta / distance : Vector3.UnitY) * depth;
        return true;
    }

    /// <summary>Closest points of two segments (after Ericson, Real-Time Collision Detection 5.1.9).</summary>
    public static void SegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = Vector3.Dot(d1, d1);
        var e = Vector3.Dot(d2, d2);
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= Epsilon && e <= Epsilon)
        {
            s = 0f;
            t = 0f;
        }
        else if (a <= Epsilon)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            // s and t are positions along the first and second segment, 0 at the start and 1 at
            // the end. The point cases are split off because they would divide by a length near
            // zero.
            var c = Vector3.Dot(d1, r);
            if (e <= Epsilon)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = (a * e) - (b * b);
                // The denominator nears zero for parallel segments, where s may start anywhere; 0
                // is taken and t follows from it.
                s = denominator > Epsilon ? Math.Clamp(((b * f) - (c * e)) / denominator, 0f, 1f) : 0f;
                t = ((b * s) + f) / e;
                // A t outside the second segment is moved to its nearer end, and s must then be
                // solved again for that fixed point. For (0,0,0)-(2,0,0) against (1,1,0)-(1,3,0),
                // t comes out as -0.5, becomes 0, and s is 0.5, giving (1,0,0) and (1,1,0).
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }

        c1 = p1 + (d1 * s);
        c2 = p2 + (d2 * t);
    }

    /// <summary>Distance from a segment to a box, with the closest point on each.</summary>
    public static float SegmentBox(Vector3 a, Vector3 b, Vector3 min, Vector3 max, out Vector3 onSegment, out Vector3 onBox)
    {
        if (Vector3.DistanceSquared(a, b) <= Epsilon * Epsilon)
        {
            onSegment = a;
            onBox = Vector3.Clamp(a, min, max);
            return Vector3.Distance(onSegment, onBox);
        }

        // The squared distance to a convex box along a segment is convex in t, so a golden-section
        // search finds its minimum without the case analysis of every face and edge.
        var lo = 0f;
        var hi = 1f;
        var m1 = hi - ((hi - lo) * InverseGolden);
        var m2 = lo + ((hi - lo) * InverseGolden);
        var f1 = DistanceSquaredToBox(Vector3.Lerp(a, b, m1), min, max);
        var f2 = DistanceSquaredToBox(Vector3.Lerp(a, b, m2), min, max);
        for (var i = 0; i < GoldenSteps; i++)
        {
            // The minimum lies on the side of the lower sample. The golden ratio lets the
            // surviving sample serve again, so one new evaluation is enough: from 0..1 with
            // samples 0.382 and 0.618, keeping the left part leaves 0..0.618 with samples 0.236
            // and 0.382.
            if (f1 <= f2)
            {
                hi = m2;
                m2 = m1;
                f2 = f1;
                m1 = hi - ((hi - lo) * InverseGolden);
                f1 = DistanceSquaredToBox(Vector3.Lerp(a, b, m1), min, max);
            }
            else
            {
                lo = m1;
                m1 = m2;
                f1 = f2;
                m2 = lo + ((hi - lo) * InverseGolden);
                f2 = DistanceSquaredToBox(Vector3.Lerp(a, b, m2), min, max);
            }
        }

        // The search never quite reaches the ends, where the minimum often lies.
        onSegment = Vector3.Lerp(a, b, (lo + hi) * 0.5f);
        var bestSquared = DistanceSquaredToBox(onSegment, min, max);
        if (DistanceSquaredToBox(a, min, max) < bestSquared)
        {
            onSegment = a;
            bestSquared = DistanceSquaredToBox(a, min, max);
        }

        if (DistanceSquaredToBox(b, min, max) < bestSquared)
        {
            onSegment = b;
        }

        onBox = Vector3.Clamp(onSegment, min, max);
        return Vector3.Distance(onSegment, onBox);
    }

    private static float DistanceSquaredToBox(Vector3 point, Vector3 min, Vector3 max) =>
        Vector3.DistanceSquared(point, Vector3.Clamp(point, min, max));

    private static float RoundedBoxSeparation(in ColliderShape rounded, in ColliderShape box)
    {
        var distance = SegmentBox(rounded.A, rounded.B, box.Min, box.Max, out _, out _);
        if (distance > Epsilon)
        {
            return distance - rounded.Radius;
        }

        // The result can be ignored: without overlap push is zero, which reads as touching. The
        // bounds include the radius, so a sphere of radius 0.5 centred 0.2 below the nearest face
        // gives -0.7.
        LeastAxisPush(rounded.Min, rounded.Max, box.Min, box.Max, out var push);
        return -push.Length();
    }

    private static bool RoundedOutOfBox(in ColliderShape rounded, in ColliderShape box, out Vector3 push)
    {
        var distance = SegmentBox(rounded.A, rounded.B, box.Min, box.Max, out var onSegment, out var onBox);
        if (distance > Epsilon)
        {
            var depth = rounded.Radius - distance;
            // Dividing by distance makes the direction unit length; radius 0.5 at distance 0.3
            // pushes 0.2 away from the box.
            push = depth > 0f ? (onSegment - onBox) / distance * depth : default;
            return depth > 0f;
        }

        // The core is inside the box: leave through the nearest face.
        return LeastAxisPush(rounded.Min, rounded.Max, box.Min, box.Max, out push);
    }

    private static bool LeastAxisPush(Vector3 selfMin, Vector3 selfMax, Vector3 otherMin, Vector3 otherMax, out Vector3 push)
    {
        // up is how far self must travel in the positive direction to clear other on each axis,
        // down the same in the negative direction. Self 0..2 against other 1.5..5 gives up 5 and
        // down 0.5, so that axis offers a push of -0.5.
        var up = otherMax - selfMin;
        var down = selfMax - otherMin;
        push = default;
        if (up.X <= 0f || up.Y <= 0f || up.Z <= 0f || down.X <= 0f || down.Y <= 0f || down.Z <= 0f)
        {
            return false;
        }

        var best = up.X;
        push = new Vector3(up.X, 0f, 0f);
        Consider(down.X, new Vector3(-down.X, 0f, 0f), ref best, ref push);
        Consider(up.Y, new Vector3(0f, up.Y, 0f), ref best, ref push);
        Consider(down.Y, new Vector3(0f, -down.Y, 0f), ref best, ref push);
        Consider(up.Z, new Vector3(0f, 0f, up.Z), ref best, ref push);
        Consider(down.Z, new Vector3(0f, 0f, -down.Z), ref best, ref push);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Consider(float depth, Vector3 candidate, ref float best, ref Vector3 push)
    {
        // Strictly less, so on a tie the earlier candidate stays: X before Y before Z, positive
        // before negative.
        if (depth < best)
        {
            best = depth;
            push = candidate;
        }
    }
}
