/*
 * Fills a scrolling grid with one card per item and lets a tap raise, lower or try on an item.
 * Init binds the reused grid cards, and each tap comes back through the callback given in Bind to
 * SelectElement or SelectLocked. The raised card is a second, single instance that lies over the
 * grid and follows the tapped card, while a routine scrolls that card into view.
 * PlayerDataManager's change events run Init again, from WhenStarted until WhenDisabled.
 */
using Varnholt.Game.Ui.Inventory.Cameras;
using Varnholt.Game.Ui.Inventory.Items;

namespace Varnholt.Game.Ui.Inventory.Cards;

/// <summary>The scrolling grid of the player's items. Tapping one raises its card with its commands and tries it on the fighter.</summary>
public sealed class ShowInventory : Component
{
    const int Columns = 3;
    const float RoomAbove = 10, RoomForButtons = 160;

    public ShowProgressItemModel templateItem = null!;
    public ShowProgressItemModel templateForSelectedItem = null!;
    public RectNode viewPort = null!;
    public PointerTrigger blockElement = null!;
    public ScrollView scrollRect = null!;
    public Node inventoryFade = null!;

    readonly List<ShowProgressItemModel> showProgressItemModels = [];
    ShowProgressItemModel? selectedItem;
    Node? targetTransformForSelectItem;
    Routine? currentTranslate;

    /// <summary>
    /// Lower only hides the raised card and keeps the instance, so being raised depends on its node
    /// and not on null alone.
    /// </summary>
    bool IsRaised => selectedItem is { Node.IsActive: true };

    /// <summary>How far a card must move up, in canvas units, to be in view with room for its buttons below.</summary>
    public static float GetGUIElementOffsetY(RectNode rect, RectNode screenBounds)
    {
        var (card, bounds) = (rect.WorldRect, screenBounds.Rect);
        // The result is negative for a card beyond the top edge and positive for one beyond the
        // bottom. With bounds from -300 to 300, a card from 250 to 350 has its top at 360 and
        // gives -60; one from -280 to -180 has its bottom at -440 and gives 140. The top edge wins
        // if both are crossed.
        var (top, bottom) = (screenBounds.ToLocal(card.Max).Y + RoomAbove, screenBounds.ToLocal(card.Min).Y - RoomForButtons);
        return top > bounds.Max.Y ? bounds.Max.Y - top : MathF.Max(bounds.Min.Y - bottom, 0);
    }

    public void Init()
    {
        var items = PlayerDataManager.ShowNotAvailableInventoryItems()
            ? PlayerDataManager.GetAllItemsInventory()
            : PlayerDataManager.GetSelectedItemsInventory();
        // The fillers complete the last row and add one, so that the last card has room for its buttons.
        var lastRow = PlayerDataManager.GetCountItemInventory() % Columns;
        // If the list and GetCountItemInventory both give 7 items, 1 is in the last row, so 5
        // fillers make 12 cells; 6 items get 3 fillers and make 9.
        var cells = items.Count + (lastRow == 0 ? Columns : 2 * Columns - lastRow);
        SetViewsAmount(cells);
        foreach (var (index, (item, isOwned)) in items.Index())
            Bind(showProgressItemModels[index], item, isOwned);
        for (var index = items.Count; index < cells; index++)
            showProgressItemModels[index].InitEmpty();
        // Cards are bound by index, so the one under the raised card may now show another item.
        if (IsRaised) StartRoutine(LowerAtEndOfFrame());
    }

    public void SetViewsAmount(int amount) => showProgressItemModels.Show(amount, templateItem, Node);

    public void SelectElement(ShowProgressItemModel? card)
    {
        // The raised card has this same method as its callback, so tapping it, or its grid card
        // again, lowers it.
        if (card?.CurrentProgressItemModel is not { } item || (IsRaised && item.BaseProfileId == selectedItem!.CurrentProgressItemModel!.BaseProfileId))
        {
            Lower();
            return;
        }
        // A locked item is never raised, but it is still tried on below.
        if (card.IsLockedView) Lower();
        else Raise(card, item);
        TryOn(item);
    }

    public void ShowNotAvailableItemMessage(ShowProgressItemModel card)
    {
        if (card.CurrentProgressItemModel is not { } item) return;

        var league = BaseLevelUp.GetLeagueByItem(item.BaseProfileId);
        MessagesManager.ShowOverlayMessageRed(league == 0
            ? "Available in league " + XLocalization.Get("tutorial@league")
            : XLocalization.Get("available@league", "number", StoryDataManager.GetRomeNumber(league)));
    }

    public void CheckVisible(ShowProgressItemModel card)
    {
        // Stopping the former routine keeps two of them from steering the slider towards different
        // cards.
        currentTranslate?.Stop();
        currentTranslate = StartRoutine(BringIntoView(card.RectNode));
    }

    /// <summary>
    /// Does nothing until Raise has set both the card and its target. It places the card at once,
    /// then hands the target to SyncUIPosition.
    /// </summary>
    public void SyncSelectItem()
    {
        if (selectedItem == null || targetTransformForSelectItem == null) return;

        selectedItem.Node.SetActive(true);
        selectedItem.Select();
        selectedItem.Node.Position = targetTransformForSelectItem.Position;
        selectedItem.Node.GetOrAdd<SyncUIPosition>().SetTarget(targetTransformForSelectItem);
    }

    /// <summary>
    /// The delta counts from the present scroll position, and GetOrAdd retargets the one slider
    /// instead of stacking a new one each frame.
    /// </summary>
    public void CheckAndAddTranslateSlider(float delta) => scrollRect.Node.GetOrAdd<TranslateSlider>().SetTargetValue(scrollRect.Position + delta);

    public void RemoveTranslate() => Stage.Destroy(scrollRect.Get<TranslateSlider>());

    public void RemoveCheckVisible()
    {
        // The routine must stop first, or its next step could add the slider again.
        currentTranslate?.Stop();
        RemoveTranslate();
        blockElement.Node.SetActive(false);
    }

    protected override void WhenStarted()
    {
        PlayerDataManager.CalculateSort();
        inventoryFade.SetActive(false);
        blockElement.Node.SetActive(false);
        blockElement.Pressed.Add(RemoveCheckVisible);
        Init();
        PlayerDataManager.ChangeInventory += Init;
        PlayerDataManager.OnChangeData += Init;
        ArmoryMenuCameraController.Instance.OnInventoryCamera();
    }

    protected override void WhenDisabled()
    {
        // Unhooking comes first, so that a change event raised by the calls below would not
        // rebuild the grid.
        PlayerDataManager.ChangeInventory -= Init;
        PlayerDataManager.OnChangeData -= Init;
        StaticCharacterCustomizator.OnlyDressCloth();
        PlayerDataManager.ChooseAllInventorySelection();
    }

    static void TryOn(ProgressItemModel item)
    {
        var record = PlayerDataManager.CreateRpgGameObject(item);
        record?.AccountReskinModel = PlayerDataManager.GetCurrentAccount().GetReskinModel(ReskinType.ClothColor, item.BaseProfileId);
        // The fighter is put back into his plain outfit before the new item goes on; in the
        // reverse order the item would not be put on last.
        StaticCharacterCustomizator.OnlyDressCloth();
        StaticCharacterCustomizator.ClothObject(record);
    }

    void Bind(ShowProgressItemModel card, ProgressItemModel item, bool isOwned)
    {
        card.Init(item, isOwned ? SelectElement : SelectLocked);
        // This must follow Init, which clears the locked state and the fading.
        if (!isOwned) card.SetLockedView();
    }

    void SelectLocked(ShowProgressItemModel card)
    {
        ShowNotAvailableItemMessage(card);
        SelectElement(card);
    }

    void Raise(ShowProgressItemModel card, ProgressItemModel item)
    {
        // One raised card is made at the first tap and reused, so its item and info action are set
        // anew each time.
        selectedItem ??= Stage.Instantiate(templateForSelectedItem, viewPort);
        selectedItem.Init(item, SelectElement);
        selectedItem.SetInfoButton(() => ProgressItemInfoWindow.Open(item));
        selectedItem.Node.SetActive(false);
        inventoryFade.SetActive(true);
        // The target must be set before SyncSelectItem, which returns without one and would leave
        // the card hidden.
        targetTransformForSelectItem = card.Node;
        CheckVisible(card);
        SyncSelectItem();
    }

    void Lower()
    {
        selectedItem?.Node.SetActive(false);
        inventoryFade.SetActive(false);
        RemoveCheckVisible();
    }

    IEnumerable<Wait> LowerAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Lower();
    }

    IEnumerable<Wait> BringIntoView(RectNode card)
    {
        // A list no taller than the view port has nothing to scroll.
        while (Node.RectNode.Size.Y > viewPort.Size.Y)
        {
            // An offset of 140 in a list 1000 high gives -0.14, which moves the position towards
            // 0, the end of the list. It is measured anew each frame as the list moves.
            var delta = -GetGUIElementOffsetY(card, viewPort) / Node.RectNode.Size.Y;
            // A card that the list cannot scroll far enough to show would keep the glide, and its lock on dragging, going for good.
            var isAtEnd = delta < 0 && scrollRect.Position <= 0.001f;
            if (MathF.Abs(delta) <= 0.001f || isAtEnd) break;

            CheckAndAddTranslateSlider(delta);
            yield return Wait.Frame;
        }
        // A stopped routine never gets here, which is why RemoveCheckVisible removes the slider
        // itself.
        RemoveTranslate();
    }
}
