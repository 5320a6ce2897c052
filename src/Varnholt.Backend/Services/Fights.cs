using Varnholt.Backend.World;

namespace Varnholt.Backend.Services;

/// <summary>Turns fight reports into points; each function answers with the change that it really made.</summary>
static class Fights
{
    /// <summary>
    /// The game keeps 10 s between its reports, and no fight with its result screens is shorter; the rest allows for an earlier
    /// report that was held up on its way.
    /// </summary>
    static readonly TimeSpan MinSpacing = TimeSpan.FromSeconds(8);

    public static long EndArenaFight(Call call, FightReport report)
    {
        var (round, stakes) = ArenaOf(call, report);
        RequireFightTime(call);
        var isCapped = Scores.Get(call, round.Key, call.PlayerId) >= stakes.Cap;
        var win = isCapped ? 0 : Doubled(call, report, PromotionKind.DoubleArenaRating, stakes.Win + report.Kills);
        var change = Add(call, round, report.IsSurvived ? win : -stakes.Loss);
        call.Db.Execute("""
            INSERT INTO repeatable_wins (player_id, glory) VALUES (@PlayerId, @glory)
            ON CONFLICT (player_id) DO UPDATE SET glory = @glory
            """, new { call.PlayerId, glory = Math.Max(0, change) });
        return change;
    }

    /// <summary>Pays the player's last arena win again, once; with no win to repeat, it changes nothing.</summary>
    public static long RepeatArenaWin(Call call, FightReport report)
    {
        var round = ArenaOf(call, report).Round;
        var glory = call.Db.ExecuteScalar<int>("DELETE FROM repeatable_wins WHERE player_id = @PlayerId RETURNING glory", new { call.PlayerId });
        return glory > 0 ? Add(call, round, glory) : 0;
    }

    public static long EndTournamentFight(Call call, FightReport report)
    {
        var (round, points) = TournamentOf(call, report);
        RequireFightTime(call);
        return Add(call, round, Doubled(call, report, PromotionKind.DoubleTournamentRating, points));
    }

    /// <summary>For testers: takes away what the fight would have earned.</summary>
    public static long UndoTournamentFight(Call call, FightReport report)
    {
        Accounts.RequireAdmin(call);
        var (round, points) = TournamentOf(call, report);
        return Add(call, round, -points);
    }

    static (Round Round, ArenaGlory Stakes) ArenaOf(Call call, FightReport report)
    {
        var (round, schedule) = (RunningRound(call, report), call.World.Schedule);
        Require.Valid(round.Competition == schedule.Arena, "This is not the arena's leaderboard.");
        Require.Valid(report.ArenaIndex >= 0 && report.ArenaIndex < schedule.Glory.Length, "There is no such arena.");

        // An arena opens where the one below it stops paying, so none pays a player who has not climbed to it; admins' test buttons
        // report fights in the highest arena from any glory.
        var entry = report.ArenaIndex == 0 ? 0 : schedule.Glory[report.ArenaIndex - 1].Cap;
        Require.Possible((Scores.Get(call, round.Key, call.PlayerId) ?? 0) >= entry || Accounts.HasTag(call, call.World.Settings.AdminTag),
            "The player has not reached that arena.");
        return (round, schedule.Glory[report.ArenaIndex]);
    }

    static (Round Round, int Points) TournamentOf(Call call, FightReport report)
    {
        var round = RunningRound(call, report);
        var points = round.Competition.Points;
        Require.Valid(points is not null, "This is not a tournament's leaderboard.");
        return (round, points.Start + points.Kill * report.Kills + (report.IsSurvived ? points.Survival : 0));
    }

    static Round RunningRound(Call call, FightReport report)
    {
        var round = Round.Find(call, report.NameLeaderBoard);
        Require.Possible(round.Period.Contains(call.Now), "This competition is not running.");
        Require.Valid(report.Kills >= 0 && report.Kills <= call.World.Schedule.MaxKills, "No fight has that many kills.");
        return round;
    }

    // A last report that lies ahead was stamped before the clock was set back, so it counts as long past, and the spacing holds again
    // from this report on: otherwise every report was refused for as long as the clock went back.
    static void RequireFightTime(Call call)
    {
        var last = call.Db.ExecuteScalar<long>("SELECT last_report FROM players WHERE id = @PlayerId", new { call.PlayerId });
        var since = call.Time - last;
        Require.Possible(since < 0 || since >= MinSpacing.TotalMilliseconds, "No fight is over that soon after the last one.");
        call.Db.Execute("UPDATE players SET last_report = @Time WHERE id = @PlayerId", new { call.PlayerId, call.Time });
    }

    // The booster is bought and kept in the game, so its only witness is the account that the player saved.
    static int Doubled(Call call, FightReport report, PromotionKind promotion, int gain) =>
        gain * (report.IsDoublePoint && SavedAccount.HasBooster(call, call.World.Schedule.DoublePoints) ? 2 : 1)
            * (call.World.Schedule.IsPromoted(promotion, call.Now) ? 2 : 1);

    static int Add(Call call, Round round, int amount)
    {
        var before = Scores.Get(call, round.Key, call.PlayerId) ?? 0;
        var after = (int)Math.Clamp((long)before + amount, 0, int.MaxValue);
        Scores.Set(call, round.Key, call.PlayerId, after);
        return after - before;
    }
}
