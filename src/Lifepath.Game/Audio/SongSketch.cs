namespace Lifepath.Game.Audio;

/// <summary>
/// A short looping tune written as text: one chord per bar (semitones from the root), a melody of
/// one token per step (semitones above the root an octave up, "-" holds, "." rests), a bass pattern
/// per bar ("x" chord root, "5" its fifth, "o" its octave, "." rest) and drum patterns per bar.
/// </summary>
internal sealed record SongSketch(
    string Name,
    float BeatsPerMinute,
    int RootMidi,
    int[][] Chords,
    string Melody,
    string Bass,
    string Kick,
    string Snare,
    string Hat,
    Waveform Lead,
    float LeadDecay,
    Waveform Pad,
    Waveform BassWave)
{
    /// <summary>Steps per beat (eighth notes).</summary>
    public const int StepsPerBeat = 2;

    /// <summary>Steps per bar of four beats.</summary>
    public const int StepsPerBar = 4 * StepsPerBeat;

    /// <summary>Length of one step in seconds.</summary>
    public float StepSeconds => 60f / BeatsPerMinute / StepsPerBeat;

    /// <summary>Length of the whole loop in seconds.</summary>
    public float LoopSeconds => StepSeconds * StepsPerBar * Chords.Length;
}
