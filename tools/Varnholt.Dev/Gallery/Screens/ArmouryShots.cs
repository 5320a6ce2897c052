/*
 * Except for the upgraded item, the shots pass through InMenu, which starts the menu on a mid-game
 * account, runs the script and lets 1.5 seconds pass before the picture. OnTab adds the profile
 * window on a chosen tab, and OnItem adds an item's window on top of the inventory tab. The
 * scripts then bring about the state to be shown by clicking controls or by changing the account
 * directly.
 */
using Varnholt.Game.Online;
using Varnholt.Game.Ui.Inventory;
using Varnholt.Game.Ui.Inventory.Items;
using Varnholt.Game.Ui.Menu.Profile;
using Varnholt.Game.Ui.Menu.Rewards;
using static Varnholt.Dev.Gallery.Screens.MenuShots;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The profile window's pages, and the windows round them.</summary>
sealed class ArmouryShots : IGallery
{
    /// <summary>
    /// Item ids as the player's data knows them; those given to OnItem must be in the mid-game
    /// account's inventory.
    /// </summary>
    const int Gladius = 233, Flamberge = 216, Scutum = 243, HuntingBow = 285;

    public IEnumerable<Shot> Shots =>
    [
        OnTab("armoury-inventory", ProfileWindow.InventoryTab, _ => { }),
        OnTab("armoury-try-on", ProfileWindow.InventoryTab, studio =>
        {
            studio.Run(2);
            studio.ClickItem(Flamberge);
        }),
        OnTab("armoury-unfound", ProfileWindow.InventoryTab, studio =>
        {
            studio.Click("SelectInventoryTypeController/helmetsSelection");
            studio.Click("inventory@showUnfound");
        }),
        OnItem("armoury-item", Gladius, _ => { }),
        OnItem("armoury-item-sell", Scutum, studio => studio.Click("ProgressItemInfoWindow/sellButton")),
        new("armoury-item-upgraded", studio =>
        {
            // Starts the menu itself instead of using InMenu, so the picture comes 0.3 seconds
            // after the upgrade and not 1.5 seconds later still.
            studio.StartInMenu(Accounts.MidGame);
            ProgressItemInfoWindow.Open(PlayerDataManager.AddProgressItem(Flamberge, 60));
            studio.Click("ProgressItemInfoWindow/upgradeButton");
            studio.Run(0.3f);
        }),
        OnTab("armoury-stats", ProfileWindow.StatsTab, studio =>
        {
            studio.Click("stat@health");
            // Only the click on health is confirmed; those on strength and endurance are still
            // unconfirmed in the picture.
            studio.Click(UiManageableElementType.UpgradeParamsConfirm);
            studio.Click("stat@strength");
            studio.Click("stat@endurance");
        }),
        OnTab("armoury-stats-spent", ProfileWindow.StatsTab, studio =>
        {
            // The count is read once, before the first click, so the loop presses once for each
            // point held; with none it goes straight to the confirm button.
            for (var points = PlayerDataManager.GetCurrency(Currency.UpgradePoints); points > 0; points--) studio.Click("stat@health");
            studio.Click(UiManageableElementType.UpgradeParamsConfirm);
        }),
        OnTab("armoury-hair", ProfileWindow.HairTab, studio =>
        {
            studio.Click("HelmetActiveButton");
            studio.Click("looks@random");
        }),
        // The toast of a look kept, over the barber's page.
        OnTab("armoury-hair-kept", ProfileWindow.HairTab, studio =>
        {
            studio.Click("looks@random");
            studio.Click(UiManageableElementType.BeardHairBuyButton);
            studio.Run(0.5f);
        }),
        OnTab("armoury-skin", ProfileWindow.ColorsTab, studio => studio.Click<ChangeSkinItemView>(view => view.SkinProfile.Id == 48)),
        OnTab("armoury-dyes", ProfileWindow.ColorsTab, studio =>
        {
            studio.Click("looks@armour");
            studio.Click<ChangeSkinItemView>(view => view.SkinProfile.Id == 76);
        }),
        // A dye chosen with no body armour on, whose toast says so.
        OnTab("armoury-dyes-unarmoured", ProfileWindow.ColorsTab, studio =>
        {
            var worn = PlayerDataManager.GetCurrentAccount().CharacterEquipModel;
            // Taken off before the armour dyes are opened, so that the dye is clicked with no
            // armour to colour.
            worn.ArmorModel = null;
            studio.Click("looks@armour");
            studio.Click<ChangeSkinItemView>(view => view.SkinProfile.Id == 76);
            studio.Run(0.5f);
        }),
        OnTab("armoury-name", ProfileWindow.NameTab, studio =>
        {
            PlayerDataManager.AddChangeDisplayName();
            PlayerDataManager.SetColorDisplayName(0.6f);
            studio.Click("NickNamePanel/changeNameColorButton");
        }),
        OnTab("armoury-portraits", ProfileWindow.NameTab, studio => studio.Click("name@portrait")),
        OnTab("armoury-character", ProfileWindow.NameTab, studio => studio.Click("character@meet")),
        // A computer rival, whose ratings the boards know.
        InMenu("armoury-rival", studio =>
        {
            const string lion = "C0DE00000000002F";
            // The account arrives through a callback, so the script waits for the window rather
            // than taking it to be open when this call returns.
            TitleDataHelper.TryAccountModel(lion, "The Lion of Numidia", account => PresenterAccountModel.Open(account, lion));
            studio.WaitForWindow(UiManageablePanelType.PresenterAccountModel);
            studio.Run(1);
        }),
        // The same rival with a bow in his hands, as the menu's fighter holds one at ease.
        InMenu("armoury-rival-archer", studio =>
        {
            const string lion = "C0DE00000000002F";
            TitleDataHelper.TryAccountModel(lion, "The Lion of Numidia", account =>
            {
                // The bow is added to the player's own items to get a model to equip, and it goes
                // on before the window opens, so the rival is shown with it from the start.
                account.CharacterEquipModel.EquipProgressItem(PlayerDataManager.AddProgressItem(HuntingBow, 1), null);
                PresenterAccountModel.Open(account, lion);
            });
            studio.WaitForWindow(UiManageablePanelType.PresenterAccountModel);
            studio.Run(1);
        }),
        InMenu("reward-chest", studio =>
        {
            DailyRewardWindow.ShowReward(PlayerDataManager.CalculateRewardById(408)!);
            studio.Click("reward@open");
            // With InMenu's closing 1.5 seconds, the picture is taken 8 seconds after the chest is
            // clicked.
            studio.Run(6.5f);
        }),
    ];

    static Shot OnTab(string name, int tab, Action<Studio> script) => InMenu(name, studio =>
    {
        // The tab is set before the window is shown, so that it opens on that page.
        ProfileWindow.SetPanelIndex(tab);
        MainMenuManager.Inst.ShowWindow(UiManageablePanelType.ProfileWindow);
        script(studio);
    });

    static Shot OnItem(string name, int id, Action<Studio> script) => OnTab(name, ProfileWindow.InventoryTab, studio =>
    {
        // The item must be in the inventory; its window opens over the profile window, which OnTab
        // has already shown.
        ProgressItemInfoWindow.Open(PlayerDataManager.GetInventoryItemById(id)!);
        script(studio);
    });
}
