namespace Lifepath.Game.Audio;

/// <summary>
/// How loud each role is heard in the mix, in LUFS (a cue by its loudest 400 ms, music over its
/// whole loop at the music channel's volume). The music sits low enough that a coin is clear over
/// it and the cues of one role sound alike.
/// </summary>
public static class LoudnessTargets
{
    /// <summary>The allowed distance from a target, in LU.</summary>
    public const float Tolerance = 1f;

    /// <summary>The target of a role as heard.</summary>
    public static float Of(SoundRole role) => role switch
    {
        SoundRole.Pickup => -20f,
        SoundRole.Gate => -19f,
        SoundRole.Hit => -19f,
        SoundRole.Jingle => -18f,
        _ => -23f,
    };
}
