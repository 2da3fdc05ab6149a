/*
 * Assembles the aisle level from primitives and hands the pieces to a FirstTwoLevelHandlers, which
 * is the only link between this static code and the running game. Build places the gates and cash
 * first, then the chairs and rugs, then the altar and the path to it; Weather is a separate entry
 * point because its emitters hang on a carried transform instead of the level root. Chairs, rugs,
 * rollers and hearts are built in full but inactive, so showing a choice means activating an
 * object already in the handler. Distances run along +z, and finishZ bounds everything that
 * repeats down the aisle.
 */
using Lifepath.Game.Shared.Art;
using Kind = Lifepath.Game.Stages.Opening.PositiveGatesImpacts.ImpactOnEnvironment;

namespace Lifepath.Game.Stages.Opening;

/// <summary>
/// Layout 1, the venue: the weather, the chairs, the rug, the bridesmaids and the groom's suit are
/// chosen on the way down the aisle; past the finish the bride walks up to the altar.
/// </summary>
internal static class VenueLayout
{
    /// <summary>
    /// One unit past the rug gates at 36, so a rug begins just after its choice. Pieces, rollers
    /// and laid rugs share this start and must stay aligned.
    /// </summary>
    private const float RugStart = 37f;

    // As wide as the bride can run, so the rug unrolls under her in whichever lane she walks.
    private const float RugWidth = 4.4f;
    private const float PieceLength = 2f;
    /// <summary>
    /// Units a second along the aisle: at 8 the roller crosses a 2-unit piece every quarter of a
    /// second.
    /// </summary>
    private const float RollerSpeed = 8f;

    private static readonly Color Orange = new(0.98f, 0.55f, 0.15f);
    private static readonly Color Blue = new(0.25f, 0.45f, 0.9f);
    private static readonly Color Yellow = new(0.98f, 0.85f, 0.2f);
    private static readonly Color Ivory = new(0.97f, 0.95f, 0.9f);
    private static readonly Color Graphite = new(0.2f, 0.2f, 0.24f);
    /// <summary>
    /// Tint of the bridesmaid and groom gates, whose captions promise no gain or loss.
    /// </summary>
    private static readonly Color Neutral = new(0.62f, 0.45f, 0.85f);
    private static readonly Color RugGreen = new(0.2f, 0.7f, 0.35f);
    private static readonly Color RugRed = new(0.85f, 0.15f, 0.2f);
    private static readonly Color RugNew = new(0.55f, 0.32f, 0.78f);

    /// <summary>Builds the layout under its root and wires its references into the handler; the altar stands at altarZ.</summary>
    public static void Build(Scene scene, Transform root, FirstTwoLevelHandlers h, float finishZ, float altarZ)
    {
        var lane = OpeningGates.Lane;
        var weather = OpeningGates.Group(root, "Weather Choice", 12f);
        h.WindGate = OpeningGates.Gate(scene, weather, Kind.GoodWeather, -lane, "SUNNY\nBREEZE\n+33%", GateBuilder.Good);
        h.RainGate = OpeningGates.Gate(scene, weather, Kind.BadWeather, lane, "RAIN\n-33%", GateBuilder.Bad);

        var chairs = OpeningGates.Group(root, "Chair Choice", 24f);
        // The orange and yellow gates are built at the same place, as are the new and red rug
        // gates below, so each pair holds alternatives that would overlap if shown together.
        h.OrangeChairGate = OpeningGates.Gate(scene, chairs, Kind.OrangeChair, -lane, "ORANGE\nCHAIRS\n+33%", GateBuilder.Good);
        h.ItalianGate = OpeningGates.Gate(scene, chairs, Kind.YellowChair, -lane, "YELLOW\nCHAIRS\n-33%", GateBuilder.Bad);
        h.ContinentalGate = OpeningGates.Gate(scene, chairs, Kind.BlueChair, lane, "BLUE\nCHAIRS\n+33%", GateBuilder.Good);

        var rugs = OpeningGates.Group(root, "Rug Choice", 36f);
        h.NewRugGate = OpeningGates.Gate(scene, rugs, Kind.NewRug, -lane, "NEW\nRUG\n+33%", GateBuilder.Good);
        h.RedRugGate = OpeningGates.Gate(scene, rugs, Kind.RedRug, -lane, "RED\nRUG\n-33%", GateBuilder.Bad);
        h.GreenRugGate = OpeningGates.Gate(scene, rugs, Kind.GreenRug, lane, "GREEN\nRUG\n+33%", GateBuilder.Good);

        var maids = OpeningGates.Group(root, "Bridesmaid Choice", 48f);
        h.WhiteBrideMaidGate = OpeningGates.Gate(scene, maids, Kind.WhiteBridesMaid, -lane, "WHITE\nBRIDESMAIDS", Neutral);
        h.BlackBrideMateGate = OpeningGates.Gate(scene, maids, Kind.BlackBridesMaid, lane, "BLACK\nBRIDESMAIDS", Neutral);

        var grooms = OpeningGates.Group(root, "Groom Choice", 60f);
        // WhiteGroom is the kind behind the gate captioned blue; match gates to suits by caption
        // and suit colour, not by the kind's name.
        h.BlueGroomGate = OpeningGates.Gate(scene, grooms, Kind.WhiteGroom, -lane, "GROOM IN\nBLUE", Neutral);
        h.BlackGroomGate = OpeningGates.Gate(scene, grooms, Kind.BlackGroom, lane, "GROOM IN\nBLACK", Neutral);

        // Rows fall 5 units after each gate group and stop short of the finish. Integer division
        // picks the side: 17 / 12 is 1, odd, so lane; 29 / 12 is 2, even, so -lane; 41 goes back
        // to lane.
        for (var z = 17f; z < finishZ - 4f; z += 12f)
        {
            OpeningGates.CashRow(scene, root, h, ((int)z / 12) % 2 == 0 ? -lane : lane, z, 3);
        }

        h.ChairsOrange = ChairRows(root, "Orange Chairs", Orange, finishZ);
        h.BlueChairs = ChairRows(root, "Blue Chairs", Blue, finishZ);
        h.YellowChairs = ChairRows(root, "Yellow Chairs", Yellow, finishZ);
        (h.NewRugProp, h.NewRoller) = Rug(root, "New Rug", RugNew, finishZ);
        (h.BlueRugs, h.BlueRugRoll) = Rug(root, "Green Rug", RugGreen, finishZ);
        (h.RedRugs, h.RedRugRoll) = Rug(root, "Red Rug", RugRed, finishZ);
        // The handler's blue rug members, here and in the pair above, hold the green rug. Only
        // green and red get a laid version; the new rug has none.
        h.OpenedBlueRug = LaidRug(root, "Kept Green Rug", RugGreen, finishZ);
        h.OpenedRedRug = LaidRug(root, "Kept Red Rug", RugRed, finishZ);

        Altar(scene, root, h, altarZ);
        // Points run from just past the finish, slightly off centre, to 1.3 units before the
        // groom. They advance steadily only while altarZ is more than finishZ + 6.5.
        h.PositivePath =
        [
            Shapes.Pivot(root, "Aisle Point 1", new Vector3(0.8f, 0f, finishZ + 3f)),
            Shapes.Pivot(root, "Aisle Point 2", new Vector3(0f, 0f, altarZ - 3.5f)),
            Shapes.Pivot(root, "Aisle Point 3", new Vector3(0f, 0f, altarZ - 1.3f)),
        ];
    }

    /// <summary>The wind and the rain, carried with the bride so they blow around her.</summary>
    public static void Weather(Transform carried, FirstTwoLevelHandlers h)
    {
        // Turned 90 degrees about y to blow across the bride: 6 units a second for 1 second
        // carries a particle from x = -3 to about 3. It stays silent until played, then loops
        // until stopped.
        var wind = Shapes.Emitter(carried, "Wind", new Vector3(-3f, 1.5f, 1f), new Color(1f, 1f, 1f, 0.8f), new Color(1f, 1f, 1f, 0f), new Vector3(0f, 90f, 0f));
        wind.PlayOnAwake = false;
        wind.Loop = true;
        wind.EmissionRate = 25f;
        wind.StartSpeed = 6f;
        wind.StartSize = 0.08f;
        wind.Lifetime = 1f;
        h.Wind = wind;

        // Tilted to fall: 6 units a second for 0.7 seconds is 4.2 units, just enough to reach the
        // ground from a height of 4. Change speed, lifetime and height together.
        var rain = Shapes.Emitter(carried, "Rain", new Vector3(0f, 4f, 1.5f), new Color(0.5f, 0.65f, 1f, 0.9f), new Color(0.5f, 0.65f, 1f, 0.3f), new Vector3(90f, 0f, 0f));
        rain.PlayOnAwake = false;
        rain.Loop = true;
        rain.EmissionRate = 60f;
        rain.StartSpeed = 6f;
        rain.StartSize = 0.06f;
        rain.Lifetime = 0.7f;
        rain.Spread = 40f;
        h.Rain = rain;
    }

    private static GameObject ChairRows(Transform root, string name, Color color, float finishZ)
    {
        var set = Shapes.Pivot(root, name, Vector3.Zero);
        // Rows start 6 units after the chair gates and run up to 10 past the finish, so the walk
        // to the altar is lined too. The seats at 3.3 and 4.1 lie outside the rug's half width of
        // 2.2.
        for (var z = 30f; z < finishZ + 10f; z += 4f)
        {
            foreach (var x in (ReadOnlySpan<float>)[-3.3f, -4.1f, 3.3f, 4.1f])
            {
                var chair = Shapes.Pivot(set, "Chair", new Vector3(x, 0f, z));
                Shapes.Mesh(chair, "Seat", PrimitiveType.Cube, new Vector3(0f, 0.45f, 0f), new Vector3(0.5f, 0.08f, 0.5f), color);
                Shapes.Mesh(chair, "Back", PrimitiveType.Cube, new Vector3(0f, 0.75f, -0.22f), new Vector3(0.5f, 0.55f, 0.06f), color);
            }
        }

        set.GameObject.SetActive(false);
        return set.GameObject;
    }

    // The rug's pieces lie hidden down the aisle; its roller, once shown, runs ahead of the bride
    // and uncovers each piece it touches, until the finish puts it away.
    private static (GameObject Rug, GameObject Roller) Rug(Transform root, string name, Color color, float finishZ)
    {
        var rug = Shapes.Pivot(root, name, Vector3.Zero);
        // z is a piece's centre, so the first, at 38, covers 37 to 39. With a finish at 70 the
        // last centre is 68; the far edge can pass the finish by less than one unit.
        for (var z = RugStart + (PieceLength / 2f); z < finishZ; z += PieceLength)
        {
            var piece = Shapes.Mesh(rug, "Piece", PrimitiveType.Cube, new Vector3(0f, 0.012f, z), new Vector3(RugWidth, 0.02f, PieceLength), color);
            // Only the renderer is off; the object stays active within the rug, so its trigger can
            // still meet the roller. RugManager looks for this exact tag and turns the renderer
            // on.
            piece.Enabled = false;
            piece.GameObject.Tag = "Rug";
            var area = piece.GameObject.AddComponent<BoxCollider>();
            area.IsTrigger = true;
            area.Size = new Vector3(RugWidth - 0.7f, 10f, 0.9f);
        }

        // Activating the rug alone shows nothing, since every piece is still unrendered; the
        // roller must be activated as well.
        rug.GameObject.SetActive(false);

        var roller = Shapes.Pivot(root, name + " Roller", new Vector3(0f, 0.3f, RugStart)).GameObject;
        roller.Tag = "Roller";
        // The pieces carry only colliders, so the roller is the side with a body. Being kinematic,
        // it is moved by the velocity below and not by forces.
        roller.AddComponent<Rigidbody>().IsKinematic = true;
        var reach = roller.AddComponent<BoxCollider>();
        reach.IsTrigger = true;
        reach.Size = new Vector3(RugWidth, 0.6f, 0.6f);
        // No spin on the parent, which would turn the trigger box with it; the visible turning
        // belongs to the child roll.
        roller.AddComponent<AutoRotator>().DegreesPerSecond = Vector3.Zero;
        roller.GetComponent<AutoRotator>()!.Velocity = new Vector3(0f, 0f, RollerSpeed);
        // A quarter turn about z lays the cylinder across the aisle, so its y scale becomes the
        // width. Its radius of 0.3 equals the pivot's height, which rests it on the floor.
        var roll = Shapes.Mesh(roller.Transform, "Roll", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.6f, RugWidth + 0.1f, 0.6f), color, new Vector3(0f, 0f, 90f));
        roll.GameObject.AddComponent<AutoRotator>().DegreesPerSecond = new Vector3(0f, 720f, 0f);
        roller.AddComponent<RugManager>();
        roller.SetActive(false);
        return (rug.GameObject, roller);
    }

    /// <summary>
    /// One slab spanning exactly RugStart to finishZ, at the height and thickness of the pieces.
    /// finishZ must exceed RugStart, or the length is not positive.
    /// </summary>
    private static GameObject LaidRug(Transform root, string name, Color color, float finishZ)
    {
        var length = finishZ - RugStart;
        var rug = Shapes.Mesh(root, name, PrimitiveType.Cube, new Vector3(0f, 0.012f, RugStart + (length / 2f)), new Vector3(RugWidth, 0.02f, length), color);
        rug.GameObject.SetActive(false);
        return rug.GameObject;
    }

    private static void Altar(Scene scene, Transform root, FirstTwoLevelHandlers h, float altarZ)
    {
        var groom = OpeningCast.Groom(scene, root, "Groom", new Vector3(0f, 0f, altarZ));
        h.GroomAnim = groom.GetComponent<Animator>();
        // Both suits are fitted to the same groom, so they are alternatives for the handler to
        // switch between.
        h.BlueGroomProp = OpeningCast.Suit(groom, "Blue Suit", Blue);
        h.BlackGroomProp = OpeningCast.Suit(groom, "Black Suit", Graphite);
        Shapes.Label(groom.Transform, "Caption", new Vector3(0f, 2.2f, 0f), "Groom", 0.3f, Color.White, new Color(0.2f, 0.2f, 0.3f, 0.8f));

        // The white and black pairs stand on the same two spots, so only one pair should be
        // visible at a time.
        h.WhiteMaids =
        [
            OpeningCast.Bridesmaid(scene, root, "White Bridesmaid L", new Vector3(-1.8f, 0f, altarZ - 0.4f), Ivory),
            OpeningCast.Bridesmaid(scene, root, "White Bridesmaid R", new Vector3(1.8f, 0f, altarZ - 0.4f), Ivory),
        ];
        h.BlackMaids =
        [
            OpeningCast.Bridesmaid(scene, root, "Black Bridesmaid L", new Vector3(-1.8f, 0f, altarZ - 0.4f), Graphite),
            OpeningCast.Bridesmaid(scene, root, "Black Bridesmaid R", new Vector3(1.8f, 0f, altarZ - 0.4f), Graphite),
        ];

        var hearts = Shapes.Pivot(root, "Hearts", new Vector3(0f, 2.2f, altarZ - 0.6f)).GameObject;
        for (var i = 0; i < 8; i++)
        {
            // Eight steps of 45 degrees around an ellipse 2.2 wide and 1 high: heart 0 sits at
            // (1.1, 0) and heart 2 at (0, 0.5).
            var angle = i * MathF.Tau / 8f;
            Shapes.Mesh(hearts.Transform, "Heart " + i, PrimitiveType.Sphere, new Vector3(MathF.Cos(angle) * 1.1f, MathF.Sin(angle) * 0.5f, 0f), new Vector3(0.2f), new Color(1f, 0.3f, 0.5f)).Unlit = true;
        }

        // The whole ring turns about z, once every 6 seconds, so the ellipse itself tumbles while
        // it is active.
        hearts.AddComponent<AutoRotator>().DegreesPerSecond = new Vector3(0f, 0f, 60f);
        hearts.SetActive(false);
        h.Hearts = hearts;
    }
}
