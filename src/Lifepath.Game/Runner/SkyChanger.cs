using Lifepath.Game.Audio;

namespace Lifepath.Game.Runner;

/// <summary>A one-use marker on the track: when the player passes it the sky changes, with the good-gate cue, and the marker goes away.</summary>
public sealed class SkyChanger : Behaviour
{
    /// <summary>The sky shown from here on: the colour behind everything of the drawn camera.</summary>
    public Color? SkyboxMaterial;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        Host.Find<SoundManager>()?.PositiveGatePlay();
        if (SkyboxMaterial is { } sky && Camera.Main(Host) is { } camera)
        {
            camera.BackgroundColor = sky;
        }

        GameObject.SetActive(false);
    }
}
