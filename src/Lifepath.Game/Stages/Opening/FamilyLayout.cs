/*
 * Lays out two boy-or-girl gate pairs, rows of cash and a house past the finish, all under the
 * given root. The gates, the stop point and the already built family are stored on the handler,
 * whose ending code then works on those references; nothing here runs after the build.
 */
using Lifepath.Game.Shared.Art;
using Kind = Lifepath.Game.Stages.Opening.PositiveGatesImpacts.ImpactOnEnvironment;

namespace Lifepath.Game.Stages.Opening;

/// <summary>Layout 2, the family walk: the two children are chosen on the way, and the family walks home past the finish. It cannot be failed.</summary>
internal static class FamilyLayout
{
    private static readonly Color BoyBlue = new(0.3f, 0.55f, 0.95f);
    private static readonly Color GirlPink = new(0.95f, 0.45f, 0.7f);

    /// <summary>Builds the layout under its root and wires its references into the handler.</summary>
    public static void Build(Scene scene, Transform root, FirstTwoLevelHandlers h, FamilyParts family, float finishZ)
    {
        var lane = OpeningGates.Lane;
        var toddler = OpeningGates.Group(root, "Two Year Old Choice", 16f);
        // Both pairs keep the same sides, boy at -lane and girl at +lane, and each gate carries
        // its own Kind as well as its caption.
        h.Boygate2years = OpeningGates.Gate(scene, toddler, Kind.TwoyearBoy, -lane, "BABY BOY\n(2 years)", BoyBlue);
        h.Girlgate2years = OpeningGates.Gate(scene, toddler, Kind.TwoyearGirl, lane, "BABY GIRL\n(2 years)", GirlPink);

        var child = OpeningGates.Group(root, "Seven Year Old Choice", 34f);
        h.Boygate7years = OpeningGates.Gate(scene, child, Kind.SevenyearBoy, -lane, "BOY\n(7 years)", BoyBlue);
        h.Girlgate7years = OpeningGates.Gate(scene, child, Kind.SeveyearGirl, lane, "GIRL\n(7 years)", GirlPink);

        OpeningGates.CashRow(scene, root, h, -lane, 22f, 3);
        OpeningGates.CashRow(scene, root, h, lane, 40f, 3);
        OpeningGates.CashRow(scene, root, h, 0f, 50f, 4);
        OpeningGates.CashRow(scene, root, h, -lane, 60f, 3);

        // The stop lies 4 past the finish and the house centre 9 past it; with walls 2.5 deep the
        // front is at 7.75, leaving 3.75 between them.
        h.Point2 = Shapes.Pivot(root, "Stop Point", new Vector3(0f, 0f, finishZ + 4f));
        var home = Shapes.Pivot(root, "Home", new Vector3(0f, 0f, finishZ + 9f));
        Shapes.Mesh(home, "Walls", PrimitiveType.Cube, new Vector3(0f, 1.3f, 0f), new Vector3(4f, 2.6f, 2.5f), new Color(0.98f, 0.9f, 0.75f));
        // The walls reach 1.3 + 1.3 = 2.6 high, just where the roof's underside lies (2.9 - 0.3),
        // so a change to one height needs the other moved.
        Shapes.Mesh(home, "Roof", PrimitiveType.Cube, new Vector3(0f, 2.9f, 0f), new Vector3(4.4f, 0.6f, 2.9f), new Color(0.8f, 0.3f, 0.25f));
        // Centred at -1.26, the door stands 0.03 proud of the wall face at -1.25, which keeps it
        // visible.
        Shapes.Mesh(home, "Door", PrimitiveType.Cube, new Vector3(0f, 0.8f, -1.26f), new Vector3(0.9f, 1.6f, 0.04f), new Color(0.5f, 0.3f, 0.15f));
        Shapes.Label(home, "Sign", new Vector3(0f, 3.7f, -1.3f), "HOME SWEET HOME", 0.4f, Color.White, new Color(0.45f, 0.3f, 0.55f, 0.85f));

        // Level3Cleared reaches the parents and both child animators through null checks, so a
        // forgotten assignment raises no error: that figure's walk is just not switched off.
        h.Mom = family.Mom;
        h.Dad = family.Dad;
        h.Twoyearanim = family.TwoYears;
        h.Sevenyearanim = family.SevenYears;
        h.Baby = family.Baby;
        h.Pyjamas = family.Pyjamas;
        h.Diaper = family.Diaper;
        h.Boy7years = family.Boy;
        h.Girl7years = family.Girl;
    }
}
