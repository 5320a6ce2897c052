namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    const string saveFileName = "TournamentUser.bin";
    const string saveFileNameAccount = "Account.bin";

    public static string pathFileSaves => Path.Combine(App.DataFolder, saveFileName);

    public static string pathFileSavesAccount => Path.Combine(App.DataFolder, saveFileNameAccount);

    /// <summary>Tells the backend connection of a change, then writes the account to its local file.</summary>
    public static void SaveProgress()
    {
        OnChangeData?.Invoke();
        if (currentAccountModel != null)
            SaveAccountModel(currentAccountModel);
    }

    /// <summary>Saves, and has the backend connection write at once rather than at its next turn.</summary>
    public static void ForceSaveProgress()
    {
        OnForceSave?.Invoke();
        SaveProgress();
    }

    public static string GetAccountSave() => SaveString.Write(Account);

    public static void SaveAccountModel(AccountModel accountModel) => SaveLocalAccountFile(SaveString.Write(accountModel));

    /// <summary>Holds the account of a save string; an empty one changes nothing and a damaged one throws.</summary>
    public static void SetAccountModel(string? json) => SetAccountModel(SaveString.Read<AccountModel>(json));

    public static void SetAccountModel(AccountModel? accountModel)
    {
        if (accountModel == null)
            return;

        // The local file has not been looked at in this run, and a damaged one must be put aside before it is replaced.
        if (!HasAccount)
            LocalSaveFile.KeepIfDamaged<AccountModel>(pathFileSavesAccount);
        currentAccountModel = accountModel;
        SaveAccountModel(accountModel);
    }

    public static string CompressString(string source) => SaveString.Compress(source);

    public static string DecompressString(string? source) => SaveString.Decompress(source);

    public static void SaveTournamentUserModel(TournamentUserModel tournamentUser) => SaveLocalUserFile(SaveString.Write(tournamentUser));

    public static TournamentUserModel? LoadTournamentUserModel() => SaveString.Read<TournamentUserModel>(LoadLocalUserFile());

    /// <summary>Credits the tournament currency of an old tournament user's save string as red medals.</summary>
    public static void LoadString(string? json)
    {
        if (SaveString.Read<TournamentUserModel>(json) is not { } user)
            return;
        Account.AddAmountCurrency(Currency.MedalRed, user.CurrencyTournament);
        SaveProgress();
    }

    public static string LoadLocalAccountFile() => LocalSaveFile.ReadText(pathFileSavesAccount);

    public static string LoadLocalUserFile() => LocalSaveFile.ReadText(pathFileSaves);

    public static void SaveLocalAccountFile(string text) => LocalSaveFile.WriteText(pathFileSavesAccount, text);

    public static void SaveLocalUserFile(string text) => LocalSaveFile.WriteText(pathFileSaves, text);

    public static void RemoveLocalUserDataFile() => LocalSaveFile.Delete(pathFileSaves);

    public static void RemoveLocalAccountDataFile()
    {
        RemoveLocalUserDataFile();
        LocalSaveFile.Delete(pathFileSavesAccount);
    }

    public static void RemoveSave() => RemoveLocalAccountDataFile();

    static AccountModel? ReadLocalAccount() => LocalSaveFile.Read<AccountModel>(pathFileSavesAccount);
}
