/*
 * Holds numeric settings that a remote source can override. The one instance that stays starts a
 * fetch when it is chosen, and Activate then swaps in the result and points RemoteSwitches at it.
 * Before that, after a failed fetch, or for a key that was not fetched, each property gives the
 * fallback written beside it.
 */
using Varnholt.Game.Combat.Controller;

namespace Varnholt.Game.Shell.Services;

/// <summary>Switches that an operator can change without a new build. Each holds its default until the one fetch of a run has come back.</summary>
public sealed class RemoteConfigManager : SoleComponent<RemoteConfigManager>
{
    const string KEY_INTERSTITIAL_START_LEAGUE = "min_league_to_show_interstitial_ads";
    const string KEY_INTERSTITIAL_INTERVAL = "interstitial_interval";
    const string KEY_CHAT_UNLOCK_LEVEL = "chat_unlock_level";
    const string KEY_ARENA_UNLOCK_LEVEL = "arena_unlock_level";
    const string KEY_CHAMPION_TOUR_UNLOCK_LEVEL = "champion_tournament_unlock_level";
    const string KEY_INTER_AMOUNTS_PER_DAY = "interstitials_amount_per_day";
    const string KEY_REWARDS_AMOUNT_PER_DAY = "rewards_amount_per_day";

    /// <summary>
    /// Starts empty, so that lookups fall through to the defaults. It is replaced as a whole and
    /// not edited in place.
    /// </summary>
    IReadOnlyDictionary<string, long> _fetched = new Dictionary<string, long>();

    /// <summary>The run's manager, or one that holds the defaults where no loading scene has made it.</summary>
    public static new RemoteConfigManager Instance => SoleComponent<RemoteConfigManager>.Instance ?? new();

    public int InterstitialStartLeague => Value(KEY_INTERSTITIAL_START_LEAGUE, 0);
    public int InterstitialInterval => Value(KEY_INTERSTITIAL_INTERVAL, 30);
    public int ChatUnlockLevel => Value(KEY_CHAT_UNLOCK_LEVEL, 2);
    public int ArenaUnlockLevel => Value(KEY_ARENA_UNLOCK_LEVEL, 3);
    public int ChampionTournamentUnlockLevel => Value(KEY_CHAMPION_TOUR_UNLOCK_LEVEL, 4);
    public int InterstitialAmountsPerDay => Value(KEY_INTER_AMOUNTS_PER_DAY, 10);
    public int RewardsAmountPerDay => Value(KEY_REWARDS_AMOUNT_PER_DAY, 10);

    /// <summary>
    /// Runs only on the instance that stays, so a duplicate in a later scene starts no second
    /// fetch.
    /// </summary>
    protected override void WhenChosen() => MainThread.Track(Device.RemoteConfig.Fetch(), Activate);

    void Activate(Task<IReadOnlyDictionary<string, long>> fetch)
    {
        // Tested before Result is read, because Result throws for a failed or cancelled task.
        if (!fetch.IsCompletedSuccessfully)
        {
            Log.Warning("[RemoteConfig] Failed to fetch remote config.");
            return;
        }
        _fetched = fetch.Result;
        // Any value but 0 switches a name on; a name that was not fetched reads as 0 and so is
        // off.
        RemoteSwitches.Source = name => Value(name, 0) != 0;
        Log.Info($"[RemoteConfig] Features: chat = {ChatUnlockLevel}, arena = {ArenaUnlockLevel}, champions = {ChampionTournamentUnlockLevel}");
        Log.Info($"[RemoteConfig] Fetched: inters_per_day = {InterstitialAmountsPerDay}, rewards_per_day = {RewardsAmountPerDay}");
        Log.Info($"[RemoteConfig] Fetched: start_delay = {InterstitialStartLeague}, interval = {InterstitialInterval}");
    }

    /// <summary>
    /// A fetched 0 wins over the fallback, which serves only for a missing key. A value too large
    /// for an int loses its upper bits without an exception: 4294967297 becomes 1.
    /// </summary>
    int Value(string key, int fallback) => unchecked((int)_fetched.GetValueOrDefault(key, fallback));
}
