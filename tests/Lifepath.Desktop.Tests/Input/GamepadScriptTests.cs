using System.Globalization;
using System.Text;
using Lifepath.Desktop.Hosting;
using Lifepath.Game;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Desktop.Tests.Input;

/// <summary>The gamepad's stick steers a real, seeded Mom run headless, through an input script, exactly as the drag it stands for.</summary>
public sealed class GamepadScriptTests : IDisposable
{
    private static readonly GameSetup RealGame = new(static options => LocalSdks.Install(LifepathGame.CreateHost(options)), LifepathGame.Start);

    // Where the stick goes and when: out to one side and the other, part-way, back to the centre
    // and out again, so the touch goes down, moves, lifts and comes down a second time.
    private static readonly (double At, float X)[] Steering = [(1.0, 1f), (5.0, -0.6f), (9.0, 0.8f), (13.0, 0f), (15.0, -1f), (19.0, 0.3f), (24.0, 0f)];

    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void A_seeded_Mom_run_steered_by_the_stick_ends_as_the_same_run_steered_by_the_matching_drag()
    {
        var stick = Play("stick", StickScript(Steering));
        var drag = Play("drag", DragScript(Steering));
        var mirrored = Play("mirrored", StickScript(Array.ConvertAll(Steering, step => (step.At, -step.X))));

        Assert.Equal(drag, stick);

        // The stick did steer: the other way round, the run takes other gates and ends otherwise.
        Assert.NotEqual(stick, mirrored);
    }

    private static string StickScript((double At, float X)[] steps)
    {
        var json = new StringBuilder("[");
        foreach (var (at, x) in steps)
        {
            json.Append(CultureInfo.InvariantCulture, $"{{\"at\": {at}, \"stick\": {x}}},");
        }

        return json.Append(']').ToString();
    }

    /// <summary>The drag of the stick's finger: down in the middle of the frame, a move a stick's reach (135 script pixels) times x, up after moving back.</summary>
    private static string DragScript((double At, float X)[] steps)
    {
        var json = new StringBuilder("[");
        var down = false;
        foreach (var (at, x) in steps)
        {
            if (!down && x != 0f)
            {
                json.Append(CultureInfo.InvariantCulture, $"{{\"at\": {at}, \"touch\": \"down\", \"x\": 270, \"y\": 480}},");
                down = true;
            }

            if (down)
            {
                json.Append(CultureInfo.InvariantCulture, $"{{\"at\": {at}, \"touch\": \"move\", \"x\": {270 + (135 * x)}, \"y\": 480}},");
            }

            if (down && x == 0f)
            {
                json.Append(CultureInfo.InvariantCulture, $"{{\"at\": {at}, \"touch\": \"up\"}},");
                down = false;
            }
        }

        return json.Append(']').ToString();
    }

    /// <summary>Plays the script over a fresh Mom level and returns what the run left: the stored progress and the scenes it went through.</summary>
    private string Play(string name, string script)
    {
        var data = temp.File(name);
        var file = temp.File($"{name}.json");
        File.WriteAllText(file, script);
        using var output = new StringWriter();
        using var error = new StringWriter();

        var exit = DesktopApp.Run(["--headless", "--data-dir", data, "--scene", "Mom", "--seed", "11", "--input", file, "--frames", "1800"], RealGame, output, error);

        Assert.True(exit == 0, $"{name}: exit {exit}; {error}");
        var scenes = string.Join(' ', File.ReadLines(Path.Combine(data, "logs", "lifepath.log")).Where(static line => line.Contains("Loading scene", StringComparison.Ordinal)).Select(static line => line[line.IndexOf('"', StringComparison.Ordinal)..]));
        return $"{File.ReadAllText(Path.Combine(data, "prefs.json"))}\n{scenes}";
    }
}
