using Varnholt.Backend.Services;

namespace Varnholt.Backend;

/// <summary>
/// Whom a call is from. Its token is looked up once, by the first query or write that needs it, and the rest of the call, which came
/// with that token at that moment, goes on as the player it found.
/// </summary>
/// <param name="lookUp">Finds the token's holder, or refuses a token that names nobody or a banned player.</param>
sealed class Caller(Func<Call, Call> lookUp)
{
    string? _player;

    /// <summary>The player whom the call was charged to by its token before any lookup, which still checks that token.</summary>
    public string? Charged { get; init; }

    /// <summary>Whether the token is looked up before the call waits for the writer, as one that the server has not seen.</summary>
    public bool IsLookedUpBeforeWriting { get; init; }

    /// <summary>The player whom the lookup found, once the token has been looked up.</summary>
    public string? Found => _player;

    /// <summary>The call as its caller's, looking the token up if no query or write of the call has yet.</summary>
    public Call Of(Call call)
    {
        if (_player is { } player)
            return call with { PlayerId = player };
        var found = lookUp(call);
        _player = found.PlayerId;
        return found;
    }
}
