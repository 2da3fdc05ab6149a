namespace Lifepath.Game.Stages.Opening;

/// <summary>The family as built: the root the runner carries, its animator, the parents, and the children with what their gates choose.</summary>
internal sealed record FamilyParts(
    GameObject Root,
    Animator Anim,
    GameObject Mom,
    GameObject Dad,
    GameObject Baby,
    GameObject Pyjamas,
    GameObject Diaper,
    GameObject Boy,
    GameObject Girl,
    Animator TwoYears,
    Animator SevenYears);
