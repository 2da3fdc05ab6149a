using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The manager of a makeover level: the cash bills taken, the level's status, and the walk-out
/// at the end in up to three legs. The first leg's end judges the status: with none, the girl
/// kicks and the level fails; otherwise the player walks on, the girl joins, and the two walk off
/// together. The end screens and their buttons are in the endings file.
/// </summary>
public sealed partial class MakeOverLevel : Behaviour, IStage
{
    private const float ArrivedDistance = 0.1f;

    /// <summary>Cash bills taken in this level.</summary>
    public int Cash;

    /// <summary>The level's status: 0 or below fails at the end of the first leg.</summary>
    public int BabyStatus;

    /// <summary>The character the walk-out moves.</summary>
    public GameObject? Player;

    /// <summary>End of the first leg, where the status is judged.</summary>
    public Transform? Point1;

    /// <summary>End of the second leg, where the girl joins.</summary>
    public Transform? Point2;

    /// <summary>End of the third leg, where the two walk off to.</summary>
    public Transform? Point3;

    /// <summary>The first leg is on; a scene event sets it to start the walk-out.</summary>
    public bool IsCleared;

    /// <summary>The second leg is on.</summary>
    public bool IsSuccess;

    /// <summary>The third leg is on.</summary>
    public bool IsGone;

    /// <summary>Walk-out speed, units per second.</summary>
    public int Speed = 2;

    /// <summary>The girl's animator (her object is the one that joins).</summary>
    public Animator? GirlAnim;

    /// <summary>The player character's animator.</summary>
    public Animator? PlayerAnim;

    /// <summary>
    /// Reports the level's start when the manager wakes. A scene whose run another manager reports
    /// turns it off, so a level is never reported as started twice.
    /// </summary>
    public bool ReportsLevelStart = true;

    /// <inheritdoc />
    protected override void Awake() => Host.Registry.Claim(this, DuplicateRule.LastWins);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (ReportsLevelStart)
        {
            LevelFlow.Of(Host).Begin(requestBanner: false);
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        // In this order, so a leg that ends hands over to the next in the same frame.
        if (IsCleared && Walk(Point1))
        {
            IsCleared = false;
            if (BabyStatus <= 0)
            {
                KickGirl();
            }
            else
            {
                IsSuccess = true;
            }
        }

        if (IsSuccess && Walk(Point2))
        {
            IsSuccess = false;
            Success();
        }

        if (IsGone && Walk(Point3))
        {
            IsGone = false;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);

    /// <summary>The judgement without the first leg, for scene events: with no status the girl kicks, otherwise the second leg starts.</summary>
    public void LevelCleared()
    {
        if (BabyStatus <= 0)
        {
            KickGirl();
        }
        else
        {
            IsSuccess = true;
        }
    }

    /// <summary>The girl and the player kick; the failed screen follows a second later.</summary>
    public void KickGirl()
    {
        Companion.Kick(GirlAnim, PlayerAnim);
        Invoke(nameof(LevelFail), 1f);
    }

    /// <summary>The girl faces the track, joins the player where she stands, walks along, and the last leg starts.</summary>
    public void Success()
    {
        Companion.Join(GirlAnim, Player);
        IsGone = true;
    }

    /// <summary>One frame of a leg toward a point; true once the player is there. A leg whose point or walker the scene left out counts as walked, so the level still reaches its outcome.</summary>
    private bool Walk(Transform? point)
    {
        if (point is null || Player is null)
        {
            return true;
        }

        var target = point.Position;
        var position = MathUtil.MoveTowards(Player.Transform.Position, target, Speed * Time.DeltaTime);
        Player.Transform.Position = position;
        return Vector3.Distance(position, target) <= ArrivedDistance;
    }
}
