namespace Lifepath.Game.Audio;

/// <summary>
/// A looping tune written as text, sixteen bars in four sections: the verse, the verse answered,
/// a bridge on chords of its own, and the verse again with a fill leading back to the top. Chords
/// are one per bar (semitones from the root); a melody is one token per step for a section
/// (semitones above the root an octave up, "-" holds, "." rests); the bass pattern per bar ("x"
/// chord root, "5" its fifth, "o" its octave, "." rest) and the drum patterns are per bar.
/// </summary>
internal sealed record SongSketch(
    string Name,
    float BeatsPerMinute,
    int RootMidi,
    int[][] Chords,
    int[][] BridgeChords,
    string Melody,
    string Answer,
    string BridgeMelody,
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

    /// <summary>Bars in a section.</summary>
    public const int BarsPerSection = 4;

    /// <summary>Sections in the loop: verse, answer, bridge, verse.</summary>
    public const int Sections = 4;

    /// <summary>Bars in the whole loop.</summary>
    public const int Bars = BarsPerSection * Sections;

    /// <summary>Length of one step in seconds.</summary>
    public float StepSeconds => 60f / BeatsPerMinute / StepsPerBeat;

    /// <summary>Length of the whole loop in seconds.</summary>
    public float LoopSeconds => StepSeconds * StepsPerBar * Bars;

    /// <summary>The chord of a bar of the loop.</summary>
    public int[] ChordAt(int bar) => (IsBridge(bar) ? BridgeChords : Chords)[bar % BarsPerSection];

    /// <summary>The melody of a section.</summary>
    public string MelodyOf(int section) => section switch
    {
        1 => Answer,
        2 => BridgeMelody,
        _ => Melody,
    };

    /// <summary>True for the bars of the bridge.</summary>
    public static bool IsBridge(int bar) => bar / BarsPerSection == 2;
}
