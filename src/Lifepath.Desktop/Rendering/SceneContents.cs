using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.Rendering;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// What is drawable this frame, gathered in one walk of the active scene and the kept objects:
/// primitives with their world matrices, world labels and particle systems (the UI has its own walk). The lists are reused from
/// frame to frame so the walk allocates nothing.
/// </summary>
internal sealed class SceneContents
{
    public List<MeshItem> Meshes { get; } = [];

    public List<LabelItem> Labels { get; } = [];

    public List<ParticleSystem> Particles { get; } = [];

    public void Collect(GameHost host)
    {
        Meshes.Clear();
        Labels.Clear();
        Particles.Clear();
        Walk(host.Scenes.ActiveScene);
        Walk(host.Scenes.DontDestroyOnLoadScene);
    }

    private void Walk(Scene scene)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Visit(roots[i], Matrix4x4.Identity);
        }
    }

    private void Visit(GameObject gameObject, in Matrix4x4 parent)
    {
        if (!gameObject.ActiveSelf || gameObject.IsDestroyed)
        {
            return;
        }

        var transform = gameObject.Transform;
        var world = WorldSpace.Local(transform.LocalPosition, transform.LocalRotation, transform.LocalScale) * parent;
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case MeshRenderer { Enabled: true, IsDestroyed: false } mesh:
                    Meshes.Add(new MeshItem { World = world, Color = mesh.Color, Primitive = mesh.Primitive, Unlit = mesh.Unlit });
                    break;
                case TextLabel { Enabled: true, IsDestroyed: false } label when label.Text.Length > 0:
                    Labels.Add(new LabelItem { Label = label, Position = world.Translation });
                    break;
                case ParticleSystem { Enabled: true, IsDestroyed: false, ParticleCount: > 0 } particles:
                    Particles.Add(particles);
                    break;
            }
        }

        for (var i = 0; i < transform.ChildCount; i++)
        {
            Visit(transform.GetChild(i).GameObject, world);
        }
    }
}
