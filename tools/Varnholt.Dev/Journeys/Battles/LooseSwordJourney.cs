/*
 * Moves an account's story on to a fight in the wanted arena, then plays that fight through the
 * screens. The sword is found by where it lies and checked by its profile id. That same object is
 * then walked up to and awaited in the fighter's hand before the fight goes on to its end panel.
 */
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Dev.Journeys.Battles;

/// <summary>A story fight in the night arena, where a champion's sword lies on the sand: the fighter takes it up and fights on with it.</summary>
sealed class LooseSwordJourney : Journey
{
    const int RecruitGladius = 226;
    static readonly int[] ChampionSwords = [233, 236, 234];
    /// <summary>
    /// The middle of the search in Loose, which allows less than 0.5 of flat distance: a sword 0.3
    /// off in both x and z is 0.42 away and counts, one 0.4 off in both is 0.57 away and does not.
    /// </summary>
    static readonly Vector3 LiesAt = new(-2, 0, -2);

    public override string Name => "loose-sword";

    public override IReadOnlyList<Action<Player>> Launches => [TakesUpTheLooseSword];

    static void TakesUpTheLooseSword(Player player)
    {
        player.StartInMenu(() =>
        {
            Accounts.MidGame();
            while (TournamentAdapterStatic.GetCurrentBattle().StoryFightModel.ArenaNumber != SceneId.Arena4) player.Account.StoryProgress++;
            PlayerDataManager.EquipProgressItem(PlayerDataManager.AddProgressItem(RecruitGladius, 1));
        });
        player.Click(UiManageableElementType.ToBattleButton);
        player.WaitForBattle();
        player.ExpectEqual((int)SceneId.Arena4, SceneLoader.Active!.Index);

        // Null if nothing lies there; two weapons within reach make SingleOrDefault throw.
        var sword = Loose();
        player.Expect(sword is not null, "a sword on the sand");
        player.Expect(ChampionSwords.Contains(Id(sword!)), "one of the champions' blades");
        player.Picture("loose-sword");

        player.WalkUpTo(sword!.ObjTransform);
        player.Picture("loose-sword-offer");
        player.Click("PanelUseObjects/pickUpButton");
        // Compares the object itself, so another sword with the same profile id would not do.
        player.WaitUntil(() => PlayerFighter.HeldWeapon == sword, 8, "the sword in the fighter's hand");
        player.Run(0.6f);
        player.Picture("loose-sword-taken");

        player.FightUntilOver();
        player.WatchEndPanel();
    }

    /// <summary>The weapon that lies where the arena lays one, a few steps from the fighters' way in.</summary>
    static TakableObject? Loose() => InteractiveObject.GetAll<TakableObject>(item => item is IWeapon)
        .SingleOrDefault(item => (item.ObjTransform.Position - LiesAt).Flat.Length() < 0.5f);

    static int Id(TakableObject item) => ((Weapon)RPGGOTransformsManager.GetRPGGO(item.ObjTransform)!).ProfileId;
}
