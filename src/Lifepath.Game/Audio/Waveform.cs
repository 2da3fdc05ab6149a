namespace Lifepath.Game.Audio;

/// <summary>The oscillator shapes the synthesized sounds are made of.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>A sine with two bright, slightly out-of-tune partials, like a small bell.</summary>
    Bell,

    /// <summary>A sine with a quickly fading fourth partial, like a wooden bar.</summary>
    Marimba,

    /// <summary>A sine with a soft octave above, like an electric piano.</summary>
    Keys,
}
