using System.Diagnostics;
using Varnholt.Protocol;

namespace Varnholt.Game.Progression;

/// <summary>The single way to the player's account, and the rules of the economy that act on it, one topic to a file.</summary>
public static partial class PlayerDataManager
{
    public const int PlayerId = 1;
    public const int EnemyId = 2;
    public const int TestRewardId = 19;
    public const int FirstFightTutorialId = 57;
    public const int DailyQuestSettingId = 143;
    public const int StartingSwordId = 226;
    public const int StartingShieldId = 239;
    public const int StartingStat = 10;
    public const int StartingUpgradePoints = 1;

    static readonly List<CloudDataNotLoadedException> initializeErrors = [];
    static AccountModel? currentAccountModel;
    static bool cloudDataLoaded;

    public static event Action? OnChangeData;
    public static event Action? OnForceSave;
    public static event Action<bool>? OnEnableHalloween { add { } remove { } }

    public static string MasterModeratorId => DeploymentSettings.Current.MasterModeratorId;

    /// <summary>True once the login has completed: the server time, the account and the timers are all in place.</summary>
    public static bool IsDataLoaded { get; set; }

    public static bool IsEnableHalloweenMode { get; set; }

    /// <summary>The held account, without the gate and without loading one.</summary>
    public static AccountModel? CurrentAccountModel { get => currentAccountModel; set => currentAccountModel = value; }

    static AccountModel Account => GetCurrentAccount();

    static bool HasAccount => currentAccountModel != null;

    static bool IsReady => HasAccount && GetServerTime != null;

    public static void AllowToGetAccount() => cloudDataLoaded = true;

    /// <summary>Every read of the account that came too early; any of them fails the start-up.</summary>
    public static List<CloudDataNotLoadedException> GetInitializeErrors() => initializeErrors;

    public static AccountModel GetCurrentAccount()
    {
        if (!cloudDataLoaded)
            throw RecordEarlyAccess();
        if (currentAccountModel != null)
            return currentAccountModel;

        currentAccountModel = ReadLocalAccount() ?? GetDefaultAccountModel();
        currentAccountModel.StoryProgress = Math.Max(currentAccountModel.StoryProgress, 0);
        return currentAccountModel;
    }

    public static AccountModel GetCopyCurrentAccountModel() => FieldJson.Read<AccountModel>(FieldJson.Write(Account));

    public static AccountModel GetDefaultAccountModel()
    {
        var account =
            new AccountModel { IsShowSelectedCharacter = false, CurrentLevel = 1, DataVersion = ConvertPlayerData.ActualVersionData };
        account.EquipProgressItem(account.AddProgressItem(StartingSwordId, 2));
        account.AddProgressItem(StartingShieldId, 1);
        account.AddAmountCurrency(Currency.UpgradePoints, StartingUpgradePoints);
        account.SetStatSelectedCharacter(StatType.Health, StartingStat);
        account.SetStatSelectedCharacter(StatType.Endurance, StartingStat);
        account.SetStatSelectedCharacter(StatType.Strength, StartingStat);
        account.StoryChainProperty.IndexLine = 0;
        account.StoryChainProperty.IndexChest = 0;
        return account;
    }

    /// <summary>Starts over with a new account that has passed the tutorial and keeps the admin flag.</summary>
    public static void ResetAllData()
    {
        var wasAdmin = Account.IsAdmin;
        SetAccountModel(GetDefaultAccountModel());
        Account.TutorialProgress = 1;
        Account.IsAdmin = wasAdmin;
        TutorialEnded();
    }

    public static RewardProfile GetTestReward() => EntityProfilesDb.Require<RewardProfile>(TestRewardId).Copy();

    public static CharacterProfile GetProfileEnemyCharacter() => EntityProfilesDb.Require<CharacterProfile>(EnemyId).Copy();

    static CloudDataNotLoadedException RecordEarlyAccess()
    {
        var caller = new StackTrace().GetFrames()
            .Select(frame => frame.GetMethod())
            .FirstOrDefault(method =>
                method?.Name is not (nameof(RecordEarlyAccess) or nameof(GetCurrentAccount) or $"get_{nameof(Account)}"));
        var error = new CloudDataNotLoadedException($"{caller?.Name} in {caller?.DeclaringType?.Name}");
        initializeErrors.Add(error);
        return error;
    }
}
