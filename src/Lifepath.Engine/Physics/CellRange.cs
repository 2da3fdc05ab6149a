namespace Lifepath.Engine.Physics;

/// <summary>The block of grid cells a collider is filed under, corners included.</summary>
internal readonly record struct CellRange(int X0, int Y0, int Z0, int X1, int Y1, int Z1)
{
    public long Count => (X1 - X0 + 1L) * (Y1 - Y0 + 1L) * (Z1 - Z0 + 1L);

    // Asked for every body collider every step; the generated comparison goes through a comparer per field.
    public bool Equals(CellRange other) =>
        X0 == other.X0 && Y0 == other.Y0 && Z0 == other.Z0 && X1 == other.X1 && Y1 == other.Y1 && Z1 == other.Z1;

    public override int GetHashCode() => HashCode.Combine(X0, Y0, Z0, X1, Y1, Z1);
}
