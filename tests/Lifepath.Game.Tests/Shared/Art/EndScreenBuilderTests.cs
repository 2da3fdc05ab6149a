/*
 * Checks the two end-of-level screens that EndScreenBuilder puts into a scene. Each test opens a
 * TestHost, builds into its current scene and inspects the parts the builder returns. The screens
 * start inactive, so the tests look at the hidden state first, then activate the root and press
 * the buttons, counting listener calls. The last test builds both screens side by side and
 * compares their backdrops with the reference size.
 */
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Tests.Shared.Art;

public sealed class EndScreenBuilderTests
{
    [Fact]
    public void The_complete_screen_is_built_hidden_with_its_labels_and_named_buttons()
    {
        using var art = new TestHost();
        var screen = EndScreenBuilder.BuildLevelComplete(TestHost.Current.Scene);
        var continued = 0;
        var policy = 0;
        screen.Continue.OnClick.AddListener(() => continued++);
        screen.PrivacyPolicy.OnClick.AddListener(() => policy++);

        Assert.False(screen.Root.ActiveSelf);
        // Press reports false while the root is inactive and must not reach the listener: a call
        // here would make the final count 2 instead of 1.
        Assert.False(screen.Continue.Press());
        Assert.Equal(EndScreenBuilder.ContinueButtonName, screen.Continue.GameObject.Name);
        Assert.Equal(EndScreenBuilder.PrivacyPolicyLinkName, screen.PrivacyPolicy.GameObject.Name);
        Assert.NotNull(screen.Root.GetComponent<Canvas>());
        Assert.True(IsUnder(screen.Reward.Transform, screen.Root.Transform));
        Assert.True(IsUnder(screen.Balance.Transform, screen.Root.Transform));
        Assert.True(IsUnder(screen.PopupHolder, screen.Root.Transform));

        screen.Root.SetActive(true);
        screen.Reward.Value = "+125";
        Assert.True(screen.Continue.Press());
        Assert.True(screen.PrivacyPolicy.Press());
        Assert.Equal((1, 1), (continued, policy));
        // The lookup by name comes after activation because FindObject does not return objects
        // under an inactive root.
        Assert.Same(screen.Continue.GameObject, TestHost.Current.Host.FindObject("ContinueButton"));
        Assert.Same(screen.PrivacyPolicy.GameObject, TestHost.Current.Host.FindObject("PrivacyPolicyLink"));
    }

    [Fact]
    public void The_failed_screen_is_built_hidden_with_a_retry_button_and_the_privacy_link()
    {
        using var art = new TestHost();
        var screen = EndScreenBuilder.BuildLevelFailed(TestHost.Current.Scene);
        var retried = 0;
        screen.Retry.OnClick.AddListener(() => retried++);

        Assert.False(screen.Root.ActiveSelf);
        // The button already exists here, as screen.Retry shows, yet the lookup gives null until
        // the root is active.
        Assert.Null(TestHost.Current.Host.FindObject("RetryButton"));

        screen.Root.SetActive(true);
        Assert.Same(screen.Retry.GameObject, TestHost.Current.Host.FindObject("RetryButton"));
        Assert.Same(screen.PrivacyPolicy.GameObject, TestHost.Current.Host.FindObject("PrivacyPolicyLink"));
        Assert.True(screen.Retry.Press());
        Assert.Equal(1, retried);
        Assert.False(string.IsNullOrWhiteSpace(screen.Title.Value));
    }

    [Fact]
    public void The_screens_cover_the_whole_reference_screen_and_draw_over_the_hud()
    {
        using var art = new TestHost();
        foreach (var root in (GameObject[])[EndScreenBuilder.BuildLevelComplete(TestHost.Current.Scene).Root, EndScreenBuilder.BuildLevelFailed(TestHost.Current.Scene).Root])
        {
            var backdrop = root.Transform.Find("Backdrop")!.GetComponent<UIRect>()!.Rect;
            Assert.Equal(new RectF(0f, 0f, UIRect.ReferenceWidth, UIRect.ReferenceHeight), backdrop);
            // The backdrop must be a raycast target so that it catches touches across the whole
            // screen.
            Assert.True(root.Transform.Find("Backdrop")!.GetComponent<Image>()!.RaycastTarget);
            Assert.True(root.GetComponent<Canvas>()!.SortOrder > 0);
        }
    }

    private static bool IsUnder(Transform child, Transform root)
    {
        // The walk starts at the child itself, so a transform counts as being under itself. It
        // ends with false once the parent chain runs out at null.
        for (var t = child; t is not null; t = t.Parent)
        {
            if (t == root)
            {
                return true;
            }
        }

        return false;
    }
}
