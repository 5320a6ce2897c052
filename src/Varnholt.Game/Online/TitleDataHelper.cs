/*
 * Fetches another player's public account data and turns it into an AccountModel carrying the name
 * to display. The TryAccountModel overloads go through a shared cache and fall back to a blank
 * account, while the RequestAccountModel overloads bypass the cache and report failure through a
 * callback. Both end in RequestSave, which sends the read, and in Named, which puts the name on
 * the result.
 */
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Online;

/// <summary>Reads other players' saved accounts.</summary>
public static class TitleDataHelper
{
    public const string AccountModelKey = DataKeys.Account;
    public const float TimeoutUpdate = 60;

    static readonly Dictionary<string, AccountModel> _poolAccountModels = [];
    static float _lastUpdateTime = float.MinValue;

    public static string RandomName() => $"Varnholt#{Rng.Range(0, 100_000)}";

    /// <summary>
    /// A missing row gives an empty name, which makes Named keep the account's own; a row without a
    /// name gets a random one, drawn anew on each call.
    /// </summary>
    public static string GetDisplayName(LeaderboardEntry? leaderboardEntry) =>
        leaderboardEntry is null ? "" : leaderboardEntry.displayName is { Length: > 0 } name ? name : RandomName();

    public static void TryAccountModel(LeaderboardEntry? leaderboardEntry, Action<AccountModel> callback)
    {
        // Without a row the callback is not called at all, so a caller must not wait for it.
        if (leaderboardEntry is not null)
            TryAccountModel(leaderboardEntry.playerId, leaderboardEntry, callback);
    }

    public static void TryAccountModel(string playerPlayFabID, LeaderboardEntry? leaderboardEntry, Action<AccountModel> callback) =>
        TryAccountModel(playerPlayFabID, GetDisplayName(leaderboardEntry), callback);

    /// <summary>Answers from a cache of up to a minute's age, and with a blank account where there is none to be had.</summary>
    public static void TryAccountModel(string playerPlayFabID, string? displayName, Action<AccountModel> callback)
    {
        // The time is that of the last clearing, not of an entry: an account cached 50 seconds
        // after it is dropped some 10 seconds later. The initial minimum value makes the first
        // call clear the empty cache and start the clock.
        if (Clock.RealTime - _lastUpdateTime > TimeoutUpdate)
        {
            _poolAccountModels.Clear();
            _lastUpdateTime = Clock.RealTime;
        }

        if (_poolAccountModels.TryGetValue(playerPlayFabID, out var cached))
        {
            // The cached object itself is handed out, with the name given when it was fetched; the
            // displayName of this call is not applied.
            callback(cached);
            return;
        }

        RequestSave(playerPlayFabID, save =>
        {
            // A player without a save gets a blank account that is cached like a real one. An
            // unreadable save gives null here, so its blank substitute is not cached and the next
            // call asks again.
            var account = save is null ? new AccountModel() : ForeignSave.Read(save);
            if (account != null)
                _poolAccountModels[playerPlayFabID] = account;
            callback(Named(account ?? new AccountModel(), displayName));
        }, () => callback(Named(new AccountModel(), displayName)));
    }

    public static void RequestAccountModel(LeaderboardEntry? leaderboardEntry, Action<AccountModel> callbackSuccess, Action? callbackFail)
    {
        if (leaderboardEntry is null)
            callbackFail?.Invoke();
        else
            RequestAccountModel(leaderboardEntry.playerId, leaderboardEntry, callbackSuccess, callbackFail);
    }

    public static void RequestAccountModel(
        string playerPlayFabID, LeaderboardEntry? leaderboardEntry, Action<AccountModel> callbackSuccess, Action? callbackFail) =>
        RequestAccountModel(playerPlayFabID, GetDisplayName(leaderboardEntry), callbackSuccess, callbackFail);

    /// <summary>Always asks the backend, and fails where the player has no readable account.</summary>
    public static void RequestAccountModel(string playerPlayFabID, string? displayName, Action<AccountModel> callbackSuccess, Action? callbackFail) =>
        RequestSave(playerPlayFabID, save =>
        {
            if (ForeignSave.Read(save) is { } account)
                callbackSuccess(Named(account, displayName));
            else
                callbackFail?.Invoke();
        }, callbackFail);

    static void RequestSave(string playerId, Action<string?> onReply, Action? onError) => BackendClient.Send(
        new ReadPublicData(playerId, [AccountModelKey]), values => onReply(values.GetValueOrDefault(AccountModelKey)), _ => onError?.Invoke());

    /// <summary>
    /// Changes the account in place, so an account already put in the cache carries the name too.
    /// </summary>
    static AccountModel Named(AccountModel account, string? displayName)
    {
        if (!string.IsNullOrEmpty(displayName))
            account.DisplayName = displayName;
        return account;
    }
}
