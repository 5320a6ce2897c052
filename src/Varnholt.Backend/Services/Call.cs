using System.Data;
using Varnholt.Backend.World;

namespace Varnholt.Backend.Services;

/// <summary>What one operation works with: its transaction, the world, the time and the caller (empty for an operator).</summary>
sealed record Call(IDbConnection Db, WorldData World, DateTime Now, string PlayerId = "")
{
    public long Time => Stamp(Now);

    /// <summary>The logins that the database could not take.</summary>
    public SpareLogins? Spare { get; init; }

    public static long Stamp(DateTime time) => (time - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
}
