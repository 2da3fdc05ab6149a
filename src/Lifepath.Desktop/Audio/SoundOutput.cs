using Lifepath.Engine.Audio;
using Lifepath.Engine.Core;
using Lifepath.Game.Audio;
using Raylib_cs;

namespace Lifepath.Desktop.Audio;

/// <summary>
/// Plays the host's sound model through raylib: one mono float stream at the clips' own rate
/// (44.1 kHz), refilled from the mix whenever raylib has played a buffer. Without an audio device the game stays silent and
/// the output does nothing.
/// </summary>
internal sealed class SoundOutput : IDisposable
{
    private const int SampleRate = GameClips.SampleRate;

    // About 46 ms a buffer; raylib plays two in turn, so the mix runs about a tenth of a second ahead.
    private const int BufferFrames = 2048;

    private readonly float[] buffer = new float[BufferFrames];
    private AudioStream stream;
    private bool playing;
    private readonly LogWriter log;
    private bool started;

    /// <summary>Sound output reporting to that log.</summary>
    public SoundOutput(LogWriter log) => this.log = log;

    /// <summary>
    /// Opens the audio device and the stream, or stays silent when there is no device. Opening a
    /// device can take a while, so the window calls this after its first frame is on screen.
    /// </summary>
    public void Start()
    {
        if (started)
        {
            return;
        }

        started = true;
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Info("No audio device; the game runs silent.");
            return;
        }

        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream(SampleRate, 32, 1);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            log.Warning("The audio stream could not be opened; the game runs silent.");
            Raylib.CloseAudioDevice();
            return;
        }

        Raylib.PlayAudioStream(stream);
        playing = true;
    }

    /// <summary>Refills every buffer raylib has finished playing with the next stretch of the mix.</summary>
    public unsafe void Update(AudioSystem audio)
    {
        if (!playing)
        {
            return;
        }

        // Two buffers at most can be waiting; the bound keeps a stalled device from looping here.
        for (var i = 0; i < 2 && Raylib.IsAudioStreamProcessed(stream); i++)
        {
            audio.Mix(buffer, SampleRate);
            fixed (float* samples = buffer)
            {
                Raylib.UpdateAudioStream(stream, samples, BufferFrames);
            }
        }
    }

    public void Dispose()
    {
        if (!playing)
        {
            return;
        }

        playing = false;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
