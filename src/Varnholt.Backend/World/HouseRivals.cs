using System.Security.Cryptography;
using System.Text;
using Varnholt.Backend.Services;

namespace Varnholt.Backend.World;

/// <summary>Puts the computer players into the database and lets their scores grow with the clock.</summary>
static class HouseRivals
{
    const int RivalsPerGuild = 8;
    static readonly TimeSpan Step = TimeSpan.FromMinutes(20);

    /// <summary>Adds what is missing and refreshes the rivals' saves, so a new build reaches an old database.</summary>
    public static void Seed(Call call)
    {
        var (settings, _, rivals) = call.World;
        foreach (var rival in rivals)
        {
            call.Db.Execute("""
                INSERT INTO players (id, display_name, data_version) VALUES (@Id, @Name, 1)
                ON CONFLICT (id) DO UPDATE SET display_name = @Name
                """, rival);
            PlayerStore.Put(call, rival.Id, DataKeys.Account, rival.Save, isPublic: true);
        }
        RivalStandings.WriteAll(call);

        foreach (var (index, (id, name)) in settings.GuildIds.Zip(settings.GuildNames).Index())
        {
            if (!Guilds.TryCreate(call, id, name))
                continue;
            var crew = rivals.OrderByDescending(rival => rival.Skill).Where((_, rank) => rank % (2 * settings.GuildIds.Length) == index);
            foreach (var (rank, rival) in crew.Take(RivalsPerGuild).Index())
                Guilds.SetRole(call, id, rival.Id, rank == 0 ? GroupRoleMembers.AdminRole : GroupRoleMembers.MemberRole);
        }
    }

    public static bool IsBehind(Call call, Round round) =>
        call.Db.ExecuteScalar<long>("SELECT played_until FROM rival_progress WHERE board = @Board AND version = @Version", round.Key)
        < Call.Stamp(PlayedUntil(call, round));

    /// <summary>Scores depend only on the time, so a board that nobody watched ends as it would have otherwise.</summary>
    public static void CatchUp(Call call, Round round)
    {
        if (!IsBehind(call, round))
            return;

        var until = PlayedUntil(call, round);
        var elapsed = (until - round.Period.Start).TotalHours / round.Period.Hours;
        foreach (var rival in Unbanned(call))
        {
            // Form and pace vary from season to season, so the order of the rivals does too.
            var luck = SHA256.HashData(Encoding.UTF8.GetBytes($"{rival.Id}/{round.Key.Board}/{round.Key.Version}"));
            var form = 0.7 + 0.5 * luck[0] / byte.MaxValue;
            var pace = 0.6 + 0.5 * luck[1] / byte.MaxValue;
            var score = (int)(round.Competition.RivalTop * rival.Skill * form * Math.Pow(elapsed, pace));
            if (score > 0)
                Scores.Set(call with { Now = until }, round.Key, rival.Id, score);
        }

        call.Db.Execute("""
            INSERT INTO rival_progress (board, version, played_until) VALUES (@Board, @Version, @until)
            ON CONFLICT (board, version) DO UPDATE SET played_until = @until
            """, new { round.Key.Board, round.Key.Version, until = Call.Stamp(until) });
        RivalStandings.Write(call, round);
    }

    // A banned rival stays off the boards, as a banned player does, and comes back with the score he was held at.
    static IEnumerable<Rival> Unbanned(Call call)
    {
        var banned = call.Db.Query<string>(
            "SELECT id FROM players WHERE is_banned = 1 AND id IN @ids", new { ids = call.World.Rivals.Select(rival => rival.Id) }).ToHashSet();
        return call.World.Rivals.Where(rival => !banned.Contains(rival.Id));
    }

    static DateTime PlayedUntil(Call call, Round round) =>
        new(Math.Clamp(call.Now.Ticks - call.Now.Ticks % Step.Ticks, round.Period.Start.Ticks, round.Period.End.Ticks));
}
