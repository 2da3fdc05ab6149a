namespace Lifepath.Engine.Platform;

/// <summary>Checks web addresses before they are handed to a browser.</summary>
public static class WebAddress
{
    /// <summary>True for an absolute http or https address; anything else could start a program or open a file.</summary>
    public static bool IsSafe(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);
}
