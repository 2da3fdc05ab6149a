/*
 * Turns a song's text into one buffer as long as the loop, placing every sound at a time worked
 * out from the step length. Render lays down each bar's chord and walks its steps for bass and
 * drums, then adds the melody in a separate pass, since a held note may cross a bar line. Buffer
 * and random generator belong to one call, which lets GameClips render songs in parallel.
 */
namespace Lifepath.Game.Audio;

/// <summary>Plays a <see cref="SongSketch"/> into a clip that loops without a seam: notes running past the end continue at the start.</summary>
internal static class MusicSynth
{
    public static AudioClip Render(SongSketch song)
    {
        var buffer = ClipSynth.Buffer(song.LoopSeconds);
        var step = song.StepSeconds;
        // Seeding from the song repeats the same random sequence on every render; snare and hat
        // draw on it in turn, so their order matters.
        var random = new Random(song.RootMidi);
        for (var bar = 0; bar < song.Chords.Length; bar++)
        {
            var chord = song.Chords[bar];
            var barStart = bar * SongSketch.StepsPerBar * step;
            foreach (var offset in chord)
            {
                var hz = ClipSynth.Note(song.RootMidi + offset);
                ClipSynth.Tone(buffer, barStart, SongSketch.StepsPerBar * step, hz, hz, song.Pad, 0.07f, attack: 0.08f, wrap: true);
            }

            for (var s = 0; s < SongSketch.StepsPerBar; s++)
            {
                var at = barStart + (s * step);
                // The bass follows the chord's first offset, read even on rests, so no chord may
                // be empty.
                BassStep(buffer, song, chord[0], PatternAt(song.Bass, s), at, step);
                DrumStep(buffer, song, s, at, random);
            }
        }

        PlayMelody(buffer, song);
        return ClipSynth.Finish(song.Name, buffer, 0.8f, fadeEdges: false);
    }

    private static void PlayMelody(float[] buffer, SongSketch song)
    {
        var tokens = song.Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var steps = SongSketch.StepsPerBar * song.Chords.Length;
        var step = song.StepSeconds;
        for (var s = 0; s < steps && s < tokens.Length; s++)
        {
            // A lone "-" or "." fails to parse and is skipped, while "-3" is a note below.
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
            // Short notes still ring for three decays: at 84 BPM a step is about 0.36 s, so with
            // decay 0.18 one step rings 0.54 s, but three held steps last 1.07 s.
            var ring = MathF.Max(length * step, song.LeadDecay * 3f);
            ClipSynth.Tone(buffer, s * step, ring, hz, hz, song.Lead, 0.3f, attack: 0.004f, decay: song.LeadDecay, wrap: true);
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

    private static void DrumStep(float[] buffer, SongSketch song, int s, float at, Random random)
    {
        if (PatternAt(song.Kick, s) == 'x')
        {
            ClipSynth.Tone(buffer, at, 0.18f, 130f, 45f, Waveform.Sine, 0.55f, attack: 0.001f, decay: 0.07f, wrap: true);
        }

        if (PatternAt(song.Snare, s) == 'x')
        {
            ClipSynth.Noise(buffer, at, 0.14f, 0.25f, random, smoothing: 0.2f, attack: 0.001f, decay: 0.04f, wrap: true);
            ClipSynth.Tone(buffer, at, 0.08f, 220f, 180f, Waveform.Triangle, 0.15f, attack: 0.001f, decay: 0.03f, wrap: true);
        }

        if (PatternAt(song.Hat, s) == 'x')
        {
            ClipSynth.Noise(buffer, at, 0.05f, 0.12f, random, highPass: true, attack: 0.0005f, decay: 0.012f, wrap: true);
        }
    }

    /// <summary>
    /// An empty pattern rests throughout; a short one repeats within the bar.
    /// </summary>
    private static char PatternAt(string pattern, int s) => pattern.Length == 0 ? '.' : pattern[s % pattern.Length];
}
