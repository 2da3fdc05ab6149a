namespace Lifepath.Game.Shared.Art;

/// <summary>Shows a label only while a mesh is drawn, so a pickup that hides its mesh when collected takes its caption along.</summary>
public sealed class LabelFollowsMesh : Behaviour
{
    public MeshRenderer Mesh = null!;
    public TextLabel Label = null!;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (Mesh is not null && Label is not null)
        {
            Label.Enabled = Mesh.Enabled;
        }
    }
}
