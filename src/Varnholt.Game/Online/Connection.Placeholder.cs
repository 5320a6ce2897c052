/*
 * Answers the game's online calls without a backend: a request fails through its error callback
 * before Send returns, the load event drops its subscribers, and a search for enemies hands back
 * an empty list at once.
 */
using Varnholt.Protocol;

namespace Varnholt.Game.Online;

// Placeholder: the backend connection.
public sealed class CloudSaver : Component
{
    public static event Action? OnWholeDataLoaded { add { } remove { } }

    public static CloudSaver? Instance => null;

    public bool AllDataLoaded => false;
}

public static class BackendClient
{
    public static void Send<T>(IRequest<T> request, Action<T> onSuccess, Action<BackendError> onError) =>
        onError(new(BackendError.Unavailable, "No connection"));
}

public static class PlayFabTournamentPools
{
    public static void GetEnemies(AvailableTournamentModel availableTournamentModel, Action<List<AccountModel>> callback) => callback([]);
}
