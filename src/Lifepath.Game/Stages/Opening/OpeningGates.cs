using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Pieces;
using Kind = Lifepath.Game.Stages.Opening.PositiveGatesImpacts.ImpactOnEnvironment;

namespace Lifepath.Game.Stages.Opening;

/// <summary>
/// The opening layouts' gates. Each gate stands under a holder of its own, and the holders of one
/// choice under a group object, so a gate that hides its choice (two levels up) takes all of it.
/// </summary>
internal static class OpeningGates
{
    // An opening bill puts 5 into the wallet.
    private const int BillValue = 5;

    /// <summary>Centre of the left and right lanes; two gates side by side fill the track.</summary>
    public const float Lane = 1.2f;

    public const float Width = 2.3f;

    /// <summary>An empty group for a choice at a point of the track.</summary>
    public static Transform Group(Transform parent, string name, float z) => Shapes.Pivot(parent, name, new Vector3(0f, 0f, z));

    /// <summary>A gate of a kind in a lane of the group (x relative to the group), captioned for the player; green good, red bad, other tints neutral.</summary>
    public static GameObject Gate(Scene scene, Transform group, Kind kind, float x, string caption, Color tint)
    {
        var holder = Shapes.Pivot(group, kind + " Holder", new Vector3(x, 0f, 0f));
        var parts = GateBuilder.Build(scene, caption, tint, Width, 2.6f);
        parts.Root.Name = kind + " Gate";
        parts.Caption.Size = 0.3f;
        parts.Root.Transform.SetParent(holder, false);
        parts.Root.AddComponent<PositiveGatesImpacts>().ImpactType = kind;
        parts.Root.AddComponent<CaptionBehindCamera>().Caption = parts.Caption;
        return parts.Root;
    }

    /// <summary>A cash bill over a lane.</summary>
    public static void Cash(Scene scene, Transform parent, IStage stage, float x, float z)
    {
        var bill = CashBuilder.Build(scene, new Vector3(x, 0f, z));
        bill.Transform.SetParent(parent, true);

        // Sized in the bill's own scaled space: 1.6 square on the track, so the spinning bill
        // reaches as far whichever way it faces, and a runner pressed against the edge still takes
        // the bills of its lane.
        bill.GetComponent<BoxCollider>()!.Size = new Vector3(2.6f, 2.2f, 40f);
        CashBill.AddTo(bill, BillValue, stage);
    }

    /// <summary>A short row of bills along a lane.</summary>
    public static void CashRow(Scene scene, Transform parent, IStage stage, float x, float z, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Cash(scene, parent, stage, x, z + (i * 1.6f));
        }
    }
}
