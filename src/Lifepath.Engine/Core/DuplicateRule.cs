namespace Lifepath.Engine.Core;

/// <summary>What a singleton does when a second copy wakes while one is registered.</summary>
public enum DuplicateRule
{
    /// <summary>The registered copy stays; the newcomer lives on unregistered.</summary>
    FirstWins,

    /// <summary>The newcomer takes the registration.</summary>
    LastWins,

    /// <summary>The registered copy stays and the newcomer's object is destroyed.</summary>
    DestroyNewcomer,
}
