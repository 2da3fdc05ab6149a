namespace Lifepath.Game.Shared;

/// <summary>Which of the sound manager's stage tracks plays under a stage.</summary>
public enum StageMusic
{
    /// <summary>The wedding and mother music.</summary>
    Family,

    /// <summary>The music of the baby and teenager stages.</summary>
    Baby,
}
