/*
 * Reads the ranking and the reward from DataForEndTournamentScene, whose places must be filled
 * before this node is created. Each account is paired with a place in list order, has its name and
 * colour written there, and its fighter is built, rested and handed to that place's rotator. The
 * button then leads on to the reward window.
 */
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Ui.Menu.Rewards;
using Varnholt.Game.Ui.Menu.Showroom;

namespace Varnholt.Game.Battle.Spawning;

/// <summary>One place on the podium.</summary>
public sealed class SpawnPointData
{
    public Node point = null!;
    public Label nickname = null!;
    public CharacterRotator characterRotator = null!;
}

/// <summary>Puts the three best of a finished tournament on the podium.</summary>
public sealed class EndTournamentSpawnSystem : Component
{
    public List<SpawnPointData> listSpawnData = [];
    public Button _continue = null!;

    protected override void WhenCreated()
    {
        // Zip stops at the shorter list, so with two accounts and three places the third place is
        // left untouched.
        foreach (var (place, account) in listSpawnData.Zip(DataForEndTournamentScene.Places)) Present(account, place);
        // The reward is read at the click and not here, so it has to be there only by then.
        _continue.Clicked.Add(() => TournamentRewardWindow.ShowRewardWindow(DataForEndTournamentScene.RewardPlayFab!.RewardProfile!, null));
    }

    static void Present(AccountModel account, SpawnPointData place)
    {
        var shade = account.DisplayNameProperty is { IsAvailableChangeColor: true } own ? own.Color : PlayerDataManager.DefaultColorDisplayName();
        (place.nickname.Text, place.nickname.Color) = (account.DisplayName, NicknamePrefabAsset.Gradient.Evaluate(shade));

        // As the player's own, the fighter gets no mind that would start a brawl.
        var fighter = SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(account, true, false)!;
        fighter.Name = account.DisplayName;
        place.characterRotator.SetCharacter(SpawnCharacterInPoint(fighter, place.point));
    }

    static Node? SpawnCharacterInPoint(HumanCharacter humChar, Node spawnPoint) => humChar.Rested().SpawnAt(spawnPoint);
}
