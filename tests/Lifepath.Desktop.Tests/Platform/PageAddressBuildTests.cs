/*
 * Runs the CheckPageAddresses target of the game's project in a real `dotnet msbuild` process,
 * once per property and value, and judges it by exit code and printed text. GameProject finds the
 * project by climbing from the test's own folder, so the tests have to run from somewhere below
 * the repository root.
 */
using System.Diagnostics;

namespace Lifepath.Desktop.Tests.Platform;

/// <summary>The privacy-policy and store-page addresses a build is made with: none is fine, an http(s) one is fine, anything else stops the build.</summary>
public sealed class PageAddressBuildTests
{
    [Theory]
    [InlineData("PrivacyPolicyUrl", "", true)]
    [InlineData("PrivacyPolicyUrl", "https://example.org/lifepath/privacy", true)]
    [InlineData("PrivacyPolicyUrl", "javascript:alert(1)", false)]
    [InlineData("PrivacyPolicyUrl", "https://", false)]
    [InlineData("StorePageUrl", "http://example.org/store?id=lifepath", true)]
    [InlineData("StorePageUrl", "file:///etc/passwd", false)]
    [InlineData("StorePageUrl", "store page", false)]
    public async Task Only_an_empty_or_web_address_gets_through_the_build(string property, string value, bool accepted)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // ArgumentList passes each entry as one argument, so the space in "store page" does not
        // split it.
        foreach (var argument in (string[])["msbuild", GameProject(), "-t:CheckPageAddresses", "-nologo", "-v:q", $"-p:{property}={value}"])
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        // Both streams are read while the process runs; if one were left unread, its pipe could
        // fill up and block the build for good.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        await process.WaitForExitAsync(limit.Token);

        var said = await output + await errors;
        Assert.Equal(accepted, process.ExitCode == 0);
        // Checked both ways, so a build that fails for another reason does not pass as a refusal.
        Assert.Equal(!accepted, said.Contains(property + " must be an http or https address", StringComparison.Ordinal));
    }

    private static string GameProject()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var project = Path.Combine(folder.FullName, "src", "Lifepath.Game", "Lifepath.Game.csproj");
            if (File.Exists(project))
            {
                return project;
            }
        }

        throw new InvalidOperationException("The game's project is not above the test's folder.");
    }
}
