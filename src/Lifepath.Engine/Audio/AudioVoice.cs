namespace Lifepath.Engine.Audio;

/// <summary>
/// One sound being played: the clip, where the model says it is (seconds, advanced by real frame
/// time) and where the mixer is (a sample index into the clip, advanced by the samples it pulled).
/// The two run side by side: the model decides when a voice ends, the mixer only renders it.
/// A voice can fade in as it starts or fade out as it goes (a quarter sine, so two voices crossing
/// keep their summed power); the fade runs in the mixer's time.
/// </summary>
internal struct AudioVoice
{
    public AudioClip Clip;
    public float Time;
    public double Cursor;
    public float VolumeScale;
    public bool MixEnded;
    public float FadeSeconds;
    public double FadeDone;
    public bool FadingOut;

    public AudioVoice(AudioClip clip, float volumeScale)
    {
        Clip = clip;
        VolumeScale = volumeScale;
    }

    /// <summary>The same voice set to fade in (or out) over seconds from now; 0 seconds changes nothing.</summary>
    public readonly AudioVoice WithFade(float seconds, bool fadeOut)
    {
        var voice = this;
        voice.FadeSeconds = seconds > 0f ? seconds : 0f;
        voice.FadeDone = 0;
        voice.FadingOut = fadeOut && seconds > 0f;
        return voice;
    }

    /// <summary>Renders the voice into output with a gain ramp (a silent one only moves the cursor); returns false once a non-looping voice or a fade-out has run out.</summary>
    public bool Render(Span<float> output, GainRamp gain, double step, bool loop, int sampleRate)
    {
        var samples = Clip.Samples;
        var length = samples.Length;
        if (MixEnded || length == 0)
        {
            MixEnded = true;
            return false;
        }

        if (FadingOut && FadeDone >= FadeSeconds)
        {
            MixEnded = true;
            return false;
        }

        var fading = FadeSeconds > 0f && FadeDone < FadeSeconds;
        if (gain.IsSilent && !fading)
        {
            return Skip(output.Length * step, length, loop);
        }

        var cursor = Cursor;
        var secondsPerSample = 1.0 / sampleRate;
        for (var i = 0; i < output.Length; i++)
        {
            if (cursor >= length)
            {
                if (!loop)
                {
                    Cursor = cursor;
                    MixEnded = true;
                    return false;
                }

                cursor %= length;
            }

            var envelope = 1f;
            if (fading)
            {
                var progress = (float)(FadeDone / FadeSeconds);
                if (progress >= 1f)
                {
                    fading = false;
                    if (FadingOut)
                    {
                        Cursor = cursor;
                        MixEnded = true;
                        return false;
                    }
                }
                else
                {
                    var quarter = progress * MathF.PI * 0.5f;
                    envelope = FadingOut ? MathF.Cos(quarter) : MathF.Sin(quarter);
                }

                FadeDone += secondsPerSample;
            }

            var index = (int)cursor;
            var next = index + 1;
            if (next >= length)
            {
                // The last sample leads into the first when looping and into silence otherwise.
                next = loop ? 0 : index;
            }

            var fraction = (float)(cursor - index);
            var sample = samples[index] + ((samples[next] - samples[index]) * fraction);
            output[i] += sample * gain.At(i) * envelope;
            cursor += step;
        }

        Cursor = cursor;
        return true;
    }

    private bool Skip(double distance, int length, bool loop)
    {
        var cursor = Cursor + distance;
        if (cursor >= length)
        {
            if (!loop)
            {
                Cursor = length;
                MixEnded = true;
                return false;
            }

            cursor %= length;
        }

        Cursor = cursor;
        return true;
    }

    /// <summary>Moves the model position on; returns false once a non-looping voice has ended.</summary>
    public bool Advance(float seconds, bool loop)
    {
        var length = Clip.Length;
        Time += seconds;
        if (Time < length)
        {
            return true;
        }

        if (!loop || length <= 0f)
        {
            return false;
        }

        Time %= length;
        return true;
    }
}
