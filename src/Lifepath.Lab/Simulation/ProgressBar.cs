using System.Diagnostics;
using System.Globalization;

namespace Lifepath.Lab.Simulation;

/// <summary>
/// The run's progress: players done, levels per second and the time left, redrawn in place on a
/// terminal at most ten times a second, or a plain line every five seconds when the output is a file.
/// </summary>
public sealed class ProgressBar : IRunTicks
{
    private const int Width = 30;
    private readonly object gate = new();
    private readonly TextWriter output;
    private readonly bool inPlace;
    private readonly int players;
    private readonly long levels;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<string> failures = [];
    private long levelsDone;
    private int playersDone;
    private int gameErrors;
    private int playersWithErrors;
    private string? firstError;
    private double drawnAt = double.NegativeInfinity;

    public ProgressBar(TextWriter output, bool inPlace, int players, int levelsEach)
    {
        this.output = output;
        this.inPlace = inPlace;
        this.players = players;
        levels = (long)players * levelsEach;
    }

    /// <summary>The players that stopped short, each with why.</summary>
    public IReadOnlyList<string> Failures
    {
        get
        {
            lock (gate)
            {
                return failures.ToArray();
            }
        }
    }

    public long LevelsDone => Interlocked.Read(ref levelsDone);

    public void LevelDone()
    {
        Interlocked.Increment(ref levelsDone);
        Draw(final: false);
    }

    /// <summary>Errors the players' games logged, how many players logged any, and the first of them (null when none did).</summary>
    public (int Errors, int Players, string? First) GameErrors
    {
        get
        {
            lock (gate)
            {
                return (gameErrors, playersWithErrors, firstError);
            }
        }
    }

    public void PlayerDone(PlayerOutcome outcome)
    {
        ArgumentNullException.ThrowIfNull(outcome);
        lock (gate)
        {
            playersDone++;
            if (outcome.Failure is not null)
            {
                failures.Add(outcome.Player + ": " + outcome.Failure);
            }

            if (outcome.Errors > 0)
            {
                gameErrors += outcome.Errors;
                playersWithErrors++;
                firstError ??= outcome.Player + ": " + outcome.FirstError;
            }
        }

        Draw(final: false);
    }

    /// <summary>Draws the last state and ends the line.</summary>
    public void Finish() => Draw(final: true);

    /// <summary>One line of the state: bar, players, levels per second, time left.</summary>
    public string Line()
    {
        var seconds = Math.Max(clock.Elapsed.TotalSeconds, 1e-3);
        var done = LevelsDone;
        var rate = done / seconds;
        var share = levels == 0 ? 1.0 : Math.Min(1.0, (double)done / levels);
        var filled = (int)Math.Round(share * Width);
        var left = rate > 0 ? TimeSpan.FromSeconds((levels - done) / rate) : (TimeSpan?)null;
        int playersNow;
        lock (gate)
        {
            playersNow = playersDone;
        }

        return string.Create(CultureInfo.InvariantCulture, $"[{new string('#', filled)}{new string('.', Width - filled)}] {playersNow}/{players} players  {rate,6:0.0} levels/s  {(left is { } t ? "left " + Clock(t) : "left -:--")}  ({Clock(clock.Elapsed)})");
    }

    private void Draw(bool final)
    {
        var now = clock.Elapsed.TotalSeconds;
        lock (gate)
        {
            if (!final && now - drawnAt < (inPlace ? 0.1 : 5.0))
            {
                return;
            }

            drawnAt = now;
            if (inPlace)
            {
                output.Write("\r" + Line() + (final ? "\n" : ""));
            }
            else
            {
                output.WriteLine(Line());
            }

            output.Flush();
        }
    }

    private static string Clock(TimeSpan time) => time.TotalHours >= 1
        ? time.ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture)
        : time.ToString(@"m\:ss", CultureInfo.InvariantCulture);
}
