/*
 * Brings chests and the window for missing currency into the states worth a picture. Most scripts
 * change the account through PlayerDataManager in a menu that MenuShots.InMenu has opened, and
 * leave the closing run to it. RevealAndTurn opens a reward through Reveal and then turns its
 * cards by key.
 */
using Varnholt.Game.Ui.Store;
using Varnholt.Game.Ui.Store.Payment;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>Chest slots, a chest's details, the reveal and the deficit window.</summary>
sealed class ChestShots : IGallery
{
    const int FineChest = 409;

    public IEnumerable<Shot> Shots =>
    [
        MenuShots.InMenu("chest-slots", studio =>
        {
            PlayerDataManager.AddChestInOrder(FineChest, 4);
            PlayerDataManager.StartOpeningChest(1);
            PlayerDataManager.AddWinFightChest();
        }),
        MenuShots.InMenu("chest-ready", studio =>
        {
            PlayerDataManager.StartOpeningChest(0);
            // The opening has to begin before the clock jumps, or the three hours would not count
            // towards it.
            studio.JumpClock(TimeSpan.FromHours(3));
            while (!PlayerDataManager.IsAvailableRewardFightChest()) PlayerDataManager.AddWinFightChest();
        }),
        MenuShots.InMenu("chest-details", studio =>
        {
            PlayerDataManager.CheckTimers();
            PlayerDataManager.StartOpeningChest(1);
            // The index names the chest whose opening began on the line above, so the two must
            // change together.
            UiManageablePanelStorage.GetPanel(UiManageablePanelType.OpeningChestDetailsWindow).ShowAsOverlay(new() { openingChestIndex = 1 });
        }),
        MenuShots.InMenu("chest-victory", studio => studio.Click("OpeningVictoryChestElement")),
        MenuShots.InMenu("chest-notified", studio =>
        {
            studio.Click(UiManageableElementType.FirstOpeningChest);
            studio.Click(UiManageableElementType.OpenChestButton);
        }),
        MenuShots.InMenu("chest-reveal", studio => RevealAndTurn(studio, FineChest, cards: 5)),
        MenuShots.InMenu("chest-reveal-small", studio => RevealAndTurn(studio, ChestIds.Plainest, cards: 8)),
        MenuShots.InMenu("deficit-gold", _ => BuyDeficitCurrencyPanel.ShowWindow(250, Currency.Gold, null)),
        MenuShots.InMenu("deficit-gems", _ => BuyDeficitCurrencyPanel.ShowWindow(40, Currency.Gems, null)),
        new("deficit-pack", studio =>
        {
            // This shot does without InMenu, so it starts its own session and runs its own closing
            // time.
            studio.StartWithAccount();
            BuyDeficitCurrencyPanel.ShowWindow(100, Currency.Gems, null);
            studio.Run(1);
        }),
    ];

    static void Reveal(int chestId) => OpenRewardWindow.ShowReward(EntityProfilesDb.Require<RandomRewardProfile>(chestId).RollAndGrant());

    static void RevealAndTurn(Studio studio, int chestId, int cards)
    {
        Reveal(chestId);
        studio.Run(0.5f);
        // Presses Space once per count, 5 for the fine chest and 8 for the plainest. The count
        // comes from the caller and not from the roll, so it must follow the chest's contents.
        for (var card = 0; card < cards; card++) studio.Press(Key.Space);
    }
}
