using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Runner.Stairs;

/// <summary>
/// A rewarded shortcut on the track: running into it offers an advertisement, and once it is
/// watched the runner stops steering and rides the escalator along its points, then runs on at
/// 4.5. Without the reward the character simply runs past.
/// </summary>
public sealed class EscalatorScript : Behaviour
{
    private const float RideSpeed = 4f;
    private const float ArriveDistance = 0.05f;
    private const float SpeedAfterRide = 4.5f;

    /// <summary>The ride, point by point.</summary>
    public Transform[] points = [];

    /// <summary>Index of the point being ridden to.</summary>
    public int activePoint;

    /// <summary>The ride is on.</summary>
    public bool IsEnter;

    /// <summary>The runner, stopped for the ride and started again after it.</summary>
    public LeftRightMovement? script;

    /// <summary>The character carried along the ride.</summary>
    public GameObject? player;

    /// <summary>The moving steps, shown once the ride is granted.</summary>
    public GameObject? platform;

    /// <summary>The HUD image that takes the run's touches.</summary>
    public Image? gamePlay;

    /// <summary>The advertisement sign over the escalator.</summary>
    public GameObject? adIcon;

    private Animator? playerAnim;

    /// <summary>The animator of the character that ran in last.</summary>
    public Animator? PlayerAnim => playerAnim;

    /// <summary>The reward: the ride starts.</summary>
    public void RewardEscalator()
    {
        if (gamePlay is not null)
        {
            gamePlay.RaycastTarget = false;
        }

        if (script is not null)
        {
            script.speed = 0f;
            script.Enabled = false;
        }

        adIcon?.SetActive(false);
        platform?.SetActive(true);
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
        if (!IsEnter || player is null)
        {
            return;
        }

        if (activePoint < 0 || activePoint >= points.Length || points[activePoint] is null)
        {
            // A ride with no points left ends where it is rather than holding the runner forever.
            IsEnter = false;
            ResetRide();
            return;
        }

        var target = points[activePoint].Position;
        var moved = MathUtil.MoveTowards(player.Transform.Position, target, RideSpeed * Time.DeltaTime);
        player.Transform.Position = moved;
        if (Vector3.Distance(moved, target) <= ArriveDistance)
        {
            if (activePoint == points.Length - 1)
            {
                IsEnter = false;
                ResetRide();
            }
            else
            {
                activePoint++;
            }
        }
    }

    private void ResetRide()
    {
        if (script is not null)
        {
            script.speed = SpeedAfterRide;
            script.Enabled = true;
        }

        if (gamePlay is not null)
        {
            gamePlay.RaycastTarget = true;
        }
    }
}
