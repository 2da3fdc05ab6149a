using Lifepath.Game.Audio;

namespace Lifepath.Desktop.Audio;

/// <summary>
/// Writes every clip the game makes as DIR/NAME.wav and the sound manager's own mixes as
/// DIR/mix/NAME.wav, at the output rate, and prints each one's loudness and peak, so the sound can
/// be heard and measured on a machine without a sound card.
/// </summary>
internal static class AudioExport
{
    /// <summary>Exit code when the folder cannot be written.</summary>
    public const int CannotWriteExitCode = 1;

    /// <summary>Writes the files; returns the exit code (0 when all were written).</summary>
    public static int Run(string directory, TextWriter output, TextWriter error)
    {
        var mixDirectory = Path.Combine(directory, "mix");
        try
        {
            Directory.CreateDirectory(mixDirectory);
            output.WriteLine($"{"clip",-24} {"role",-7} {"LUFS",7} {"peak dBFS",9} {"seconds",8}");
            foreach (var clip in GameClips.Shared.All)
            {
                var samples = clip.Clip.Samples;
                WavFile.Write(Path.Combine(directory, clip.Name + ".wav"), samples, clip.Clip.SampleRate);
                var loudness = clip.Role == SoundRole.Music
                    ? LoudnessMeter.Integrated(samples, clip.Clip.SampleRate)
                    : LoudnessMeter.MaxMomentary(samples, clip.Clip.SampleRate);
                output.WriteLine($"{clip.Name,-24} {clip.Role,-7} {loudness,7:F1} {PeakDecibels(samples),9:F1} {clip.Clip.Length,8:F2}");
            }

            output.WriteLine();
            output.WriteLine($"{"mix",-24} {"LUFS",7} {"peak dBFS",9} {"seconds",8}");
            foreach (var render in MixRenders.All())
            {
                WavFile.Write(Path.Combine(mixDirectory, render.Name + ".wav"), render.Samples, MixSession.SampleRate);
                var loudness = LoudnessMeter.Integrated(render.Samples, MixSession.SampleRate);
                output.WriteLine($"{render.Name,-24} {loudness,7:F1} {PeakDecibels(render.Samples),9:F1} {render.Samples.Length / (float)MixSession.SampleRate,8:F2}");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"lifepath: --export-audio cannot write into \"{directory}\": {exception.Message}");
            return CannotWriteExitCode;
        }

        output.WriteLine($"Wrote the clips to {directory} and the mixes to {mixDirectory}.");
        return 0;
    }

    private static float PeakDecibels(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak > 0f ? 20f * MathF.Log10(peak) : -100f;
    }
}
