/*
 * Checks how a list of arguments becomes either the options of a run or a refusal with a message
 * and an exit code. Each test gives CommandLineParser.Parse two string writers, one for normal
 * text and one for errors, and looks at the outcome it returns. Lists that should pass go through
 * Accept, which also demands exit code 0 and no error text; lists that should fail expect exit
 * code 2 and a fragment of the message. Files live in a temporary folder, which attribute data
 * names as {temp} and WithTemp fills in.
 */
using Lifepath.Desktop.Launch;
using Lifepath.Game.Support.Autoplay;

namespace Lifepath.Desktop.Tests.Launch;

public sealed class CommandLineParserTests : IDisposable
{
    private readonly TempFolder temp = new();
    /// <summary>
    /// Both writers gather text for the whole test. xUnit makes a new instance for each case, so
    /// they start empty, but within a test a refusal's text stays in the error writer and would
    /// fail a later Accept.
    /// </summary>
    private readonly StringWriter output = new();
    private readonly StringWriter error = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void No_arguments_open_the_window_with_the_user_data_folder()
    {
        var options = Accept([]);

        Assert.Equal(CommandLineParser.DefaultDataDirectory(), options.DataDirectory);
        Assert.EndsWith("Lifepath", options.DataDirectory, StringComparison.Ordinal);
        Assert.True(Path.IsPathRooted(options.DataDirectory));
        Assert.False(options.Headless);
        // Frames holds what was asked for and FrameLimit what applies: a windowed run gets no
        // limit, while --headless alone leaves Frames unset and still gets a default limit.
        Assert.Null(options.Frames);
        Assert.Null(options.FrameLimit);
        Assert.Null(options.Script);
        Assert.Null(options.Seed);
        Assert.False(options.Msaa);
        Assert.False(options.Offline);
        Assert.True(Accept(["--offline"]).Offline);
    }

    [Fact]
    public void Every_option_is_read()
    {
        // The script has to exist and hold valid events before the call, because Parse reads it
        // and hands back the parsed events, not the path.
        File.WriteAllText(temp.File("script.json"), """[{"at": 9.0, "click": "AcceptButton"}]""");

        var options = Accept(["--data-dir", temp.Path, "--scene", "Mom", "--frames", "300", "--input", temp.File("script.json"),
            "--screenshot", temp.File("shot.png"), "--screenshot-vision", "deuteranopia", "--seed", "-42", "--msaa"]);

        Assert.Equal(temp.Path, options.DataDirectory);
        Assert.Equal("Mom", options.Scene);
        Assert.Equal(300, options.Frames);
        Assert.Equal(300, options.FrameLimit);
        Assert.Equal("AcceptButton", Assert.Single(options.Script!.Events).Button);
        Assert.Equal(temp.File("shot.png"), options.ScreenshotPath);
        Assert.Equal(Engine.Rendering.ColorDeficiency.Deuteranopia, options.ScreenshotVision);
        Assert.Equal(-42, options.Seed);
        Assert.True(options.Msaa);
    }

    [Fact]
    public void A_screenshot_may_go_into_a_data_folder_the_run_is_about_to_make()
    {
        // The folder is only named here, never created. A missing parent folder is otherwise
        // refused, as the no/such/folder case below shows; being the --data-dir of the same run is
        // what makes it acceptable.
        var fresh = temp.File("fresh");

        var options = Accept(["--data-dir", fresh, "--screenshot", Path.Combine(fresh, "shot.png")]);

        Assert.Equal(Path.Combine(fresh, "shot.png"), options.ScreenshotPath);
    }

    /// <summary>
    /// The default limit applies to --headless without --frames. A given number wins in a window,
    /// in a headless run and in a bot run alike.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--headless" }, CommandLineOptions.DefaultHeadlessFrames)]
    [InlineData(new[] { "--headless", "--frames", "1" }, 1)]
    [InlineData(new[] { "--frames", "5" }, 5)]
    [InlineData(new[] { "--headless", "--autoplay", "3", "--frames", "50" }, 50)]
    public void Headless_runs_end_by_default_and_frames_override(string[] args, int frameLimit) =>
        Assert.Equal(frameLimit, Accept(args).FrameLimit);

    [Theory]
    [InlineData(new[] { "--headless", "--autoplay", "16" }, 16, AutoplayStyle.Good, false)]
    [InlineData(new[] { "--autoplay", "2", "--autoplay-style", "bad", "--stats" }, 2, AutoplayStyle.Bad, true)]
    [InlineData(new[] { "--headless", "--autoplay", "1", "--autoplay-style", "random" }, 1, AutoplayStyle.Random, false)]
    public void Autoplay_takes_its_levels_and_style_and_a_headless_bot_run_has_no_frame_limit_of_its_own(string[] args, int levels, AutoplayStyle style, bool stats)
    {
        var options = Accept(args);

        Assert.Equal(levels, options.Autoplay);
        Assert.Equal(style, options.AutoplayStyle);
        Assert.Equal(stats, options.Stats);
        // The headless rows matter here: --headless alone would bring its default limit, but with
        // --autoplay the limit stays null, so a bot run is not cut short before its levels are
        // done.
        Assert.Null(options.FrameLimit);
    }

    /// <summary>
    /// Each row pairs the arguments with a fragment of the message, not all of it. 99999999999 is a
    /// whole number but lies beyond the 32-bit maximum of 2147483647. A bare .png or .PNG is
    /// refused because no name stands before the ending. In the last row script.json is never
    /// created, and the message about the combination must still appear.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fps", "30" }, "--fps")]
    [InlineData(new[] { "extra" }, "extra")]
    [InlineData(new[] { "--frames", "ten" }, "ten")]
    [InlineData(new[] { "--frames" }, "--frames")]
    [InlineData(new[] { "--frames", "0" }, "--frames must be at least 1")]
    [InlineData(new[] { "--frames", "-5" }, "--frames must be at least 1")]
    [InlineData(new[] { "--seed", "1.5" }, "1.5")]
    [InlineData(new[] { "--seed", "99999999999" }, "99999999999")]
    [InlineData(new[] { "--data-dir", "" }, "--data-dir needs a folder")]
    [InlineData(new[] { "--scene", "" }, "--scene needs a scene name")]
    [InlineData(new[] { "--input", "{temp}/missing.json" }, "no such file")]
    [InlineData(new[] { "--screenshot", "{temp}/no/such/folder/shot.png" }, "does not exist")]
    [InlineData(new[] { "--screenshot", "{temp}/shot.bmp" }, "ending in .png")]
    [InlineData(new[] { "--screenshot", ".png" }, "ending in .png, such as shot.png")]
    [InlineData(new[] { "--screenshot", "{temp}/.PNG" }, "ending in .png, such as shot.png")]
    [InlineData(new[] { "--headless", "--screenshot", "{temp}/shot.png" }, "cannot be combined with --headless")]
    [InlineData(new[] { "--screenshot-vision", "tritanopia" }, "give --screenshot FILE too")]
    [InlineData(new[] { "--screenshot", "{temp}/shot.png", "--screenshot-vision", "sepia" }, "sepia")]
    [InlineData(new[] { "--autoplay", "0" }, "--autoplay must be at least 1")]
    [InlineData(new[] { "--autoplay", "many" }, "many")]
    [InlineData(new[] { "--autoplay", "2", "--autoplay-style", "clever" }, "clever")]
    [InlineData(new[] { "--autoplay", "2", "--input", "{temp}/script.json" }, "cannot be combined with --input")]
    public void Bad_values_are_refused_with_a_message_and_exit_code_2(string[] args, string message)
    {
        // Attribute values must be compile-time constants, so the real temporary path can only be
        // put in here.
        var outcome = CommandLineParser.Parse(WithTemp(args), output, error);

        Assert.Null(outcome.Options);
        Assert.Equal(2, outcome.ExitCode);
        Assert.Contains(message, error.ToString(), StringComparison.Ordinal);
        Assert.Contains("--help", error.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("[{\"at\": 1, \"touch\": \"tap\", \"x\": 1, \"y\": 1}]", "line 1: unknown touch \"tap\"")]
    [InlineData("[\n{\"at\": 2, \"click\": \"A\"},\n{\"at\": 1, \"click\": \"B\"}\n]", "line 3: events must be in time order")]
    [InlineData("not json", "line 1: not valid JSON")]
    public void A_malformed_input_script_is_refused_with_its_line_and_reason(string script, string message)
    {
        File.WriteAllText(temp.File("bad.json"), script);

        var outcome = CommandLineParser.Parse(["--input", temp.File("bad.json")], output, error);

        Assert.Equal(2, outcome.ExitCode);
        Assert.Contains(temp.File("bad.json"), error.ToString(), StringComparison.Ordinal);
        Assert.Contains(message, error.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_script_with_text_that_cannot_be_decoded_is_refused_with_exit_2_not_a_crash()
    {
        File.WriteAllBytes(temp.File("bad.json"), [.. "[{\"at\": 1, \"click\": \"\\udc00\"}, {\"at\": 2, \"click\": \""u8, 0xFF, .. "\"}]"u8]);

        var outcome = CommandLineParser.Parse(["--input", temp.File("bad.json")], output, error);

        Assert.Equal(2, outcome.ExitCode);
        Assert.Contains("line 1: \"click\" holds text that is not valid UTF-8", error.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Three inputs that a plain read would handle badly: a device that never ends, a pipe that
    /// blocks when opened, and a file one byte over the limit.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero", "not a regular file")]
    [InlineData("{temp}/pipe.json", "not a regular file")]
    [InlineData("{temp}/huge.json", "larger than the limit of 4 MiB")]
    public async Task Only_a_regular_script_file_of_bounded_size_is_read_and_nothing_is_waited_on(string path, string message)
    {
        Fifo.Make(temp.File("pipe.json"));
        // The block closes the file before Parse runs, since File.Create shares its handle with
        // nobody. SetLength gives the size without writing the content out.
        using (var huge = File.Create(temp.File("huge.json")))
        {
            huge.SetLength(CommandLineParser.MaxScriptBytes + 1);
        }

        // A pipe with no writer would hold the open forever; the test gives up rather than hang.
        var outcome = await Task.Run(() => CommandLineParser.Parse(WithTemp(["--input", path]), output, error))
            .WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(2, outcome.ExitCode);
        Assert.Contains(message, error.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void An_argument_starting_with_at_is_a_plain_value_and_never_reads_a_file()
    {
        // Both files exist under their names without the @, so expanding the argument as a
        // response file would succeed and show up as a different scene or an accepted script.
        File.WriteAllText(temp.File("scene.txt"), "Mom");
        File.WriteAllText(temp.File("s.json"), "[]");

        var options = Accept(["--scene", "@" + temp.File("scene.txt")]);
        Assert.Equal("@" + temp.File("scene.txt"), options.Scene);

        var outcome = CommandLineParser.Parse(["--input", "@" + temp.File("s.json")], output, error);
        Assert.Equal(2, outcome.ExitCode);
        Assert.Contains($"no such file \"@{temp.File("s.json")}\"", error.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_screenshot_onto_a_folder_is_refused_before_the_run()
    {
        // The folder's name ends in .png so that it passes the check of the ending and reaches the
        // check for a folder.
        Directory.CreateDirectory(temp.File("shots.png"));

        var outcome = CommandLineParser.Parse(["--screenshot", temp.File("shots.png")], output, error);

        Assert.Equal(2, outcome.ExitCode);
        Assert.Contains("is a folder", error.ToString(), StringComparison.Ordinal);
    }

    [ReadOnlyFolderFact]
    public void A_screenshot_into_a_folder_that_cannot_be_written_is_refused_before_the_run_and_leaves_no_file()
    {
        var folder = temp.File("locked");
        Directory.CreateDirectory(folder);
        // Must be written before the folder is locked. It later shows that the refused attempt
        // added nothing, and serves as an existing target.
        File.WriteAllText(Path.Combine(folder, "old.png"), "kept");
        using (ReadOnlyFolder.Make(folder))
        {
            var outcome = CommandLineParser.Parse(["--screenshot", Path.Combine(folder, "shot.png")], output, error);

            Assert.Equal(2, outcome.ExitCode);
            Assert.Contains("cannot write", error.ToString(), StringComparison.Ordinal);
        }

        Assert.Equal(["old.png"], Directory.GetFiles(folder).Select(Path.GetFileName));
        // The refusal above is still in the writer, and Accept requires it to be empty.
        error.GetStringBuilder().Clear();

        // A writable target is probed without being made or changed.
        var options = Accept(["--screenshot", Path.Combine(folder, "old.png")]);
        Assert.Equal("kept", File.ReadAllText(options.ScreenshotPath!));
        Accept(["--screenshot", Path.Combine(folder, "new.png")]);
        Assert.False(File.Exists(Path.Combine(folder, "new.png")));
    }

    [Fact]
    public void Help_lists_every_option_and_exits_0()
    {
        // Help is the third kind of outcome: no options, as in a refusal, but exit code 0 and the
        // text in the output writer instead of the error writer.
        var outcome = CommandLineParser.Parse(["--help"], output, error);

        Assert.Null(outcome.Options);
        Assert.Equal(0, outcome.ExitCode);
        // This list is kept by hand, so a new option is checked only once its name is added.
        foreach (var option in new[] { "--data-dir", "--scene", "--headless", "--frames", "--input", "--screenshot", "--seed", "--msaa", "--autoplay", "--autoplay-style", "--stats" })
        {
            Assert.Contains(option, output.ToString(), StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Parses arguments that must be accepted and returns their options. It fails on any error
    /// text, even when options come back.
    /// </summary>
    private CommandLineOptions Accept(string[] args)
    {
        var outcome = CommandLineParser.Parse(args, output, error);
        // Comes first so that a failed test shows the parser's own message.
        Assert.True(outcome.Options is not null, error.ToString());
        Assert.Equal(0, outcome.ExitCode);
        Assert.Equal("", error.ToString());
        return outcome.Options;
    }

    /// <summary>
    /// Turns "{temp}/shot.bmp" into a path inside this test's folder. Arguments without the mark
    /// keep their text, and the result is a new array, so the attribute's data is not changed.
    /// </summary>
    private string[] WithTemp(string[] args) => Array.ConvertAll(args, arg => arg.Replace("{temp}", temp.Path, StringComparison.Ordinal));
}
