/*
 * Shows the archer's window with a bow on the character. WhenStarted wires the back buttons and
 * turns the camera to the archer's view, and 0.1 s later GiveBow fills the three item models and
 * dresses the character. WhenDestroyed calls OnlyDressCloth, so the bow is worn no longer than the
 * window lives.
 */
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Ui.Inventory;
using Varnholt.Game.Ui.Inventory.Cameras;
using Varnholt.Game.Ui.Inventory.Cards;

namespace Varnholt.Game.Ui.Menu.Widgets;

/// <summary>Puts a bow in the fighter's hands while the archer's window is open, and offers the fight.</summary>
public sealed class ArcherFightWindow : Component
{
    public Button[] backButtons = [];
    public ShowProgressItemModel armor = null!;
    public ShowProgressItemModel leftArm = null!;
    public ShowProgressItemModel rightArm = null!;
    public Node availableFight = null!;
    public Node awaitFight = null!;

    /// <summary>The first is lent to a player who owns none.</summary>
    public List<int> bowProfiles = [ArcherDataManager.rareBow];

    protected override void WhenStarted()
    {
        ShowFightOrWait();
        CallEvery(0.3f, 0.3f, ShowFightOrWait);
        foreach (var button in backButtons) button.Clicked.Add(StandardBackButton.StandardBack);
        ArmoryMenuCameraController.Instance.OnArcherFightCamera();
        CallAfter(0.1f, GiveBow);
        // The notification is dropped only if the daily event is available at this moment; with
        // time still to wait, the flag stays as it was.
        if (PlayerDataManager.GetTimeToAvailableDailyEvent() == 0) PlayerDataManager.HasNeedStartArcherFightNotification = false;
    }

    protected override void WhenDestroyed() => StaticCharacterCustomizator.OnlyDressCloth();

    void ShowFightOrWait()
    {
        awaitFight.SetActive(false);
        availableFight.SetActive(true);
    }

    void GiveBow()
    {
        var account = PlayerDataManager.GetCurrentAccount();
        // The fallback is read before the call, so bowProfiles needs at least one entry even for a
        // player who owns a bow.
        var bow = PlayerDataManager.GetBowByAccountOrDefault(account, bowProfiles[0]);
        // Both arms show the same item, since a bow takes two hands.
        leftArm.Init(bow, null);
        rightArm.Init(bow, null);
        armor.Init(account.CharacterEquipModel.ArmorModel, null);
        StaticCharacterCustomizator.ClothObject((RPGGameObject?)SpawnerRpgObjectsByDataBase.GetWeapon(bow));
    }
}
