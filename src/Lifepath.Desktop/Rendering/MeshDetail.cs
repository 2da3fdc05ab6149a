namespace Lifepath.Desktop.Rendering;

/// <summary>How finely a round primitive is drawn, chosen each frame by its size on screen.</summary>
internal enum MeshDetail
{
    Full,
    Coarse,
    Tiny,
}
