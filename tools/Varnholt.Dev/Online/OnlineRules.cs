using Varnholt.Game.Battle.Arenas;
using Varnholt.Backend.World;
using Varnholt.Dev.Lint;
using Varnholt.Game.Online;
using Varnholt.Protocol;

namespace Varnholt.Dev.Online;

/// <summary>The backend knows no game classes, so this checks that its data files and the game's agree.</summary>
sealed class OnlineRules : ILintRule
{
    const int PodiumPlaces = 3;

    public IEnumerable<Finding> Check(Inventory content)
    {
        var (_, schedule, rivals) = WorldData.Load();
        if (rivals.Length < PodiumPlaces)
            yield return new("rival", WorldData.RivalsFile, "too few to fill a podium; run ./dev seed");
        foreach (var rival in rivals.Where(rival => !IsFitToFight(rival)))
            yield return new("rival", rival.Name, "the save does not decode to an armed fighter of the current format; run ./dev seed");

        if (!DeploymentSettings.Current.ChatLanguages.Order().SequenceEqual(Languages.MapLanguageCode.Values.Order()))
            yield return new("settings", "chatLanguages", "not the game's languages, whose local chat channels the server takes");
        if (Version.Parse(schedule.AppVersion) > Version.Parse(App.Version))
            yield return new("schedule", "appVersion", "above this build's, so every player is told to update");
        var season = EntityProfilesDb.GetProfile<ArenaSettingsProfile>(schedule.Arena.ProfileId);
        if (season?.ArenaSettingsModel.LeaderBoardName != schedule.Arena.Leaderboard)
            yield return new("schedule", schedule.Arena.Leaderboard, "no arena settings of that id and leaderboard");
        foreach (var tournament in schedule.Tournaments.Concat(schedule.Events).Where(tournament => !MatchesCatalogue(tournament)))
            yield return new("schedule", tournament.Leaderboard, "no tournament settings of that id, leaderboard and points");
        foreach (var (arena, _) in schedule.Glory.Index().Where(each => each.Item.Cap != FightMath.GetMaxRatingByArenaId(each.Index)))
            yield return new("schedule", $"glory[{arena}]", "the cap differs from the game's");

        if (EntityProfilesDb.GetProfile<BoosterProfile>(schedule.DoublePoints.Id)?.BoosterModel is not
            { BoosterType: BoosterType.DoubleRewardInApps, DurationSecond: var seconds } || seconds != schedule.DoublePoints.Seconds)
            yield return new("schedule", "doublePoints", "no double-points booster of that id and duration");

        var promised = DMAsset.Instance.ArenaConfigurations.Select(arena => new ArenaGlory(arena.AddGloryForWin, arena.RemoveGloryForLose, arena.MaxGloryProgress));
        if (!promised.SequenceEqual(schedule.Glory))
            yield return new("schedule", "glory", "differs from what the arena cards promise");
    }

    static bool IsFitToFight(Rival rival) =>
        Untrusted.Read(SaveString.Read<AccountModel>, rival.Save) is { DataVersion: ConvertPlayerData.ActualVersionData } account
        && account.CharacterEquipModel.GetAllEquipItems(true).FindAll(item => item.BaseProfileId > 0) is [_, ..] worn
        && worn.TrueForAll(item => item.Profile != null);

    static bool MatchesCatalogue(Competition tournament) =>
        EntityProfilesDb.GetProfile<TournamentSettingsProfile>(tournament.ProfileId)?.TournamentSettingsModel
            is { EndFightRewardForRating: var pay } settings
        && settings.LeaderBoardName == tournament.Leaderboard
        && tournament.Points == new FightPoints(pay.ForStartFight, pay.ForKill, pay.ForSurvival);
}
