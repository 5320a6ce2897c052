using System.Text.Json;

namespace Varnholt.Protocol.Requests;

/// <summary>Runs one of the <see cref="ServerFunctions"/>; fight reports answer with the change of points, the others with 0.</summary>
/// <param name="RecordEvent">Keeps the call as an event of the player. A recorded call that is sent again gets its first answer.</param>
public sealed record RunFunction(string Name, JsonElement Argument, bool RecordEvent = true) : IRequest<long>
{
    public Guid CallId { get; init; } = Guid.NewGuid();

    public static RunFunction With<TArgument>(string name, TArgument argument) =>
        new(name, JsonSerializer.SerializeToElement(argument, Wire.Json));
}

/// <summary>The names of the functions that run on the backend.</summary>
public static class ServerFunctions
{
    public const string ArenaFightEnd = "arenaFightEnd";
    public const string ArenaFightEndAds = "arenaFightEndAds";
    public const string TournamentFightEnd = "tournamentFightEnd";
    public const string TournamentFightLose = "tournamentFightLose";
    public const string InviteFriend = "InviteFriend";
    public const string ApproveFriend = "ApproveFriend";
    public const string RemoveFriend = "RemoveFriend";
    public const string SendNotification = "SendNotification";
}

/// <summary>The argument of the four fight functions. A tournament's report may leave the arena out.</summary>
public sealed record FightReport(string NameLeaderBoard, int Kills, int ArenaIndex = 0, bool IsSurvived = false, bool IsDoublePoint = false);

/// <summary>The argument of the three friend functions.</summary>
public sealed record FriendArgument(string FriendId);

/// <summary>The argument of <see cref="ServerFunctions.SendNotification"/>.</summary>
public sealed record NotificationArgument(string Recipient, string Title, string Message);
