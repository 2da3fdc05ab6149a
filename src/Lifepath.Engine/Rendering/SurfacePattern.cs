namespace Lifepath.Engine.Rendering;

/// <summary>A simple procedural surface, so a scrolled texture offset is visible.</summary>
public enum SurfacePattern
{
    Plain,
    Stripes,
    Checker,
}
