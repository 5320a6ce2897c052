/*
 * Uses two launches to show that a fight's gains reach the cloud without any explicit save in the
 * script. The first looks at the starting gear in the profile, wins one story fight by decree and
 * remembers the gold. The second removes the local save before the game starts and expects the
 * same progress, chest and gold.
 */
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Dev.Journeys.Cloud;

/// <summary>On the built-in backend, a newcomer finds his gear, wins a fight, loses the local file and gets the win back from the cloud.</summary>
sealed class CloudFightJourney : Journey
{
    const int Sword = 226, Shield = 239;

    public override string Name => "cloud-fight";

    public override IReadOnlyList<Action<Player>> Launches => [WinsWithTheStartingGear, GetsTheWinBack];

    static void WinsWithTheStartingGear(Player player)
    {
        player.StartInMenu();
        player.Click(UiManageableElementType.ProfileButton);
        player.Click("SelectInventoryTypeController/shieldsSelection");
        player.ClickItem(Shield);
        var shield = PlayerDataManager.GetInventoryItemById(Shield)!;
        // The name shown must differ from the raw one in the profile, which shows that a
        // translation was found, and the item must have a picture.
        player.Expect(shield.GetLocalizeName() != shield.Profile!.Name && shield.GetSprite(SpriteUsageTypes.Default) != null);
        player.BackToRoot();

        player.Click(UiManageableElementType.ToBattleButton);
        player.WaitForBattle();
        // The pattern asks for exactly one item in the right hand, and it has to be the sword.
        player.Expect(PlayerFighter.Record!.ClothedOnHuman.In(CarryingType.InRightHand) is [Weapon { ProfileId: Sword }]);
        player.SlayEnemies();
        player.ContinueToMenu();
        player.Remember("gold", PlayerDataManager.GetCurrency(Currency.Gold));
    }

    static void GetsTheWinBack(Player player)
    {
        // Has to happen before the start, while the game has not yet read the file; after that
        // only the cloud can supply the win.
        File.Delete(PlayerDataManager.pathFileSavesAccount);
        player.StartInMenu();
        player.ExpectEqual((1, 1), (player.Account.StoryProgress, PlayerDataManager.GetChestsCount()));
        player.ExpectEqual(player.Recall<int>("gold"), PlayerDataManager.GetCurrency(Currency.Gold));
    }
}
