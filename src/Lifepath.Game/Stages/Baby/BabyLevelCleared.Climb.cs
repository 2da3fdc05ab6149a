using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>After the finish pause: the landing the bar earned, the climb, and which companion stays.</summary>
public sealed partial class BabyLevelCleared
{
    /// <summary>"Baby Raise": the babies set off toward the mom.</summary>
    public void BoolTrue()
    {
        isbaby = true;
    }

    /// <summary>"Baby Raise": the baby reached the mom; a status below 0.2 fails, any other wins, asks for its complete interstitial and climbs.</summary>
    public void RaiseWait()
    {
        var manager = Host.Find<BabyManager>();
        if (manager is null)
        {
            return;
        }

        var v = manager.Happiness;
        if (v < 0.2f)
        {
            manager.LevelFailed();
            return;
        }

        manager.CanvasWorld?.SetActive(false);
        StartClimb();
        LevelFlow.Of(Host).RequestCompleteInterstitial(BabyRaiseScene.Name);

        // The raise bands break at 0.59, not 0.6.
        if (v >= 0.2f && v <= 0.4f)
        {
            ClimbTo(1);
        }
        else if (v > 0.4f && v <= 0.59f)
        {
            ClimbTo(2);
        }
        else if (v > 0.59f && v <= 0.8f)
        {
            ClimbTo(3);
        }
        else if (v > 0.8f && v <= 1f)
        {
            ClimbTo(4);
        }
    }

    /// <summary>"Baby Makeover": climbs to the landing its bar earned.</summary>
    public void MakeOverWait()
    {
        var manager = Host.Find<BabyManager>();
        manager?.CanvasWorld?.SetActive(false);
        BabyAnim?.SetBool(AnimParams.Walk, true);
        StartClimb();
        ClimbByQuarters(manager?.Happiness ?? 0f);
    }

    /// <summary>"Baby": climbs to the landing its bar earned, then asks for the interstitial.</summary>
    public void Wait()
    {
        var level = Host.Find<BabyLevel>();
        level?.CanvasWorld?.SetActive(false);
        BabyAnim?.SetBool(AnimParams.Walk, true);
        StartClimb();
        ClimbByQuarters(level?.Happiness ?? 0f);
        LevelFlow.Of(Host).RequestCompleteInterstitial(BabyScene.Name);
    }

    /// <summary>"Naughty Baby": climbs as far as the scene's path points say.</summary>
    public void NaughtyWait()
    {
        Host.Find<BabyManager>()?.CanvasWorld?.SetActive(false);
        BabyAnim?.SetBool(AnimParams.Walk, true);
        StartClimb();
    }

    /// <summary>Landing 1 keeps its companion.</summary>
    public void FirstComp() => HideCompanions(S2, S3);

    /// <summary>Landing 2 keeps its companion.</summary>
    public void SecondComp() => HideCompanions(S1, S3);

    /// <summary>Landing 3 keeps its companion.</summary>
    public void ThirdComp() => HideCompanions(S2, S1);

    private void StartClimb()
    {
        if (Host.Find<StairsManager>() is { } stairs)
        {
            stairs.Isstop = false;
        }
    }

    private void ClimbByQuarters(float v)
    {
        if (v > 0f && v <= 0.25f)
        {
            ClimbTo(1);
        }
        else if (v > 0.25f && v <= 0.5f)
        {
            ClimbTo(2);
        }
        else if (v > 0.5f && v <= 0.75f)
        {
            ClimbTo(3);
        }
        else if (v > 0.75f && v <= 1f)
        {
            ClimbTo(4);
        }
    }

    private void ClimbTo(int landing)
    {
        var stairs = Host.Find<StairsManager>();
        if (stairs is null || landing >= stairs.Point.Length || stairs.Point[landing] is null)
        {
            Log.Warning($"BabyLevelCleared: the stairs have no landing {landing}; the climb goes as far as it can.");
            return;
        }

        if (stairs.Point[landing].GameObject.GetComponent<PointsManager>() is { } last)
        {
            last.IsLastPoint = true;
        }

        stairs.StopPoint = landing;
        switch (landing)
        {
            case 1:
                Stay(S1, stairs, stairs.Point1);
                Invoke(nameof(FirstComp), 1.5f);
                break;
            case 2:
                Stay(S2, stairs, stairs.Point2);
                Invoke(nameof(SecondComp), 2.5f);
                break;
            case 3:
                Stay(S3, stairs, stairs.Point3);
                Invoke(nameof(ThirdComp), 2.5f);
                break;
        }
    }

    private static void Stay(StairsController? landing, StairsManager stairs, Vector3 ramp)
    {
        stairs.SmallRampPlacement(ramp);
        if (landing is not null)
        {
            landing.IsToStay = true;
        }
    }

    private static void HideCompanions(StairsController? a, StairsController? b)
    {
        a?.Companion?.SetActive(false);
        b?.Companion?.SetActive(false);
    }
}
