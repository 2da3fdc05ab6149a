namespace Lifepath.Game.Audio;

/// <summary>
/// Plays a <see cref="SongSketch"/> into a clip that loops without a seam: notes running past the
/// end continue at the start. The drums change with the sections (busier hats and an open hat in
/// the answer, a lighter beat in the bridge, a snare fill before the top), so the loop is heard as
/// a song rather than one bar over and over.
/// </summary>
internal static class MusicSynth
{
    /// <summary>A silent clip of the song's length, for <see cref="RenderInto"/> to fill.</summary>
    public static AudioClip Silent(SongSketch song) => new(song.Name, ClipSynth.Buffer(song.LoopSeconds), ClipSynth.SampleRate);

    /// <summary>
    /// Plays the song, at its loudness, into the samples of a clip made by <see cref="Silent"/>, in
    /// place: until it returns the clip is not fit to play. In a hurry, the sections are drawn on several cores.
    /// </summary>
    public static void RenderInto(AudioClip clip, SongSketch song, bool hurry)
    {
        ArgumentNullException.ThrowIfNull(clip);

        // A section's notes ring on into the next one (the last one's into the loop's start), so
        // two drawn together are never neighbours and never write the same samples.
        var loop = clip.Samples;
        if (hurry)
        {
            Parallel.For(0, 2, section => RenderSection(loop, song, section * 2));
            Parallel.For(0, 2, section => RenderSection(loop, song, (section * 2) + 1));
        }
        else
        {
            for (var section = 0; section < SongSketch.Sections; section++)
            {
                RenderSection(loop, song, section);
            }
        }

        ClipSynth.Normalize(loop, SoundRole.Music);
    }

    private static void RenderSection(float[] buffer, SongSketch song, int section)
    {
        var step = song.StepSeconds;
        var random = new Random((song.RootMidi * 10) + section);
        var barsBefore = section * SongSketch.BarsPerSection;
        for (var barInSection = 0; barInSection < SongSketch.BarsPerSection; barInSection++)
        {
            var bar = (section * SongSketch.BarsPerSection) + barInSection;
            var chord = song.ChordAt(bar);
            var barStart = bar * SongSketch.StepsPerBar * step;
            var bridge = SongSketch.IsBridge(bar);
            foreach (var offset in chord)
            {
                var hz = ClipSynth.Note(song.RootMidi + offset);
                ClipSynth.Tone(buffer, barStart, SongSketch.StepsPerBar * step, hz, hz, song.Pad, bridge ? 0.09f : 0.07f, attack: 0.08f, wrap: true);
            }

            for (var s = 0; s < SongSketch.StepsPerBar; s++)
            {
                var at = barStart + (s * step);
                BassStep(buffer, song, chord[0], LastVerse(bar) && PatternAt(song.Bass, s) == '.' ? 'o' : PatternAt(song.Bass, s), at, step);
                DrumStep(buffer, song, bar, s, at, random);
            }
        }

        // A soft cymbal on the downbeat of the verse and of the bridge marks where the song turns.
        if (section is 0 or 2)
        {
            ClipSynth.Noise(buffer, barsBefore * SongSketch.StepsPerBar * step, 1.6f, 0.25f, random, highHz: 4500f, attack: 0.002f, decay: 0.45f, wrap: true);
        }

        PlayMelody(buffer, song, section);
    }

    private static void PlayMelody(float[] buffer, SongSketch song, int section)
    {
        var tokens = song.MelodyOf(section).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var steps = SongSketch.StepsPerBar * SongSketch.BarsPerSection;
        var step = song.StepSeconds;
        var sectionStart = section * steps * step;

        // The last verse carries the tune an octave up, quieter, on a second voice.
        var doubled = section == SongSketch.Sections - 1;
        for (var s = 0; s < steps && s < tokens.Length; s++)
        {
            if (!int.TryParse(tokens[s], out var semitones))
            {
                continue;
            }

            var length = 1;
            while (s + length < tokens.Length && tokens[s + length] == "-")
            {
                length++;
            }

            var hz = ClipSynth.Note(song.RootMidi + 12 + semitones);
            var ring = MathF.Max(length * step, song.LeadDecay * 3f);
            var at = sectionStart + (s * step);
            ClipSynth.Tone(buffer, at, ring, hz, hz, song.Lead, 0.3f, attack: 0.004f, decay: song.LeadDecay, wrap: true);
            if (doubled)
            {
                ClipSynth.Tone(buffer, at, ring, hz * 2f, hz * 2f, Waveform.Triangle, 0.14f, attack: 0.004f, decay: song.LeadDecay, wrap: true);
            }
        }
    }

    private static void BassStep(float[] buffer, SongSketch song, int chordRoot, char mark, float at, float step)
    {
        var offset = mark switch
        {
            'x' => 0,
            '5' => 7,
            'o' => 12,
            _ => -1,
        };
        // Negative marks a rest, as real offsets start at 0.
        if (offset < 0)
        {
            return;
        }

        var hz = ClipSynth.Note(song.RootMidi - 24 + chordRoot + offset);
        ClipSynth.Tone(buffer, at, step * 1.8f, hz, hz, song.BassWave, 0.35f, attack: 0.006f, decay: step * 2f, wrap: true);
    }

    private static void DrumStep(float[] buffer, SongSketch song, int bar, int s, float at, Random random)
    {
        var section = bar / SongSketch.BarsPerSection;
        var bridge = section == 2;
        var fill = bar == SongSketch.Bars - 1 && s >= SongSketch.StepsPerBar / 2;
        if (PatternAt(song.Kick, s) == 'x' && !(bridge && s % SongSketch.StepsPerBar != 0))
        {
            ClipSynth.Tone(buffer, at, 0.18f, 130f, 45f, Waveform.Sine, 0.55f, attack: 0.001f, decay: 0.07f, wrap: true);
        }

        if (PatternAt(song.Snare, s) == 'x' || fill)
        {
            var level = fill ? 0.15f + (0.04f * (s - (SongSketch.StepsPerBar / 2))) : 0.25f;
            ClipSynth.Noise(buffer, at, 0.14f, level, random, highHz: 1200f, lowHz: 9000f, attack: 0.001f, decay: 0.05f, wrap: true);
            ClipSynth.Tone(buffer, at, 0.08f, 220f, 180f, Waveform.Triangle, level * 0.6f, attack: 0.001f, decay: 0.03f, wrap: true);
        }

        var busy = section is 1 or 3;
        if (PatternAt(song.Hat, s) == 'x' || (busy && s % 2 == 1))
        {
            ClipSynth.Noise(buffer, at, 0.05f, 0.45f, random, highHz: 7000f, attack: 0.0005f, decay: 0.015f, wrap: true);
        }

        if (busy && s == SongSketch.StepsPerBar - 1)
        {
            ClipSynth.Noise(buffer, at, 0.25f, 0.22f, random, highHz: 6000f, attack: 0.001f, decay: 0.08f, wrap: true);
        }
    }

    /// <summary>The last verse drives harder: the bass fills every step its pattern leaves empty.</summary>
    private static bool LastVerse(int bar) => bar / SongSketch.BarsPerSection == SongSketch.Sections - 1;

    /// <summary>
    /// An empty pattern rests throughout; a short one repeats within the bar.
    /// </summary>
    private static char PatternAt(string pattern, int s) => pattern.Length == 0 ? '.' : pattern[s % pattern.Length];
}
