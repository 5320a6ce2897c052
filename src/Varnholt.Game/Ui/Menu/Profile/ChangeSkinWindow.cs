/*
 * Runs the colour window for the fighter's skin and his equipped armour. A tab change picks the
 * object to colour and calls Refresh, which dresses the fighter, lists the offers and grants the
 * free ones. Selecting an offer only previews it; BuySkin pays and then applies, while the accept
 * button applies a colour already owned. Applying saves and refreshes again, which clears the
 * selection.
 */
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Looks;
using Varnholt.Game.Ui.Inventory;
using Varnholt.Game.Ui.Inventory.Cameras;
using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Game.Ui.Menu.Profile;

/// <summary>Previews, sells and applies colours for the fighter's skin and armour. A skin colour is owned for good; a dye is used up.</summary>
public sealed class ChangeSkinWindow : UiManageablePanel, IBackHandler
{
    /// <summary>
    /// The tab numbers must match the order of the selector's tabs. CharacterTarget stands in for a
    /// profile id in the saved record of a skin colour, as armour is recorded under its own id.
    /// </summary>
    const int ArmorTab = 0, CharacterTab = 1, CharacterTarget = -1;
    /// <summary>
    /// These names differ only in the case of one letter: the first is used on the body mesh, the
    /// second on the cloth mesh.
    /// </summary>
    const string SkinTint = "_Color", DyeTint = "_color";

    public ChangeSkinItemView changeSkinItemPrefab = null!;
    public Node selectionFramePrefab = null!, skinItemsContainer = null!, emptyPanel = null!;
    public Button acceptSkinButton = null!, buySkinButton = null!;
    public Label costText = null!;
    public Image currencyImage = null!;
    public SelectorTabs _selectorTabs = null!;

    /// <summary>
    /// Static, so that a window opened later without arguments can return to the tab last used.
    /// </summary>
    static RPGGameObject? previousObject;

    readonly List<ChangeSkinItemView> availableSkinItems = [];
    RPGGameObject? selectedObject;
    int selectProfileId;
    ChangeSkinItemView? selectedSkinItemView;
    Node? selectionFrameInstance;
    bool inited;

    static Node? Human => StaticCharacterCustomizator.Fighter?.ObjTransform;

    bool IsCharacter => selectedObject is HumanCharacter;
    ReskinType Kind => IsCharacter ? ReskinType.CharacterColor : ReskinType.ClothColor;
    int Target => IsCharacter ? CharacterTarget : selectProfileId;
    /// <summary>
    /// Read afresh each time, so it is right as soon as SetReskinCharacter has run.
    /// </summary>
    AccountReskinModel? Applied => selectedObject == null ? null : PlayerDataManager.GetCurrentAccount().GetReskinModel(Kind, Target);

    public override void Init(UiPanelArgs arguments) => _selectorTabs.ChangeTab(arguments.selectedItem is ClothArmor or Weapon ? ArmorTab : CharacterTab);

    public bool Back() => true;

    public void EmptyInit() => emptyPanel.SetActive(true);

    public void BuySkin()
    {
        // Stops when nothing is selected or the colour is already owned, so a dye in stock cannot
        // be bought twice.
        if (selectedSkinItemView is not { IsAvailable: false } view) return;

        var (currency, cost) = PriceOf(view);
        // At a cost of 500 and a balance of 320, the panel is asked for 180. It is handed BuySkin
        // itself, which works out the price and the balance anew.
        var missing = cost - PlayerDataManager.GetCurrency(currency);
        if (missing > 0)
        {
            BuyDeficitCurrencyPanel.ShowWindow(missing, currency, BuySkin, null);
            return;
        }
        // The colour must be added before AcceptSkin, which takes one out of the stock.
        PlayerDataManager.AddAvailableReskin(view.SkinProfile.Id, isPermanent: IsCharacter);
        // Applying saves, so the price goes first: taken after that save, it would be lost to a quit, and the colour kept for nothing.
        PlayerDataManager.RemoveCurrency(currency, cost);
        AcceptSkin();
    }

    /// <summary>The accept button: only a colour the player owns is applied.</summary>
    public void RequestAcceptSkin()
    {
        if (selectedSkinItemView is { IsAvailable: true }) AcceptSkin();
    }

    /// <summary>
    /// Needs a selected view; both callers have checked that there is one.
    /// </summary>
    void AcceptSkin()
    {
        var offer = selectedSkinItemView!.SkinProfile;
        PlayerDataManager.RemoveAvailableReskin(offer.Id);
        PlayerDataManager.SetReskinCharacter(new(offer.ReskinShopModel, Target));
        PlayerDataManager.SaveProgress();
        MessagesManager.ShowOverlayMessageGreen(XLocalization.Get("store@soldOut"));
        Refresh();
    }

    protected override void WhenCreated()
    {
        acceptSkinButton.Clicked.Add(RequestAcceptSkin);
        buySkinButton.Clicked.Add(BuySkin);
        _selectorTabs.ChangedTab += OnTabChanged;
        ArmoryMenuCameraController.Instance.OnArmorCamera();
    }

    protected override void WhenStarted()
    {
        // Refresh sets inited, so a window that its arguments have already filled is not reset.
        // With no previous object, the character tab opens.
        if (!inited) Init(new() { selectedItem = previousObject });
    }

    /// <summary>
    /// Takes an unsaved preview off the menu fighter when the window goes.
    /// </summary>
    protected override void WhenDisabled() => StaticCharacterCustomizator.OnlyDressCloth();

    /// <summary>One free-colour token pays for any colour.</summary>
    static (Currency Currency, int Cost) PriceOf(ChangeSkinItemView view) => PlayerDataManager.IsEnoughCurrency(Currency.FreeColor, 1)
        ? (Currency.FreeColor, 1)
        : (view.SkinProfile.ReskinShopModel.Currency, view.SkinProfile.ReskinShopModel.Price);

    void OnTabChanged(int tab)
    {
        // Without armour the object is null and the id 0: dyes are still listed, but Select
        // refuses them with a message.
        var armor = PlayerDataManager.GetCurrentAccount().CharacterEquipModel.ArmorModel;
        (selectedObject, selectProfileId) = tab == CharacterTab ? (DressingRoom.GetCopyMainCharacter(), 0)
            : armor is { BaseProfileId: > 0 } ? (PlayerDataManager.CreateRpgGameObject(armor), armor.BaseProfileId)
            : (null, 0);
        previousObject = selectedObject;
        emptyPanel.SetActive(false);
        Refresh();
    }

    void Refresh()
    {
        // The order matters: the fighter is dressed before his colour is recorded, so that no
        // preview is taken for it, and the colour is recorded before the list is built, so that
        // the list can mark it as used.
        StaticCharacterCustomizator.OnlyDressCloth();
        UpdateSkinRenderer(null);
        ListColors();
        // Since Refresh also follows each use, a free dye that was used up is granted again here.
        foreach (var view in availableSkinItems.Where(view => view is { SkinProfile.ReskinShopModel.Price: <= 0, IsAvailable: false }))
            PlayerDataManager.AddAvailableReskin(view.SkinProfile.Id, isPermanent: IsCharacter);
        PlayerDataManager.SaveProgress();
        ShowButtons();
        inited = true;
    }

    /// <summary>A fighter who never had a colour applied gets the one he shows, so that there is one to come back to after a preview.</summary>
    void RecordColorWorn()
    {
        // A colour already on record is kept, and with no fighter or mesh there is nothing to
        // read.
        if (selectedObject == null || Applied != null || FindRenderer() is not { } renderer) return;

        var tint = IsCharacter ? SkinTint : DyeTint;
        if (renderer.HasColor(tint)) PlayerDataManager.SetReskinCharacter(new() { ReskinType = Kind, TargetId = Target, CharacterColor = renderer.GetColor(tint) });
    }

    Renderer? FindRenderer() => Human == null
        ? null
        : CharacterBuilderStatic.MeshesNamed(Human, IsCharacter ? CharacterBuilderStatic.BodyName : CharacterBuilderStatic.ClothName).FirstOrDefault();

    void ListColors()
    {
        // The selection and its frame belong to the views destroyed here, so they are dropped too.
        availableSkinItems.ForEach(view => view.Node.Destroy());
        availableSkinItems.Clear();
        (selectedSkinItemView, selectionFrameInstance) = (null, null);
        foreach (var offer in PlayerDataManager.GetReskinShopProfiles(Kind))
        {
            var view = Stage.Instantiate(changeSkinItemPrefab, skinItemsContainer);
            view.Init(offer);
            view.SetUsed(SkinIsCurrentlyUsed(view));
            view.OnSelected += Select;
            availableSkinItems.Add(view);
        }
    }

    /// <summary>
    /// Compares colours and not ids, so two offers of the same colour both count as used; with none
    /// applied, none does.
    /// </summary>
    bool SkinIsCurrentlyUsed(ChangeSkinItemView view) => Applied?.CharacterColor == view.SkinProfile.ReskinShopModel.CharacterColor;

    void Select(ChangeSkinItemView view)
    {
        if (selectedObject == null)
        {
            MessagesManager.ShowOverlayMessageRed(XLocalization.Get("need@equip@armor"));
            return;
        }
        if (view == selectedSkinItemView) return;

        selectedSkinItemView = view;
        selectionFrameInstance = SelectionFrame.Move(selectionFrameInstance, selectionFramePrefab, view);
        // A player with a free-colour token sees a cost of 1, even for a colour priced at 500.
        var (currency, cost) = PriceOf(view);
        (currencyImage.Sprite, costText.Text) = (ItemDisplay.PriceIcon(currency), $"{cost}");
        UpdateSkinRenderer(new(view.SkinProfile.ReskinShopModel, Target));
        ShowButtons();
    }

    /// <summary>Shows <paramref name="skin"/> on the menu fighter without saving it; with none, only records the colour he wears.</summary>
    void UpdateSkinRenderer(AccountReskinModel? skin)
    {
        RecordColorWorn();
        if (skin == null) return;

        if (IsCharacter)
        {
            FindRenderer()?.SetColor(SkinTint, skin.CharacterColor);
            return;
        }
        // The object is not null here, because Select turns that case away before it passes a
        // skin.
        selectedObject!.AccountReskinModel = skin;
        StaticCharacterCustomizator.SetClothColor(selectedObject);
    }

    /// <summary>
    /// With nothing selected, both buttons are hidden. The colour being worn is not for sale, but
    /// can be applied again if it is in stock.
    /// </summary>
    void ShowButtons()
    {
        acceptSkinButton.Node.SetActive(selectedSkinItemView is { IsAvailable: true });
        buySkinButton.Node.SetActive(selectedSkinItemView is { IsAvailable: false } view && !SkinIsCurrentlyUsed(view));
    }
}
