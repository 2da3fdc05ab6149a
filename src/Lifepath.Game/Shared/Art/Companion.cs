namespace Lifepath.Game.Shared.Art;

/// <summary>What a stage's companion (the girl by the track) does with the player: the kick that ends a failed date, and joining the player to walk along.</summary>
public static class Companion
{
    /// <summary>The companion and the player kick.</summary>
    public static void Kick(Animator? companion, Animator? player)
    {
        companion?.SetTrigger(AnimParams.Kick);
        player?.SetTrigger(AnimParams.Kick);
    }

    /// <summary>The companion squares up to the track, becomes the player's child where she stands and walks along.</summary>
    public static void Join(Animator? companion, GameObject? player)
    {
        if (companion is null)
        {
            return;
        }

        companion.Transform.Rotation = Quaternion.Identity;
        if (player is not null)
        {
            companion.Transform.SetParent(player.Transform, true);
        }

        companion.SetBool(AnimParams.Walk, true);
    }
}
