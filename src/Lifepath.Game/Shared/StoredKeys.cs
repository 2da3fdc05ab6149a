namespace Lifepath.Game.Shared;

/// <summary>
/// Every key of the stored settings, letter for letter as saved games hold them (including the
/// historical spellings such as "previosScene"). Key families are built by the helpers below. A key
/// only one stage reads and writes lives with that stage.
/// </summary>
public static class StoredKeys
{
    public const string LevelNumber = "LevelNumber";
    public const string PlayerMoney = "PlayerMoney";
    public const string PreviousScene = "previosScene";
    public const string Cash = "Cash";
    public const string Banner = "Banner";
    public const string Tutorial = "Tutorial";

    /// <summary>1 once the first shop visit's fixed wallet has been given; "Tutorial" keeps ruling the guidance.</summary>
    public const string FirstVisitCash = "FirstVisitCash";
    public const string Charm = "Charm";
    public const string Speed = "Speed";
    public const string Health = "Health";
    public const string PlayedFirst = "PlayedFirst";
    public const string Crown = "Crown";
    public const string OrangeChairs = "OrangeChairs";
    public const string Rugs = "Rugs";
    public const string Chairs = "Chairs";
    public const string Rate = "Rate";
    public const string IsRated = "IsRated";
    public const string Rating = "Rating";
    public const string RewardType = "RewardType";
    public const string PP = "PP";
    public const string AdElement = "AdElement";

    public const string PrivacyPolicy = "PrivacyPolicy";
    public const string RemoveAds = "RemoveAds";
    public const string UseLogs = "UseLogs";
    public const string UmpIsEurArea = "UMP_isEurArea";
    public const string UmpIsPersonalized = "UMP_isPersonalized";
    public const string UmpInitializeAds = "UMP_initializeAds";
    public const string FirstLaunch = "FirstLaunch";
    public const string RemoteValues = "RemoteValues";
    public const string AppVersion = "AppVersion";

    /// <summary>The value "previosScene" reads as when nothing has been completed yet.</summary>
    public const string NoPreviousScene = "none";

    /// <summary>"SpentMoney_" + box id: cash paid so far toward a shop box.</summary>
    public static string SpentMoney(int boxId) => "SpentMoney_" + boxId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>"isPurchased_" + box id: "True" (or "true") once the box is owned.</summary>
    public static string IsPurchased(int boxId) => "isPurchased_" + boxId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>"Box_" + box id + "_CompletionStatus": 1 once a rewarded shop item was granted.</summary>
    public static string BoxCompletionStatus(int boxId) => "Box_" + boxId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_CompletionStatus";
}
