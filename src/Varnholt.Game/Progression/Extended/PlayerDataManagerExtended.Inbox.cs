using System.Text.Json;

namespace Varnholt.Game.Progression.Extended;

public static partial class PlayerDataManagerExtended
{
    /// <summary>Rewards that have been granted and wait to be shown.</summary>
    public static Stack<RewardPlayFab> stackReward { get; } = [];

    /// <summary>Messages whose gifts have been granted and that wait to be shown.</summary>
    public static Stack<GameMessage> GameMessagesStack { get; } = [];

    /// <summary>Grants the inbox that the server left in the player's data, and tells whether it may now be removed.</summary>
    public static bool AddPlayerRewardPlayFab(string? data)
    {
        if (string.IsNullOrEmpty(data))
            return true;
        if (ReadInbox(data) is not { } inbox)
            return false;

        inbox.Rewards.ForEach(GrantAndQueue);
        foreach (var message in inbox.GameMessages)
        {
            GameMessagesStack.Push(message);
            ApplyRewardMessage(message);
        }
        return inbox.Rewards.Count + inbox.GameMessages.Count > 0;
    }

    public static void ApplyRewardMessage(GameMessage? message)
    {
        if (message?.Gold > 0)
            AddGift(Currency.Gold, message.Gold);
        if (message?.Gems > 0)
            AddGift(Currency.Gems, message.Gems);
    }

    // A gift beyond what the balance can hold would turn it negative.
    static void AddGift(Currency currency, int amount)
    {
        if (PlayerDataManager.GetCurrency(currency) <= int.MaxValue - amount)
            PlayerDataManager.AddCurrency(currency, amount);
        else
            Log.Warning($"[PlayerDataManagerExtended] A message gives {amount} {currency}, more than the balance can hold; the gift is passed over.");
    }

    public static bool ApplyRewardProfile(RewardProfile? rewardProfile) => PlayerDataManager.ApplyRewardProfile(rewardProfile);

    static void GrantAndQueue(RewardPlayFab reward)
    {
        stackReward.Push(reward);
        ApplyRewardProfile(reward.RewardProfile);
    }

    static ListRewardPlayFab? ReadInbox(string data)
    {
        try
        {
            return FieldJson.Read<ListRewardPlayFab>(data);
        }
        catch (JsonException error)
        {
            Log.Warning($"[PlayerDataManagerExtended] The reward inbox cannot be read: {error.Message}");
            return null;
        }
    }
}
