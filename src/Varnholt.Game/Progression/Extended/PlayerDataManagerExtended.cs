using Varnholt.Game.Online;
using Varnholt.Game.Ui.Menu.DataVersion;

namespace Varnholt.Game.Progression.Extended;

/// <summary>
/// The rules that join the account to the backend and the battles: migration, the reward inbox, place rewards and opponents.
/// </summary>
public static partial class PlayerDataManagerExtended
{
    /// <summary>Whether the player's data, the title data and the server time have all arrived.</summary>
    public static bool IsUserDataLoaded => CloudSaver.Instance != null && CloudSaver.Instance.AllDataLoaded;

    /// <summary>The start-up hook; it runs once, before any scene.</summary>
    public static void Subscribe()
    {
        SubscribeToDataLoad();
        PlayerDataManager.OnNewDayStarted += InAppStore.ReportSubscriptions;
    }

    public static void OnDataLoaded()
    {
        CheckDataVersion();
        InAppStore.ReportSubscriptions();
    }

    /// <summary>Upgrades an account of an older format, and queues the notice of what that changed.</summary>
    public static void CheckDataVersion()
    {
        var account = PlayerDataManager.GetCurrentAccount();
        if (account.DataVersion >= ConvertPlayerData.ActualVersionData)
            return;
        ManagerChangeDataVersion.AddDifferenceAccountModel(ConvertPlayerData.GetDifferenceAccountModel(account));
        ConvertPlayerData.ChangeAccountModel(account);
        PlayerDataManager.SaveProgress();
    }

    /// <summary>The special offers of a filter that have not been bought.</summary>
    public static List<InAppOfferType> GetSpecialOffersByType(FilterType filterType) =>
        InAppsOfferData.GetOrderByFilter(filterType).FindAll(offer => !PlayerDataManager.IsInAppPurchased(offer));

    public static List<InAppOfferType> GetSpecialOffersByFilter() => GetSpecialOffersByType(PlayerDataManager.LastFilterType);

    static void SubscribeToDataLoad() => CloudSaver.OnWholeDataLoaded += OnDataLoaded;
}
