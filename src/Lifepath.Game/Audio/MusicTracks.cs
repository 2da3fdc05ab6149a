namespace Lifepath.Game.Audio;

/// <summary>
/// The music, told apart by tempo, key and instrument: warm keys over a steady beat for the mother
/// stages, a quick music box for the baby and teenager stages, a slow marimba for the shop. Each
/// is sixteen bars: verse, answer, bridge, verse. Every stage has an arrangement of its own, on
/// its family's tune, tempo and key: another lead and another beat.
/// </summary>
internal static class MusicTracks
{
    public static readonly SongSketch Mom = new(
        "mom music",
        BeatsPerMinute: 100f,
        RootMidi: 60,
        Chords: [[0, 4, 7], [-5, -1, 2], [-3, 0, 4], [-7, -3, 0]],
        BridgeChords: [[-7, -3, 0], [-5, -1, 2], [-8, -5, -1], [-3, 0, 4]],
        Melody: "4 - 7 - 9 7 4 2  2 - 7 - 11 - 9 7  9 - 12 - 11 9 7 4  5 - 9 - 7 4 2 -",
        Answer: "7 - 4 - 0 2 4 7  7 - 11 - 14 - 11 7  12 - 9 - 7 9 12 16  12 - 9 - 5 - 7 -",
        BridgeMelody: "9 - 12 - 9 7 5 -  11 - 14 - 11 9 7 -  7 - 11 - 12 11 7 4  9 - - 7 9 - 12 -",
        Bass: "x...5...",
        Kick: "x...x...",
        Snare: "..x...x.",
        Hat: ".x.x.x.x",
        Lead: Waveform.Keys,
        LeadDecay: 0.45f,
        Pad: Waveform.Triangle,
        BassWave: Waveform.Sine);

    public static readonly SongSketch Baby = new(
        "baby music",
        BeatsPerMinute: 132f,
        RootMidi: 67,
        Chords: [[0, 4, 7], [5, 9, 12], [-5, -1, 2], [0, 4, 7]],
        BridgeChords: [[-3, 0, 4], [-7, -3, 0], [2, 5, 9], [-5, -1, 2]],
        Melody: "0 4 7 4 12 - 7 -  5 9 12 9 14 - 12 -  7 - 11 14 12 11 9 7  4 - 2 - 0 - . .",
        Answer: "12 - 7 4 7 - 0 -  9 - 12 14 17 - 12 -  14 - 11 7 9 11 14 -  12 11 7 4 0 - . .",
        BridgeMelody: "9 - 12 16 12 - 9 -  5 - 9 12 9 - 4 -  14 - 12 9 5 - 9 -  7 - 11 14 11 - 9 7",
        Bass: "x.o.x.o.",
        Kick: "x...x...",
        Snare: "....x...",
        Hat: "xxxxxxxx",
        Lead: Waveform.Bell,
        LeadDecay: 0.22f,
        Pad: Waveform.Sine,
        BassWave: Waveform.Triangle);

    public static readonly SongSketch Shop = new(
        "shop music",
        BeatsPerMinute: 84f,
        RootMidi: 65,
        Chords: [[0, 4, 7, 11], [-3, 0, 4, 7], [2, 5, 9, 12], [-5, -1, 2, 5]],
        BridgeChords: [[-7, -3, 0, 4], [-8, -5, -1, 2], [2, 5, 9, 12], [-5, -1, 2, 5]],
        Melody: "7 . 9 7 4 . 0 .  4 . 5 4 0 . -3 .  2 . 5 9 7 5 2 .  -1 . 2 5 4 - - .",
        Answer: "12 . 11 9 7 . 4 .  9 . 7 4 0 . -3 .  5 . 9 12 14 12 9 .  7 . 4 2 -1 - - .",
        BridgeMelody: "9 . 12 16 14 . 12 .  11 . 7 4 7 . 11 .  9 . 5 2 5 . 9 12  11 . 7 5 4 - 2 .",
        Bass: "x.5.o.5.",
        Kick: "x.....x.",
        Snare: "..x...x.",
        Hat: "x.x.x.x.",
        Lead: Waveform.Marimba,
        LeadDecay: 0.18f,
        Pad: Waveform.Triangle,
        BassWave: Waveform.Sine);

    /// <summary>The wedding: the mother's tune on a soft flute-like lead, in a lilting beat.</summary>
    public static readonly SongSketch FirstTwo = Mom with
    {
        Name = "first two music",
        Kick = "x..x..x.",
        Snare = "....x...",
        Hat = "x.x.x.x.",
        Lead = Waveform.Triangle,
        LeadDecay = 0.35f,
        Pad = Waveform.Sine,
    };

    /// <summary>Raising the baby: the music box on a wooden marimba, hats on the off-beats.</summary>
    public static readonly SongSketch BabyRaise = Baby with
    {
        Name = "baby raise music",
        Hat = ".x.x.x.x",
        Lead = Waveform.Marimba,
        LeadDecay = 0.16f,
    };

    /// <summary>The makeover: electric piano over a four-on-the-floor beat.</summary>
    public static readonly SongSketch BabyMakeover = Baby with
    {
        Name = "baby makeover music",
        Kick = "x.x.x.x.",
        Snare = "..x...x.",
        Lead = Waveform.Keys,
        LeadDecay = 0.3f,
    };

    /// <summary>The naughty baby: a cheeky square-wave lead and a skipping snare.</summary>
    public static readonly SongSketch NaughtyBaby = Baby with
    {
        Name = "naughty baby music",
        Snare = "...x..x.",
        Hat = "x.xxx.xx",
        Lead = Waveform.Square,
        LeadDecay = 0.15f,
    };

    /// <summary>The teenager: a saw lead, a driving bass and a busier kick.</summary>
    public static readonly SongSketch Teenager = Baby with
    {
        Name = "teenager music",
        Bass = "xxo.xxo.",
        Kick = "x..x.x..",
        Snare = "....x..x",
        Lead = Waveform.Saw,
        LeadDecay = 0.18f,
        BassWave = Waveform.Saw,
    };
}
