using System.Globalization;
using System.Numerics;
using Lifepath.Engine.Audio;
using Lifepath.Engine.Core;
using Lifepath.Engine.UI;
using Color = Lifepath.Engine.Rendering.Color;

namespace Lifepath.Sdk.Ads;

/// <summary>
/// A full-screen house advertisement: a countdown, then "finished" (the moment a rewarded ad pays),
/// and a close button that can be pressed at any time. It runs on the unscaled clock, so a paused
/// game does not stop it, and closes by itself a little after it has finished.
/// </summary>
public sealed class FullScreenAdView : Behaviour, IFullScreenAdView
{
    /// <summary>Name of the close button, for input scripts.</summary>
    public const string CloseButtonName = IFullScreenAdView.CloseButtonName;

    private static readonly Color Backdrop = new(0.08f, 0.07f, 0.12f, 0.94f);
    private static readonly Color Card = new(0.98f, 0.93f, 0.84f);
    private static readonly Color Ink = new(0.25f, 0.16f, 0.3f);
    private static readonly Color Accent = new(0.95f, 0.55f, 0.3f);

    private string[] countdown = [];
    private string finishedText = "";
    private Text label = null!;
    private Action? finished;
    private Action<bool>? closed;
    private float seconds;
    private float closeAfter;
    private float elapsed;
    private int shownSecond = -1;
    private bool done;

    /// <summary>The kind shown.</summary>
    public AdKind Kind { get; private set; }

    /// <inheritdoc />
    public bool Finished => done;

    /// <summary>Builds and shows the advertisement; finished runs once when it has been watched to the end, closed once with whether it was.</summary>
    public static FullScreenAdView Open(GameHost host, AdKind kind, string network, double seconds, double closeAfter, Action finished, Action<bool> closed)
    {
        var root = OverlayParts.KeptCanvas(host, "Ad Overlay (" + kind + ")", OverlayParts.FullScreenOrder);
        UILayout.AddImage("Backdrop", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(UIRect.ReferenceWidth, UIRect.ReferenceHeight), Backdrop);
        var card = UILayout.AddImage("HouseAd", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 1200f), Card, 48f);
        var rewarded = kind == AdKind.Rewarded;
        UILayout.AddText("Kind", card.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(820f, 80f), Heading(kind) + " · " + network, 44f, Ink.WithAlpha(0.7f));
        UILayout.AddText("Headline", card.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 380f), new Vector2(800f, 300f), "Every family has a story.\nPlay the next chapter!", 70f, Ink);
        UILayout.AddImage("Picture", card.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 700f), new Vector2(500f, 260f), Accent, 40f).RaycastTarget = false;
        var label = UILayout.AddText("Countdown", card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(820f, 100f), "", 56f, Ink);

        var close = UILayout.AddImage(CloseButtonName, root.Transform, new Vector2(1f, 0f), new Vector2(-110f, 110f), new Vector2(130f, 130f), Color.White.WithAlpha(0.9f), 65f);
        UILayout.AddText("Label", close.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(130f, 130f), "X", 64f, Ink);
        var button = close.GameObject.AddComponent<Button>();

        var view = root.AddComponent<FullScreenAdView>();
        view.Kind = kind;
        view.label = label;
        view.seconds = (float)Math.Max(0, seconds);
        view.closeAfter = (float)Math.Max(0, closeAfter);
        view.finished = finished;
        view.closed = closed;
        view.countdown = Countdown(rewarded ? "Reward in " : "Ad ends in ", view.seconds);
        view.finishedText = rewarded ? "Reward earned! Close the ad" : "Thanks for watching";
        view.Show(0);
        button.OnClick.AddListener(view.Close);

        // A full-screen ad covers the game as another app would: the game stands still and is
        // silent until it closes.
        view.Time.Pause(view);
        view.AudioListener.Hold(view);
        return view;
    }

    /// <summary>Closes the advertisement now; closing before the end means it was not watched.</summary>
    public void Close()
    {
        if (closed is not { } report)
        {
            return;
        }

        closed = null;
        finished = null;
        Destroy(GameObject);
        Time.Resume(this);
        AudioListener.Release(this);
        report(done);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        // However the ad goes away, the game must not stay frozen behind it.
        Time.Resume(this);
        AudioListener.Release(this);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        elapsed += Time.UnscaledDeltaTime;
        if (!done)
        {
            if (elapsed >= seconds)
            {
                done = true;
                label.Value = finishedText;
                var report = finished;
                finished = null;
                report?.Invoke();
            }
            else
            {
                Show(elapsed);
            }

            return;
        }

        if (elapsed >= seconds + closeAfter)
        {
            Close();
        }
    }

    private void Show(float at)
    {
        var second = Math.Clamp((int)MathF.Ceiling(seconds - at), 0, countdown.Length - 1);
        if (second != shownSecond)
        {
            shownSecond = second;
            label.Value = countdown[second];
        }
    }

    private static string[] Countdown(string prefix, float seconds)
    {
        var texts = new string[(int)MathF.Ceiling(seconds) + 1];
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = prefix + i.ToString(CultureInfo.InvariantCulture);
        }

        return texts;
    }

    private static string Heading(AdKind kind) => kind switch
    {
        AdKind.Rewarded => "Rewarded video",
        AdKind.AppOpen => "App-open ad",
        _ => "Interstitial",
    };
}
