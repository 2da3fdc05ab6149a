namespace Lifepath.Game.Stages.Opening;

/// <summary>The bride as built: her root, her animator, the four outfit pieces (white top and gown, black top and gown) and the things the gates give her.</summary>
internal sealed record BrideParts(GameObject Root, Animator Anim, GameObject?[] Clothes, GameObject Rose, GameObject Lily, GameObject Crown, GameObject Wings);
