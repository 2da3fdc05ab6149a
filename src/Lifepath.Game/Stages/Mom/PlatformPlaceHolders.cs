using System.Globalization;
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Stages.Mom;

/// <summary>
/// Furnishes a Mom platform when it is placed: cash on its spots, one featured item (an accessory
/// on husband platforms, an obstacle on house platforms) and a good/bad gate pair of its theme.
/// The accessory and the picture pair never repeat the last ones used, which the stored settings
/// remember across levels.
/// </summary>
public sealed class PlatformPlaceHolders : Behaviour
{
    // The stored picture last drawn for each platform, so the next level draws another; the
    // baby platform's key is the stage's own word, not the baby stage's scene.
    private const string DadKey = "Dad";
    private const string HouseKey = "House";
    private const string BabyKey = "Baby";

    private const int SpotsNeeded = 9;
    private const int FirstFeatureSpot = 3;

    /// <summary>The platform's theme.</summary>
    public PlatformType Platformtype;

    /// <summary>Item spots; entries 3 to 8 can take the featured item.</summary>
    public Transform[] PlaceHolders = [];

    /// <summary>The left gate spot.</summary>
    public Transform Gate1 = null!;

    /// <summary>The right gate spot.</summary>
    public Transform Gate2 = null!;

    /// <summary>The cash bill template.</summary>
    public Prefab? CashPrefab;

    /// <summary>The obstacle template of house platforms.</summary>
    public Prefab? ObstaclePrefab;

    /// <summary>The four accessory pickup templates of husband platforms, by accessory index.</summary>
    public Prefab?[] AdElements = [];

    /// <summary>The good gate template; its child 1 carries the picture.</summary>
    public Prefab? GoodgatePrefab;

    /// <summary>The bad gate template; its child 1 carries the picture.</summary>
    public Prefab? BadgatePrefab;

    private int randomNumber;
    private int randomForGate;
    private int randomRendererNumber;
    private int adRandom;
    private GameObject? goodGate;
    private GameObject? badGate;

    private GameManager? Manager => Host.Find<GameManager>();

    /// <summary>Places the featured item (or none), the cash and the gate pair.</summary>
    public void SpawnEverything(Prefab? item)
    {
        SpawnItems(item);
        randomForGate = Rand.Range(0, 2);
        SpawnGates();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        switch (Platformtype)
        {
            case PlatformType.Husband:
                adRandom = DrawOtherThan(AdElements.Length, Prefs.GetInt(StoredKeys.AdElement));
                SpawnEverything(adRandom < AdElements.Length ? AdElements[adRandom] : null);
                break;
            case PlatformType.House:
                SpawnEverything(ObstaclePrefab);
                break;
            default:
                SpawnEverything(null);
                break;
        }
    }

    // Draws uniformly among count choices until the pick differs from the last one; with a single
    // choice there is nothing else to draw, so it is taken rather than looping for ever.
    private int DrawOtherThan(int count, int last)
    {
        if (count <= 1)
        {
            return 0;
        }

        int pick;
        do
        {
            pick = Rand.Range(0, count);
        }
        while (pick == last);
        return pick;
    }

    private void Spawn(Prefab? template, Vector3 position)
    {
        if (template?.Instantiate(Host, position, Quaternion.Identity) is not { } copy)
        {
            return;
        }

        // Bills and obstacles count for the level this platform was laid for.
        if (copy.GetComponent<CashBill>() is { } bill)
        {
            bill.Stage = Manager;
        }

        if (copy.GetComponent<ObstaclePiece>() is { } obstacle)
        {
            obstacle.Stage = Manager;
        }
    }

    private void SpawnItems(Prefab? item)
    {
        if (PlaceHolders.Length < SpotsNeeded)
        {
            Log.Error($"Platform \"{Name}\" has {PlaceHolders.Length} item spots; it needs {SpotsNeeded}.");
        }

        if (Platformtype == PlatformType.Baby)
        {
            foreach (var spot in PlaceHolders)
            {
                Spawn(CashPrefab, spot.Position);
            }

            return;
        }

        var lastFeatureSpot = Math.Min(SpotsNeeded, PlaceHolders.Length);
        randomNumber = lastFeatureSpot > FirstFeatureSpot ? Rand.Range(FirstFeatureSpot, lastFeatureSpot) : -1;
        for (var i = 0; i < PlaceHolders.Length; i++)
        {
            var spot = PlaceHolders[i].Position;
            if (i != randomNumber)
            {
                Spawn(CashPrefab, spot);
            }
            else if (Platformtype == PlatformType.Husband)
            {
                // The accessory floats above the track.
                Spawn(item, spot + new Vector3(0f, 0.8f, 0f));
                Prefs.SetInt(StoredKeys.AdElement, adRandom);
            }
            else
            {
                Spawn(item, spot + new Vector3(0f, -0.1f, 0f));
            }
        }
    }

    private void SpawnGates()
    {
        var (good, bad, key) = Platformtype switch
        {
            PlatformType.Husband => (Manager?.GoodDad, Manager?.BadDad, DadKey),
            PlatformType.House => (Manager?.GoodHouse, Manager?.BadHouse, HouseKey),
            _ => (Manager?.GoodBaby, Manager?.BadBaby, BabyKey),
        };
        var pairs = Math.Min(good?.Length ?? 0, bad?.Length ?? 0);
        if (pairs == 0)
        {
            Log.Error($"Platform \"{Name}\" found no {Platformtype} gate pictures on the level manager.");
        }

        randomRendererNumber = DrawOtherThan(pairs, Prefs.GetInt(key));
        var goodSpot = randomForGate == 1 ? Gate2 : Gate1;
        var badSpot = randomForGate == 1 ? Gate1 : Gate2;
        goodGate = GoodgatePrefab?.Instantiate(Host, goodSpot.Position, Quaternion.Identity);
        badGate = BadgatePrefab?.Instantiate(Host, badSpot.Position, Quaternion.Identity);
        if (pairs > 0)
        {
            ShowPicture(goodGate, good![randomRendererNumber]);
            ShowPicture(badGate, bad![randomRendererNumber]);
        }

        // Hiding the good gate's root then takes the whole pair away.
        if (goodGate is not null)
        {
            badGate?.Transform.SetParent(goodGate.Transform, true);
        }

        Prefs.SetInt(key, randomRendererNumber);
        if (Platformtype != PlatformType.Husband)
        {
            Log.Info((Platformtype == PlatformType.House ? "House: " : "Baby: ") + randomRendererNumber.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void ShowPicture(GameObject? gate, GatePicture picture)
    {
        var card = gate is { Transform.ChildCount: > 1 } ? gate.Transform.GetChild(1).GetComponent<GatePictureCard>() : null;
        if (card is null)
        {
            Log.Error($"Gate \"{gate?.Name}\" of platform \"{Name}\" has no picture card as its child 1.");
            return;
        }

        card.Sprite = picture;
    }
}
