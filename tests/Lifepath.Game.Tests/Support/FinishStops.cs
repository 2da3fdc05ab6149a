using Lifepath.Game.Runner;

namespace Lifepath.Game.Tests.Support;

/// <summary>
/// What a stage's finish line stops or hides when the player crosses it, built bare for a rig:
/// the HUD's touch surface and level label, the hidden celebration, the follow camera, and the
/// runner moving the player.
/// </summary>
internal sealed class FinishStops
{
    public FinishStops(GameObject player, Animator playerAnim)
    {
        var hud = new GameObject("HUD", TestHost.Current.Host);
        hud.AddComponent<Canvas>();
        TouchSurface = hud.AddComponent<Image>();
        LevelLabel = new GameObject("Level Label", TestHost.Current.Host);
        Particles = new GameObject("Celebration", TestHost.Current.Host);
        Particles.SetActive(false);
        Camera = new GameObject("Camera", TestHost.Current.Host).AddComponent<ThirdPersonFollowCamera>();
        Runner = player.AddComponent<LeftRightMovement>();
        Runner.Player = player;
        Runner.PlayerAnimator = playerAnim;
    }

    public Image TouchSurface { get; }

    public GameObject LevelLabel { get; }

    public GameObject Particles { get; }

    public ThirdPersonFollowCamera Camera { get; }

    public LeftRightMovement Runner { get; }
}
