namespace Lifepath.Game.Stages.Baby;

/// <summary>Shows and hides another object with this one: a piece of clothing made of parts that hang on different joints.</summary>
public sealed class FollowActive : Behaviour
{
    /// <summary>The part that follows this object's switch.</summary>
    public GameObject? Follower;

    /// <inheritdoc />
    protected override void OnEnable() => Follower?.SetActive(true);

    /// <inheritdoc />
    protected override void OnDisable() => Follower?.SetActive(false);
}
