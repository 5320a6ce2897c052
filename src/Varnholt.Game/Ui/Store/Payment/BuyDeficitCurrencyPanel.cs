/*
 * Covers a shortfall of currency and then resumes the action that was held up by it. AskIfShort
 * compares the price with the balance and, if it is too high, stores the request in static fields
 * through ShowWindow; the single open window reads them in Init. From there gold is converted from
 * gems, while missing gems lead to the shop in the menu or to a pack card outside it. A conversion
 * or a pack ends in Succeed, which closes the window and runs the stored action, unless gems are
 * still short, when the same window is filled again.
 */
using Varnholt.Game.Ui.Store.Grants;

namespace Varnholt.Game.Ui.Store.Payment;

/// <summary>
/// Opens when a price is more than the player holds. It trades gems for missing gold; for missing gems it leads to the shop, or outside
/// the menu offers a pack. Once the amount is there, the action that needed it runs.
/// </summary>
public sealed class BuyDeficitCurrencyPanel : Component
{
    public const string SpecialOfferWindowResources = "CanvasDeficitCurrencyWindow";

    const float CardScale = 1.4f;

    public IApCard iapPrefab = null!;
    public List<Button> cancelButtons = [];
    public Node purchaseContainer = null!;
    public Node toShopContainer = null!;
    public Button goToShop = null!;
    public Node convertContainer = null!;
    public Label titleText = null!;
    public Label priceText = null!;
    public Image priceImage = null!;
    public Label buyText = null!;
    public Image buyImage = null!;
    public Button convertButton = null!;

    /// <summary>
    /// The current request. It is static because it is written before the window exists, and it
    /// outlives the window: Succeed and OpenShop still read it after ClosePanel.
    /// </summary>
    static int deficitValue;
    static Currency deficitCurrency;
    static Action? successCallBack;
    static Action? goShopCallback;

    IApCard? purchaseCard;
    int _gemsNeeded;

    public static event Action? ChangeLastDeficitOffer;

    public static BuyDeficitCurrencyPanel? instance { get; private set; }

    /// <summary>The gem pack that the player was last sent to the shop for.</summary>
    public static InAppOfferType LastDeficitOffer { get; set; } = InAppOfferType.None;

    static bool IsNeedShop => MainMenuManager.Inst != null;

    /// <summary>
    /// Worked out afresh from the current request at each read, so its value changes as soon as
    /// ShowWindow stores another one.
    /// </summary>
    static int GemsForDeficit => PlayerDataManager.GetValueConvertCurrency(deficitCurrency, deficitValue);

    /// <summary>Runs the paying action now if the player can afford the price, else once the missing amount has been made up.</summary>
    public static void PayOrAsk(Currency currency, int price, Action pay, Action? goShop = null)
    {
        if (!AskIfShort(currency, price, pay, goShop)) pay();
    }

    /// <summary>Opens the window and answers true when the player cannot afford the price.</summary>
    public static bool AskIfShort(Currency currency, int price, Action? success, Action? goShop = null)
    {
        if (PlayerDataManager.IsEnoughCurrency(currency, price)) return false;

        // Only the missing part is asked for: at a price of 100 with 30 held, the window opens for
        // 70.
        ShowWindow(price - PlayerDataManager.GetCurrency(currency), currency, success, goShop);
        return true;
    }

    public static BuyDeficitCurrencyPanel? ShowWindow(int value, Currency currency, Action? success, Action? goShop = null)
    {
        (deficitValue, deficitCurrency, successCallBack, goShopCallback) = (value, currency, success, goShop);
        var template = Resources.Require<Node>(SpecialOfferWindowResources);
        // The request is already stored at this point, because a new window reads it as soon as it
        // is enabled. A window that is already open is refilled instead of being stacked.
        if (instance != null) instance.Init();
        else if (IsNeedShop) template.ShowAsOverlay();
        else Stage.Instantiate(template);
        return instance;
    }

    public void ClosePanel()
    {
        // Cleared before the window goes, so that a request made right afterwards opens a new
        // window and does not refill the one that is closing.
        instance = null;
        if (IsNeedShop) MainMenuManager.Inst.CloseWindow(Node);
        else Node.Destroy();
    }

    protected override void WhenCreated()
    {
        instance = this;
        cancelButtons.ForEach(button => button.Clicked.Add(ClosePanel));
        convertButton.Clicked.Add(ConvertCurrency);
        goToShop.Clicked.Add(OpenShop);
    }

    protected override void WhenEnabled() => Init();

    protected override void EachFrame()
    {
        if (!IsNeedShop && Keyboard.WasPressed(Key.Escape)) ClosePanel();
    }

    protected override void WhenDestroyed()
    {
        // A newer window may have registered itself by now, and its reference must stay.
        if (ReferenceEquals(instance, this)) instance = null;
    }

    void Init()
    {
        var lacksGems = deficitCurrency == Currency.Gems;
        purchaseContainer.SetActive(lacksGems && !IsNeedShop);
        toShopContainer.SetActive(lacksGems && IsNeedShop);
        convertContainer.SetActive(deficitCurrency == Currency.Gold);
        if (deficitCurrency == Currency.Gold) InitConvertContent();
        if (!lacksGems) return;

        titleText.Key = "need@more@gems";
        if (!IsNeedShop) InitPurchaseContent();
    }

    void InitPurchaseContent()
    {
        // The balance plus the shortfall gives back the full price, such as 30 + 70 = 100. The
        // total is kept because the balance will have changed when the pack arrives.
        _gemsNeeded = PlayerDataManager.GetCurrency(Currency.Gems) + deficitValue;
        // The card is made once and reused when the window is refilled, so its success handler is
        // attached only once.
        purchaseCard ??= InitIAps();
        UpdateOffer(ManagerInAppMessages.GetProductTypeByHardDeficit(deficitValue));
    }

    void UpdateOffer(InAppOfferType idProduct) => purchaseCard!.Init(idProduct);

    IApCard InitIAps()
    {
        var card = Stage.Instantiate(iapPrefab, purchaseContainer);
        card.Node.LocalScale *= CardScale;
        card.ActiveHighLight(true);
        card.successPurchase += OnPackGranted;
        return card;
    }

    // Even the largest pack may leave the player short.
    void OnPackGranted()
    {
        // Checks the full price against the new balance. If 100 gems are needed and a pack raises
        // 30 to 80, the window is refilled for the remaining 20, and the total stays 80 + 20 =
        // 100.
        if (!AskIfShort(Currency.Gems, _gemsNeeded, successCallBack, goShopCallback)) Succeed();
    }

    void InitConvertContent()
    {
        titleText.Key = "needMoreGold";
        (buyText.Text, buyImage.Sprite) = ($"{XLocalization.Get("getReward")} {deficitValue}", deficitCurrency.StoreIcon());
        (priceText.Text, priceImage.Sprite) = ($"{GemsForDeficit}", Currency.Gems.StoreIcon());
    }

    void ConvertCurrency()
    {
        // Copied first, because asking for gems below overwrites the static request with the gem
        // shortfall.
        var (gems, currency, amount, success) = (GemsForDeficit, deficitCurrency, deficitValue, successCallBack);
        // The trade is put in front of the original action. Say the missing 500 gold costs 20 gems
        // and the player holds 5: the window now asks for 15 gems, and when they arrive this
        // action pays 20, grants the 500 gold and runs what was first wanted. With enough gems,
        // Succeed runs it straight away.
        successCallBack = () =>
        {
            BuyCurrency.Exchange(Currency.Gems, gems, currency, amount);
            success?.Invoke();
        };
        if (!AskIfShort(Currency.Gems, gems, successCallBack, goShopCallback)) Succeed();
    }

    void Succeed()
    {
        // Closing comes first, so the action may itself open this window for another price.
        ClosePanel();
        successCallBack?.Invoke();
    }

    void OpenShop()
    {
        // The held-up action is not run on this path; the player only gets to the gem pad.
        ClosePanel();
        goShopCallback?.Invoke();
        MainMenuManager.Inst.ShowWindow(UiManageablePanelType.StoreWindow, new() { shopPad = ShopPad.Gems });
        // Set before the event is raised, so that listeners read the new pack.
        LastDeficitOffer = ManagerInAppMessages.GetProductTypeByHardDeficit(deficitValue);
        ChangeLastDeficitOffer?.Invoke();
    }
}
