using Varnholt.Backend.World;

namespace Varnholt.Backend.Services;

/// <summary>Turns fight reports into points; each function answers with the change that it really made.</summary>
static class Fights
{
    public static long EndArenaFight(Call call, FightReport report)
    {
        var (round, stakes) = ArenaOf(call, report);
        var isCapped = Scores.Get(call, round.Key, call.PlayerId) >= stakes.Cap;
        var win = isCapped ? 0 : Doubled(call, report, PromotionKind.DoubleArenaRating, stakes.Win + report.Kills);
        var change = Add(call, round, report.IsSurvived ? win : -stakes.Loss);
        call.Db.Execute("""
            INSERT INTO repeatable_wins (player_id, glory) VALUES (@PlayerId, @glory)
            ON CONFLICT (player_id) DO UPDATE SET glory = @glory
            """, new { call.PlayerId, glory = Math.Max(0, change) });
        return change;
    }

    public static long RepeatArenaWin(Call call, FightReport report) => Add(call, ArenaOf(call, report).Round,
        call.Db.ExecuteScalar<int>("DELETE FROM repeatable_wins WHERE player_id = @PlayerId RETURNING glory", new { call.PlayerId }));

    public static long EndTournamentFight(Call call, FightReport report)
    {
        var (round, points) = TournamentOf(call, report);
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

    static int Doubled(Call call, FightReport report, PromotionKind promotion, int gain) =>
        gain * (report.IsDoublePoint ? 2 : 1) * (call.World.Schedule.IsPromoted(promotion, call.Now) ? 2 : 1);

    static int Add(Call call, Round round, int amount)
    {
        var before = Scores.Get(call, round.Key, call.PlayerId) ?? 0;
        var after = (int)Math.Clamp((long)before + amount, 0, int.MaxValue);
        Scores.Set(call, round.Key, call.PlayerId, after);
        return after - before;
    }
}
