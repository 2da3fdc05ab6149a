using System.Globalization;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Mom;

/// <summary>
/// Furnishes a Mom platform when it is placed: cash on its spots, one featured item (an accessory
/// on husband platforms, an obstacle on house platforms) and a good/bad gate pair of its theme.
/// The accessory and the picture pair never repeat the last ones used, which the stored settings
/// remember across levels.
/// </summary>
public sealed class PlatformPlaceHolders : Behaviour
{
    private const int SpotsNeeded = 9;
    private const int FirstFeatureSpot = 3;

    /// <summary>The platform's theme.</summary>
    public platformType platformtype;

    /// <summary>Item spots; entries 3 to 8 can take the featured item.</summary>
    public Transform[] PlaceHolders = [];

    /// <summary>The left gate spot.</summary>
    public Transform gate1 = null!;

    /// <summary>The right gate spot.</summary>
    public Transform gate2 = null!;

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

    private int RandomNumber;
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
        switch (platformtype)
        {
            case platformType.Husband:
                adRandom = DrawOtherThan(AdElements.Length, Prefs.GetInt(StoredKeys.AdElement));
                SpawnEverything(adRandom < AdElements.Length ? AdElements[adRandom] : null);
                break;
            case platformType.House:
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
        template?.Instantiate(Host, position, Quaternion.Identity);
    }

    private void SpawnItems(Prefab? item)
    {
        if (PlaceHolders.Length < SpotsNeeded)
        {
            Log.Error($"Platform \"{Name}\" has {PlaceHolders.Length} item spots; it needs {SpotsNeeded}.");
        }

        if (platformtype == platformType.Baby)
        {
            foreach (var spot in PlaceHolders)
            {
                Spawn(CashPrefab, spot.Position);
            }

            return;
        }

        var lastFeatureSpot = Math.Min(SpotsNeeded, PlaceHolders.Length);
        RandomNumber = lastFeatureSpot > FirstFeatureSpot ? Rand.Range(FirstFeatureSpot, lastFeatureSpot) : -1;
        for (var i = 0; i < PlaceHolders.Length; i++)
        {
            var spot = PlaceHolders[i].Position;
            if (i != RandomNumber)
            {
                Spawn(CashPrefab, spot);
            }
            else if (platformtype == platformType.Husband)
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
        var (good, bad, key) = platformtype switch
        {
            platformType.Husband => (Manager?.GoodDad, Manager?.BadDad, StoredKeys.Dad),
            platformType.House => (Manager?.GoodHouse, Manager?.BadHouse, StoredKeys.House),
            _ => (Manager?.GoodBaby, Manager?.BadBaby, StoredKeys.Baby),
        };
        var pairs = Math.Min(good?.Length ?? 0, bad?.Length ?? 0);
        if (pairs == 0)
        {
            Log.Error($"Platform \"{Name}\" found no {platformtype} gate pictures on the level manager.");
        }

        randomRendererNumber = DrawOtherThan(pairs, Prefs.GetInt(key));
        var goodSpot = randomForGate == 1 ? gate2 : gate1;
        var badSpot = randomForGate == 1 ? gate1 : gate2;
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
        if (platformtype != platformType.Husband)
        {
            Log.Info((platformtype == platformType.House ? "House: " : "Baby: ") + randomRendererNumber.ToString(CultureInfo.InvariantCulture));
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

        card.sprite = picture;
    }
}
