namespace Lifepath.Engine.Physics;

/// <summary>The block of grid cells a collider is filed under, corners included.</summary>
internal readonly record struct CellRange(int X0, int Y0, int Z0, int X1, int Y1, int Z1)
{
    public long Count => (X1 - X0 + 1L) * (Y1 - Y0 + 1L) * (Z1 - Z0 + 1L);
}
