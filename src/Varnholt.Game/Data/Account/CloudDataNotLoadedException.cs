namespace Varnholt.Game.Data.Account;

/// <summary>The account was asked for before its data arrived.</summary>
public sealed class CloudDataNotLoadedException(string reason) : Exception(reason)
{
    public string Reason { get; set; } = reason;

    public CloudDataNotLoadedException ConcatWith(CloudDataNotLoadedException other) => new($"{Reason}; {other.Reason}");
}
