/*
 * Sets up the window of an event: Init shows the hero, turns the armory camera to him and hands a
 * newcomer his passes. MayFight and BeforeBattle plug into the base window, the one refusing
 * equipment that does not fit the current rarity, the other saving the equipment under the
 * tournament and that rarity. Both read the current tournament from PlayerDataManager, so it must
 * be chosen before the window opens.
 */
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Ui.Inventory;
using Varnholt.Game.Ui.Inventory.Cameras;

namespace Varnholt.Game.Battle.Tournaments;

/// <summary>The window of a day's event, which limits the equipment by rarity, or of the weekend's, which is fought with bows.</summary>
public sealed class EventTournamentWindow : TournamentWindow
{
    const int TOURNAMENT_PASS_ID = 261;
    const int NEWCOMER_PASSES_GIFT = 5;
    const string NEWCOMERS_GIFT_TITLE = "freeGiftForNewcomers";

    protected override void Init()
    {
        base.Init();
        ShowHero();
        ArmoryMenuCameraController.Instance.OnEventTournamentCamera();
        CheckNewcomerTournamentPassesBonus();
    }

    protected override bool MayFight() => !PlayerDataManagerExtended.CheckNotValidRarityEquipment(PlayerDataManager.GetCurrentTourneyRarity());

    protected override void BeforeBattle() =>
        PlayerDataManager.SavesUserRarityTournamentCloth(PlayerDataManager.CurrentTournament!, PlayerDataManager.GetCurrentTourneyRarity());

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        StaticCharacterCustomizator.OnlyDressCloth();
    }

    static void ShowHero()
    {
        StaticCharacterCustomizator.SetDressAccount(PlayerDataManager.GetCopyCurrentAccountModel());
        // The bow is put on after the account's clothes, onto a hero who is already dressed.
        if (Tournament.Type == TournamentType.EventWeekendTournament) AddBowToHero();
    }

    static void AddBowToHero() => StaticCharacterCustomizator.ClothObject(SpawnerRpgObjectsByDataBase.GetWeapon(TournamentFighters.Bow)!);

    static void CheckNewcomerTournamentPassesBonus()
    {
        // The mark is set and saved together with the gift, so later openings of the window stop
        // here.
        if (PlayerDataManager.GetNewcomerTournamentPassesReceived()) return;
        PlayerDataManager.SetNewcomerTournamentPassesReceived(true);
        // The gift of five is added in full, even beyond the usual limit of passes.
        PlayerDataManager.AddTournamentEnergyUser(NEWCOMER_PASSES_GIFT, ignoreLimit: true);
        PlayerDataManager.SaveProgress();
        var pass = EntityProfilesDb.GetProfile<EntityProfileInGame>(TOURNAMENT_PASS_ID)?.GetSprite(SpriteUsageTypes.Default);
        MessagesManager.ShowPurchaseCompletedPanel(pass, NEWCOMERS_GIFT_TITLE, $"{NEWCOMER_PASSES_GIFT}");
    }
}
