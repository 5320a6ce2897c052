namespace Varnholt.Protocol.Requests;

/// <summary>The caller's data version, with all keys only if it is newer than the known one.</summary>
public sealed record ReadOwnData(int KnownVersion) : IRequest<PlayerData>;

/// <summary>Those of the named keys that a player holds in public.</summary>
public sealed record ReadPublicData(string PlayerId, IReadOnlyList<string> Keys) : IRequest<Dictionary<string, string>>;

/// <summary>Writes and removes keys of the caller's data, all or nothing; answers with the new data version.</summary>
public sealed record WriteData(IReadOnlyDictionary<string, string> Values, IReadOnlyList<string> Removals, bool IsPublic) : IRequest<int>
{
    public const int MaxRemovals = 10;

    public static WriteData Put(IReadOnlyDictionary<string, string> values, bool isPublic) => new(values, [], isPublic);

    public static WriteData Remove(IReadOnlyList<string> keys, bool isPublic) => new(new Dictionary<string, string>(), keys, isPublic);
}

/// <summary>The schedules and the other values that all players share.</summary>
public sealed record ReadTitleData : IRequest<Dictionary<string, string>>;

/// <summary>A player's keys and the version that every write raises.</summary>
public sealed record PlayerData(int Version, Dictionary<string, string> Values);

/// <summary>The keys of a player's data that both sides know.</summary>
public static class DataKeys
{
    public const string Account = "accountModel";
    public const string AddItems = "addItems";
    public const string RemoveItems = "removeItems";
    public const string Rewards = "playerRewards";

    /// <summary>Whether only the backend may fill this key.</summary>
    public static bool IsGrant(string key) => key is AddItems or RemoveItems or Rewards;
}

/// <summary>What an operator's message may hold: no more text than its window shows, and gifts that leave room in every balance.</summary>
public static class GiftRules
{
    public const int MaxTextLength = 500;
    public const int MaxAmount = 1_000_000;
}
