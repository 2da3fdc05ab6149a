using Lifepath.Game.Audio;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Shared.Pieces;

/// <summary>
/// A cash bill on a runner track: pays its value into the wallet at once and counts one more bill
/// toward its stage's reward, the first time the player touches it and never again. The note turns
/// on the spot, so a runner zig-zagging over it slides off and back on; only its look goes away,
/// and its trigger answers no later touch. The builder that lays it gives it its value and its stage.
/// </summary>
public sealed class CashBill : Behaviour, ITrackPiece
{
    /// <summary>The burst played on pickup.</summary>
    public ParticleSystem? Money;

    /// <summary>What one bill puts into the wallet.</summary>
    public int Value;

    /// <summary>The level the bill counts for; none (a development track) counts nothing.</summary>
    public IStage? Stage;

    private bool taken;

    /// <inheritdoc />
    public int Worth => PieceWorth.Pickup;

    /// <summary>Puts a bill worth <paramref name="value"/> for <paramref name="stage"/> on <paramref name="root"/>, with its burst.</summary>
    public static CashBill AddTo(GameObject root, int value, IStage? stage)
    {
        var bill = root.AddComponent<CashBill>();
        bill.Value = value;
        bill.Stage = stage;
        bill.Money = CashBuilder.AddBurst(root);
        return bill;
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (taken || !other.CompareTag("Player"))
        {
            return;
        }

        taken = true;
        Stage?.CountBill();
        Host.Find<GamePlayScript>()?.UpdateCash(Value);
        Money?.Play();
        Host.Find<SoundManager>()?.PlayCashSound();
        if (GetComponent<MeshRenderer>() is { } look)
        {
            look.Enabled = false;
        }
    }
}
