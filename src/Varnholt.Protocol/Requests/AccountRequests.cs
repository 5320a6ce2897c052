namespace Varnholt.Protocol.Requests;

/// <summary>Logs a device in, creating its account when absent; a renewal only replaces the token and delivers no grants.</summary>
/// <param name="PaidVersion">The device has paid the grants delivered up to this data version, even if it failed to remove them.</param>
public sealed record LogIn(string DeviceId, bool IsRenewal = false, int PaidVersion = 0) : IRequest<BackendLoginResult>
{
    public override string ToString() => nameof(LogIn);
}

/// <summary>Who the caller is, and the token that proves it from now on.</summary>
public sealed record BackendLoginResult(string PlayerId, BackendEntityKey Entity, string Token)
{
    public override string ToString() => PlayerId;
}

/// <summary>The backend's clock, in UTC.</summary>
public sealed record ReadServerTime : IRequest<DateTime>;

/// <summary>Any player's id and name; an unknown id is an error.</summary>
public sealed record ReadProfile(string PlayerId) : IRequest<PlayerProfile>;

/// <summary>Sets the caller's display name.</summary>
public sealed record Rename(string DisplayName) : IRequest<PlayerProfile>;

/// <summary>What everybody may know of a player; the name is empty until set.</summary>
public sealed record PlayerProfile(string PlayerId, string DisplayName);

/// <summary>The tags that operators gave a player.</summary>
public sealed record ReadTags(string PlayerId) : IRequest<List<string>>;
