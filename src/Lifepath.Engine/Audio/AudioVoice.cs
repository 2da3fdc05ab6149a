namespace Lifepath.Engine.Audio;

/// <summary>
/// One sound being played: the clip, where the model says it is (seconds, advanced by real frame
/// time) and where the mixer is (a sample index into the clip, advanced by the samples it pulled).
/// The two run side by side: the model decides when a voice ends, the mixer only renders it.
/// </summary>
internal struct AudioVoice
{
    public AudioClip Clip;
    public float Time;
    public double Cursor;
    public float VolumeScale;
    public bool MixEnded;

    public AudioVoice(AudioClip clip, float volumeScale)
    {
        Clip = clip;
        VolumeScale = volumeScale;
    }

    /// <summary>Renders the voice into output with a gain (0 only moves the cursor); returns false once a non-looping voice has run out.</summary>
    public bool Render(Span<float> output, float gain, double step, bool loop)
    {
        var samples = Clip.Samples;
        var length = samples.Length;
        if (MixEnded || length == 0)
        {
            MixEnded = true;
            return false;
        }

        if (gain == 0f)
        {
            return Skip(output.Length * step, length, loop);
        }

        var cursor = Cursor;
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

            var index = (int)cursor;
            var next = index + 1;
            if (next >= length)
            {
                // The last sample leads into the first when looping and into silence otherwise.
                next = loop ? 0 : index;
            }

            var fraction = (float)(cursor - index);
            var sample = samples[index] + ((samples[next] - samples[index]) * fraction);
            output[i] += sample * gain;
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
