using System.Collections;

namespace Lifepath.Game.Loading;

/// <summary>The least a loading screen behind the splash can be: a bar that fills over its duration of game time, then a scene by build index.</summary>
public sealed class SplashLoadingDummy : SplashCallback
{
    /// <summary>The bar; its fill shows the progress.</summary>
    public Image LoadingBar = null!;

    /// <summary>Seconds of game time the bar takes.</summary>
    public float LoadingDuration = 7f;

    /// <summary>Build index of the scene to load.</summary>
    public int SceneToLoadIndex;

    /// <inheritdoc />
    public override void OnPolicyAccepted() => StartCoroutine(Loading());

    private IEnumerator Loading()
    {
        var progress = 0f;
        while (true)
        {
            if (progress >= 1f)
            {
                SceneManager.LoadScene(SceneToLoadIndex);
                yield break;
            }

            // A duration of zero or less means no wait (and must not divide into a bar that never fills).
            progress = LoadingDuration > 0f ? progress + (Time.DeltaTime / LoadingDuration) : 1f;
            LoadingBar.FillAmount = progress;
            yield return null;
        }
    }
}
