namespace Lifepath.Game.Audio;

/// <summary>
/// The effect cues, each short and shaped to say what happened: bright and rising for good things,
/// low and falling for bad ones, noise for air and impacts. Noise is seeded so every run sounds alike.
/// </summary>
internal static class CueClips
{
    public static AudioClip Jump()
    {
        var b = ClipSynth.Buffer(0.18f);
        ClipSynth.Tone(b, 0f, 0.18f, 280f, 900f, Waveform.Triangle, 0.8f, decay: 0.12f);
        return ClipSynth.Finish("jump", b, SoundRole.Pickup);
    }

    /// <summary>A thud with a woody crack on top: the crack, in the band small speakers play, is what says "hit".</summary>
    public static AudioClip ObstacleHit()
    {
        var b = ClipSynth.Buffer(0.3f);
        ClipSynth.Tone(b, 0f, 0.3f, 140f, 45f, Waveform.Sine, 0.45f, decay: 0.08f);
        ClipSynth.Noise(b, 0f, 0.12f, 0.5f, new Random(11), lowHz: 1800f, decay: 0.03f);
        ClipSynth.Noise(b, 0f, 0.1f, 3.5f, new Random(12), highHz: 1200f, lowHz: 3800f, attack: 0.0005f, decay: 0.04f);
        ClipSynth.Tone(b, 0f, 0.12f, 1900f, 1300f, Waveform.Triangle, 0.5f, attack: 0.0005f, decay: 0.04f);
        return ClipSynth.Finish("obstacle hit", b, SoundRole.Hit);
    }

    public static AudioClip PowerUpCollect()
    {
        var b = ClipSynth.Buffer(0.5f);
        float[] notes = [72f, 76f, 79f, 84f];
        for (var i = 0; i < notes.Length; i++)
        {
            var hz = ClipSynth.Note(notes[i]);
            ClipSynth.Tone(b, i * 0.07f, 0.5f - (i * 0.07f), hz, hz, Waveform.Square, 0.35f, decay: 0.12f);
        }

        return ClipSynth.Finish("power-up", b, SoundRole.Pickup);
    }

    /// <summary>Two bell notes a fifth apart, going up.</summary>
    public static AudioClip PositiveGate()
    {
        var b = ClipSynth.Buffer(0.7f);
        ClipSynth.Tone(b, 0f, 0.7f, ClipSynth.Note(76), ClipSynth.Note(76), Waveform.Bell, 0.6f, decay: 0.25f);
        ClipSynth.Tone(b, 0.12f, 0.58f, ClipSynth.Note(83), ClipSynth.Note(83), Waveform.Bell, 0.7f, decay: 0.3f);
        return ClipSynth.Finish("positive gate", b, SoundRole.Gate);
    }

    /// <summary>A low, sinking buzz.</summary>
    public static AudioClip NegativeGate()
    {
        var b = ClipSynth.Buffer(0.5f);
        ClipSynth.Tone(b, 0f, 0.5f, 120f, 80f, Waveform.Saw, 0.7f, decay: 0.35f, vibratoHz: 18f);
        ClipSynth.Tone(b, 0f, 0.5f, 123f, 82f, Waveform.Square, 0.3f, decay: 0.35f);
        return ClipSynth.Finish("negative gate", b, SoundRole.Gate);
    }

    public static AudioClip PositivePickup()
    {
        var b = ClipSynth.Buffer(0.25f);
        ClipSynth.Tone(b, 0f, 0.25f, 1320f, 1320f, Waveform.Sine, 0.6f, decay: 0.08f);
        ClipSynth.Tone(b, 0.04f, 0.21f, 1760f, 1760f, Waveform.Sine, 0.5f, decay: 0.08f);
        return ClipSynth.Finish("positive pickup", b, SoundRole.Pickup);
    }

    public static AudioClip NegativePickup()
    {
        var b = ClipSynth.Buffer(0.35f);
        ClipSynth.Tone(b, 0f, 0.35f, 420f, 170f, Waveform.Triangle, 0.8f, decay: 0.2f);
        return ClipSynth.Finish("negative pickup", b, SoundRole.Pickup);
    }

    /// <summary>A tick with a little body, long enough to be heard as a press rather than a spark.</summary>
    public static AudioClip ButtonClick()
    {
        var b = ClipSynth.Buffer(0.1f);
        ClipSynth.Tone(b, 0f, 0.1f, 2000f, 1500f, Waveform.Sine, 0.6f, attack: 0.001f, decay: 0.03f);
        ClipSynth.Tone(b, 0f, 0.1f, 900f, 700f, Waveform.Triangle, 0.3f, attack: 0.001f, decay: 0.03f);
        ClipSynth.Noise(b, 0f, 0.02f, 0.3f, new Random(3), highHz: 4000f, decay: 0.005f);
        return ClipSynth.Finish("button click", b, SoundRole.Pickup);
    }

    /// <summary>A rising major arpeggio that lands on a held chord.</summary>
    public static AudioClip Victory()
    {
        var b = ClipSynth.Buffer(1.7f);
        float[] run = [60f, 64f, 67f];
        for (var i = 0; i < run.Length; i++)
        {
            var hz = ClipSynth.Note(run[i]);
            ClipSynth.Tone(b, i * 0.15f, 0.16f, hz, hz, Waveform.Square, 0.35f, decay: 0.2f);
        }

        foreach (var note in (float[])[72f, 76f, 79f])
        {
            var hz = ClipSynth.Note(note);
            ClipSynth.Tone(b, 0.45f, 1.25f, hz, hz, Waveform.Triangle, 0.4f, decay: 0.7f, vibratoHz: 5f);
        }

        return ClipSynth.Finish("victory", b, SoundRole.Jingle);
    }

    /// <summary>Four falling notes, the last one long and wobbling.</summary>
    public static AudioClip Defeat()
    {
        var b = ClipSynth.Buffer(1.8f);
        float[] notes = [67f, 66f, 65f];
        for (var i = 0; i < notes.Length; i++)
        {
            var hz = ClipSynth.Note(notes[i]);
            ClipSynth.Tone(b, i * 0.32f, 0.3f, hz, hz, Waveform.Saw, 0.45f, decay: 0.4f);
        }

        ClipSynth.Tone(b, 0.96f, 0.84f, ClipSynth.Note(64), ClipSynth.Note(62.5f), Waveform.Saw, 0.5f, decay: 0.6f, vibratoHz: 6f);
        return ClipSynth.Finish("defeat", b, SoundRole.Jingle);
    }

    public static AudioClip Multiplier()
    {
        var b = ClipSynth.Buffer(0.3f);
        ClipSynth.Tone(b, 0f, 0.1f, 660f, 660f, Waveform.Square, 0.5f);
        ClipSynth.Tone(b, 0.14f, 0.16f, 990f, 990f, Waveform.Square, 0.5f, decay: 0.1f);
        return ClipSynth.Finish("multiplier", b, SoundRole.Pickup);
    }

    /// <summary>A shimmering sweep of fast notes climbing two octaves.</summary>
    public static AudioClip Upgrade()
    {
        var b = ClipSynth.Buffer(0.8f);
        for (var i = 0; i < 8; i++)
        {
            var hz = ClipSynth.Note(67 + (i * 3));
            ClipSynth.Tone(b, i * 0.06f, 0.8f - (i * 0.06f), hz, hz, Waveform.Bell, 0.3f, decay: 0.15f);
        }

        return ClipSynth.Finish("upgrade", b, SoundRole.Jingle);
    }

    /// <summary>The coin "ding": a short high note jumping a fourth up into a ringing one.</summary>
    public static AudioClip CashPickup()
    {
        var b = ClipSynth.Buffer(0.4f);
        ClipSynth.Tone(b, 0f, 0.07f, ClipSynth.Note(83), ClipSynth.Note(83), Waveform.Square, 0.45f);
        ClipSynth.Tone(b, 0.07f, 0.33f, ClipSynth.Note(88), ClipSynth.Note(88), Waveform.Square, 0.45f, decay: 0.12f);
        return ClipSynth.Finish("cash", b, SoundRole.Pickup);
    }

    /// <summary>A soft gust that swells and fades.</summary>
    public static AudioClip Breeze()
    {
        var b = ClipSynth.Buffer(1.1f);
        ClipSynth.Noise(b, 0f, 1.1f, 0.8f, new Random(5), highHz: 150f, lowHz: 900f, attack: 0.45f, decay: 0.5f);
        return ClipSynth.Finish("breeze", b, SoundRole.Gate);
    }

    /// <summary>A pop and the flap of rubber after it.</summary>
    public static AudioClip BalloonBurst()
    {
        var b = ClipSynth.Buffer(0.25f);
        ClipSynth.Noise(b, 0f, 0.25f, 1f, new Random(7), highHz: 900f, lowHz: 4500f, attack: 0.0005f, decay: 0.07f);
        ClipSynth.Tone(b, 0f, 0.12f, 300f, 90f, Waveform.Sine, 0.4f, attack: 0.0005f, decay: 0.04f);
        return ClipSynth.Finish("balloon burst", b, SoundRole.Hit);
    }

    public static AudioClip BalloonInflate()
    {
        var b = ClipSynth.Buffer(0.9f);
        ClipSynth.Noise(b, 0f, 0.9f, 0.5f, new Random(9), lowHz: 600f, attack: 0.2f);
        ClipSynth.Tone(b, 0f, 0.9f, 180f, 420f, Waveform.Triangle, 0.35f, attack: 0.2f);
        return ClipSynth.Finish("balloon inflate", b, SoundRole.Gate);
    }

    /// <summary>The finish-line "ta-da": a grace note into a bright held chord.</summary>
    public static AudioClip Checker()
    {
        var b = ClipSynth.Buffer(0.9f);
        ClipSynth.Tone(b, 0f, 0.1f, ClipSynth.Note(74), ClipSynth.Note(74), Waveform.Square, 0.35f);
        foreach (var note in (float[])[79f, 83f, 86f])
        {
            var hz = ClipSynth.Note(note);
            ClipSynth.Tone(b, 0.1f, 0.8f, hz, hz, Waveform.Square, 0.3f, decay: 0.35f);
        }

        return ClipSynth.Finish("checker", b, SoundRole.Jingle);
    }

    /// <summary>A crowd: a swelling rush of voices with claps scattered over it.</summary>
    public static AudioClip Cheer()
    {
        var b = ClipSynth.Buffer(2f);
        var random = new Random(13);
        ClipSynth.Noise(b, 0f, 2f, 0.5f, random, highHz: 250f, lowHz: 2500f, attack: 0.3f, decay: 1.4f);
        for (var i = 0; i < 6; i++)
        {
            var hz = 380f + (i * 70f);
            ClipSynth.Tone(b, 0.05f * i, 1.6f, hz, hz * 1.15f, Waveform.Saw, 0.05f, attack: 0.3f, decay: 0.9f, vibratoHz: 7f + i);
        }

        // Each clap is a short burst of bright noise, the band of hands meeting.
        for (var i = 0; i < 40; i++)
        {
            ClipSynth.Noise(b, random.NextSingle() * 1.8f, 0.03f, 0.7f, random, highHz: 1200f, lowHz: 6000f, attack: 0.0005f, decay: 0.008f);
        }

        return ClipSynth.Finish("cheer", b, SoundRole.Jingle);
    }

    /// <summary>A door slammed into: a low knock and a sharp, bright smack.</summary>
    public static AudioClip HitImpact()
    {
        var b = ClipSynth.Buffer(0.22f);
        ClipSynth.Noise(b, 0f, 0.1f, 0.8f, new Random(17), lowHz: 3200f, attack: 0.0005f, decay: 0.02f);
        ClipSynth.Noise(b, 0f, 0.09f, 3.2f, new Random(18), highHz: 1500f, lowHz: 4000f, attack: 0.0005f, decay: 0.04f);
        ClipSynth.Tone(b, 0f, 0.22f, 200f, 60f, Waveform.Sine, 0.4f, attack: 0.0005f, decay: 0.06f);
        ClipSynth.Tone(b, 0f, 0.1f, 2400f, 1600f, Waveform.Triangle, 0.45f, attack: 0.0005f, decay: 0.03f);
        return ClipSynth.Finish("hit", b, SoundRole.Hit);
    }

    /// <summary>A rising whoosh.</summary>
    public static AudioClip Boost()
    {
        var b = ClipSynth.Buffer(0.6f);
        ClipSynth.Noise(b, 0f, 0.6f, 0.5f, new Random(19), highHz: 300f, lowHz: 2500f, attack: 0.1f, decay: 0.4f);
        ClipSynth.Tone(b, 0f, 0.6f, 200f, 900f, Waveform.Saw, 0.35f, attack: 0.05f, decay: 0.4f);
        return ClipSynth.Finish("boost", b, SoundRole.Pickup);
    }
}
