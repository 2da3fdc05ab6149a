using System.Globalization;

namespace Lifepath.Engine.Storage;

/// <summary>Rotation of a file that only grows (a log, a report): NAME becomes NAME.1, .1 becomes .2, and the oldest falls off the end.</summary>
public static class RotatedFiles
{
    /// <summary>Rotates the file, keeping that many old ones (NAME.1 the newest); throws what the disk throws.</summary>
    public static void Rotate(string path, int kept)
    {
        File.Delete(Old(path, kept));
        for (int number = kept - 1; number >= 1; number--)
        {
            if (File.Exists(Old(path, number)))
            {
                File.Move(Old(path, number), Old(path, number + 1), overwrite: true);
            }
        }

        if (kept >= 1)
        {
            File.Move(path, Old(path, 1), overwrite: true);
        }
        else
        {
            File.Delete(path);
        }
    }

    /// <summary>The name of the old file with that number.</summary>
    public static string Old(string path, int number) => path + "." + number.ToString(CultureInfo.InvariantCulture);
}
