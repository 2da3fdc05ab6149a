using System.Collections;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Runner.Stairs;

/// <summary>
/// A landing of the staircase. On the landing where the character is to stay, stepping on it
/// brings every higher landing down to its height over about a second while the ramp slides into
/// place, and then the landing's companion joins the character (once per landing brought down).
/// </summary>
public sealed class StairsController : Behaviour
{
    private readonly List<StairsController> landings = [];

    private readonly float lerpSpeed = 1f;
    private bool isClimbed;
    private bool playerOnStair;

    /// <summary>The character who joins the runner from this landing.</summary>
    public GameObject? Companion;

    /// <summary>The ramp that slides to <see cref="PosRamp"/> while the higher landings come down.</summary>
    public GameObject? Ramp;

    /// <summary>What is hidden once the companion joins (the landing's set piece).</summary>
    public GameObject? EndingPart;

    /// <summary>Where the ramp goes.</summary>
    public Transform? PosRamp;

    /// <summary>This is the landing where the character stays; set by the level end.</summary>
    public bool IsToStay;

    /// <summary>The character the companion joins.</summary>
    public GameObject? Player;

    /// <summary>True while the character stands on this landing.</summary>
    public bool PlayerOnStair => playerOnStair;

    /// <summary>True once this landing has been brought down to a lower one.</summary>
    public bool IsClimbed => isClimbed;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        playerOnStair = true;
        if (isClimbed || !IsToStay)
        {
            return;
        }

        var height = Transform.Position.Y;
        CollectLandings();
        foreach (var landing in landings)
        {
            var position = landing.Transform.Position;
            if (landing != this && position.Y > height)
            {
                StartCoroutine(Lower(landing.Transform, position with { Y = height }));
                landing.isClimbed = true;
            }
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("Player"))
        {
            playerOnStair = false;
        }
    }

    private IEnumerator Lower(Transform landing, Vector3 target)
    {
        var start = landing.Position;
        var elapsed = 0f;
        while (elapsed < 1f)
        {
            elapsed += Time.DeltaTime * lerpSpeed;
            var t = MathUtil.Clamp01(elapsed);
            landing.Position = start + ((target - start) * t);

            // The ramp closes a fraction of what is left each frame, so it settles before the landing does.
            if (Ramp is not null && PosRamp is not null)
            {
                Ramp.Transform.Position = Vector3.Lerp(Ramp.Transform.Position, PosRamp.Position, t);
            }

            yield return null;
        }

        JoinCompanion();
    }

    private void JoinCompanion()
    {
        EndingPart?.SetActive(false);
        if (Companion is null || Player is null)
        {
            return;
        }

        Companion.Transform.Rotation = Quaternion.Identity;
        Companion.GetComponentInChildren<Animator>(includeInactive: true)?.SetBool(AnimParams.Walk, true);
        Companion.Transform.SetParent(Player.Transform, true);
    }

    private void CollectLandings()
    {
        landings.Clear();
        var roots = GameObject.Scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            roots[i].GetComponentsInChildren(landings);
        }
    }
}
