using Lifepath.Game.Audio;

namespace Lifepath.Game.Runner;

/// <summary>A one-use marker on the track: when the player passes it the sky changes, with the good-gate cue, and the marker goes away.</summary>
public sealed class skyChanger : Behaviour
{
    /// <summary>The sky shown from here on: the colour behind everything of the drawn camera.</summary>
    public Color? skyboxMaterial;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        Host.Find<SoundManager>()?.PositiveGatePlay();
        if (skyboxMaterial is { } sky && Camera.Main(Host) is { } camera)
        {
            camera.BackgroundColor = sky;
        }

        GameObject.SetActive(false);
    }
}
