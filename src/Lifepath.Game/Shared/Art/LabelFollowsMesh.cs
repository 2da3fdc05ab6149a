namespace Lifepath.Game.Shared.Art;

/// <summary>Shows a label only while a mesh is drawn, so a pickup that hides its mesh when collected takes its caption along.</summary>
public sealed class LabelFollowsMesh : Behaviour
{
    public MeshRenderer mesh = null!;
    public TextLabel label = null!;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (mesh is not null && label is not null)
        {
            label.Enabled = mesh.Enabled;
        }
    }
}
