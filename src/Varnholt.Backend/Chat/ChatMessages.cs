using System.Text.Json;
using Varnholt.Backend.Services;
using Varnholt.Protocol.Chat;

namespace Varnholt.Backend.Chat;

/// <summary>What may be said, and each channel's history.</summary>
static class ChatMessages
{
    const int MaxPayloadLength = 1024;

    public static void RequireVoice(Call call)
    {
        Accounts.RequireNotBanned(call);
        Require.Allowed(!Accounts.HasTag(call, call.World.Settings.BannedChatTag), "This player may not chat.");
    }

    /// <summary>Stores the message as its channel's newest, and gives its number, which orders the channel.</summary>
    public static long Append(Call call, ChatCommand.Publish message)
    {
        RequireVoice(call);
        Require.Valid(message.Text.Length > 0, "A message needs a text.");
        Require.AtMost(message.Text.EnumerateRunes().Count(), ChatRules.MaxTextLength, "Characters of a message");
        Require.AtMost(message.Payload.Length, MaxPayloadLength, "Characters of a payload");
        RequireHonest(call, message.Payload);

        var number = call.Db.ExecuteScalar<long>(
            "SELECT COALESCE(MAX(number), 0) + 1 FROM chat_messages WHERE channel = @Channel", new { message.Channel });
        call.Db.Execute("""
            INSERT INTO chat_messages (channel, number, sender_id, text, payload) VALUES (@Channel, @number, @PlayerId, @Text, @Payload);
            DELETE FROM chat_messages WHERE channel = @Channel AND number <= @number - @MaxHistory
            """, new { message.Channel, number, call.PlayerId, message.Text, message.Payload, ChatRules.MaxHistory });
        return number;
    }

    /// <summary>The newest messages of each channel, oldest first, read at once for several; the chat keeps them from then on.</summary>
    public static ILookup<string, StoredMessage> Histories(Call call, IReadOnlyCollection<string> channels, int count) => call.Db
        .Query<(string Channel, long Number, string Sender, string Text, string Payload, string Name)>("""
            SELECT channel, number, sender_id, text, payload, display_name FROM (
                SELECT channel, number, sender_id, text, payload, ROW_NUMBER() OVER (PARTITION BY channel ORDER BY number DESC) AS newness
                FROM chat_messages WHERE channel IN @channels) AS newest
            JOIN players ON id = sender_id
            WHERE newness <= @count ORDER BY channel, number
            """, new { channels, count = Math.Clamp(count, 0, ChatRules.MaxHistory) })
        .ToLookup(row => row.Channel, row => new StoredMessage(row.Number, new(row.Sender, row.Text, row.Payload, row.Name)));

    /// <summary>The channels that the game joins: the world's and one for each language, and in development builds their debug twins.</summary>
    public static HashSet<string> Channels(DeploymentSettings settings, bool isAdmin)
    {
        IEnumerable<(string World, string Local)> kinds = isAdmin
            ? [(settings.ReleaseWorldChannel, settings.ReleaseLocalChannel), (settings.DebugWorldChannel, settings.DebugLocalChannel)]
            : [(settings.ReleaseWorldChannel, settings.ReleaseLocalChannel)];
        return
        [
            .. kinds.SelectMany(kind => settings.ChatLanguages.Select(code => kind.Local + settings.ChannelSuffix + code)
                .Prepend(kind.World + settings.ChannelSuffix)),
        ];
    }

    /// <summary>The player's settled friends, the only ones whose presence they may follow.</summary>
    public static HashSet<string> Friends(Call call) =>
        [.. call.Db.Query<string>("SELECT friend_id FROM friends WHERE player_id = @PlayerId AND tag = ''", new { call.PlayerId })];

    // Every spelling and every repeat of the two members is checked, since a client's reader may be more lenient than ours.
    static void RequireHonest(Call call, string payload)
    {
        if (Unpack(payload) is not { Length: > 0 } json)
            return;

        using var record = Parse(json);
        Require.Valid(record?.RootElement.ValueKind == JsonValueKind.Object, "The payload is not a sender record.");
        foreach (var member in record!.RootElement.EnumerateObject())
        {
            if (member.Name.Equals("senderId", StringComparison.OrdinalIgnoreCase))
            {
                Require.Allowed(member.Value.ValueKind == JsonValueKind.String && member.Value.ValueEquals(call.PlayerId),
                    "The message names another sender.");
            }
            else if (member.Name.Equals("senderIsModerator", StringComparison.OrdinalIgnoreCase))
            {
                Require.Allowed(member.Value.ValueKind == JsonValueKind.False || Accounts.HasTag(call, call.World.Settings.ChatModeratorTag),
                    "The sender is not a moderator.");
            }
        }
    }

    // What does not unpack claims nothing: every client shows it as an unreadable message.
    static string? Unpack(string payload)
    {
        try
        {
            return Lzf.Unpack(payload);
        }
        catch (Exception failure) when (failure is FormatException or InvalidDataException)
        {
            return null;
        }
    }

    static JsonDocument? Parse(string json)
    {
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>A message with its number in its channel, which orders the channel's history.</summary>
readonly record struct StoredMessage(long Number, ChatMessage Message);
