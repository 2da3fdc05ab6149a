using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>Receives the glyph pictures of a laid-out label. A struct sink keeps the layout free of delegates and boxing.</summary>
internal interface IGlyphSink
{
    /// <summary>One picture: its top-left corner and size in world units (x right, y up from the label's centre) and its atlas rectangle.</summary>
    void Glyph(float left, float top, float width, float height, in Rectangle source);
}
