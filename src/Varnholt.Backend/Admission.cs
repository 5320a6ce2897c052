namespace Varnholt.Backend;

/// <summary>A call from the network that was let through by its token alone, before its body was read.</summary>
/// <param name="Player">Whom the call was charged to, if the server knew its token; otherwise the token is looked up first.</param>
public readonly record struct Admission(string? Token, string Address, string? Player);
