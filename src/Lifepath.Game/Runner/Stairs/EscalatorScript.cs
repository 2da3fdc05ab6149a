using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Runner.Stairs;

/// <summary>
/// A rewarded shortcut on the track: running into it offers an advertisement, and once it is
/// watched the runner stops steering and rides the escalator along its points, then runs on at the
/// stage's own pace. Without the reward the character simply runs past.
/// </summary>
public sealed class EscalatorScript : Behaviour
{
    private const float RideSpeed = 4f;
    private const float ArriveDistance = 0.05f;

    /// <summary>The ride, point by point.</summary>
    public Transform[] Points = [];

    /// <summary>Index of the point being ridden to.</summary>
    public int ActivePoint;

    /// <summary>The ride is on.</summary>
    public bool IsEnter;

    /// <summary>The runner, stopped for the ride and started again after it.</summary>
    public LeftRightMovement? Script;

    /// <summary>The character carried along the ride.</summary>
    public GameObject? Player;

    /// <summary>The moving steps, shown once the ride is granted.</summary>
    public GameObject? Platform;

    /// <summary>The HUD image that takes the run's touches.</summary>
    public Image? GamePlay;

    /// <summary>The advertisement sign over the escalator.</summary>
    public GameObject? AdIcon;

    private Animator? playerAnim;

    /// <summary>The animator of the character that ran in last.</summary>
    public Animator? PlayerAnim => playerAnim;

    /// <summary>The reward: the ride starts.</summary>
    public void RewardEscalator()
    {
        if (GamePlay is not null)
        {
            GamePlay.RaycastTarget = false;
        }

        if (Script is not null)
        {
            Script.Speed = 0f;
            Script.Enabled = false;
        }

        AdIcon?.SetActive(false);
        Platform?.SetActive(true);
        IsEnter = true;
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        Host.Find<AdsManager>()?.ShowRewarded(RewardEscalator, Placements.EscalatorAd);
        playerAnim = other.GameObject.GetComponentInChildren<Animator>() ?? other.GetComponentInParent<Animator>();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!IsEnter || Player is null)
        {
            return;
        }

        if (ActivePoint < 0 || ActivePoint >= Points.Length || Points[ActivePoint] is null)
        {
            // A ride with no points left ends where it is rather than holding the runner forever.
            IsEnter = false;
            ResetRide();
            return;
        }

        var target = Points[ActivePoint].Position;
        var moved = MathUtil.MoveTowards(Player.Transform.Position, target, RideSpeed * Time.DeltaTime);
        Player.Transform.Position = moved;
        if (Vector3.Distance(moved, target) <= ArriveDistance)
        {
            if (ActivePoint == Points.Length - 1)
            {
                IsEnter = false;
                ResetRide();
            }
            else
            {
                ActivePoint++;
            }
        }
    }

    private void ResetRide()
    {
        if (Script is not null)
        {
            Script.Speed = Script.StageSpeed;
            Script.Enabled = true;
        }

        if (GamePlay is not null)
        {
            GamePlay.RaycastTarget = true;
        }
    }
}
