/*
 * Shows the newcomer's sets as cards that each sell one pack. Init reads once whether gems are
 * doubled, passes that to the cards along with the action that closes the window, and runs the
 * countdown only in that case. Destroying the window raises OnWindowDestroyed, which lets the
 * popup step that opened it finish.
 */
using Varnholt.Game.Battle.Modes;
using Varnholt.Game.Ui.Store.Grants;

namespace Varnholt.Game.Ui.Store.Popups;

/// <summary>The five sets for a new player, with a countdown while their gems are doubled.</summary>
public sealed class NewcomersSetWindow : OfferWindow
{
    public BattleModesButtonTimer timer = null!;
    public List<NewComersItem> _newComersItems = [];

    /// <summary>Raised once for each window, however it was closed.</summary>
    public static event Action? OnWindowDestroyed;

    public static void Open() =>
        MainMenuManager.Inst.ShowWindow(UiManageablePanelType.NewComersSetWindow, new() { openSettings = OpenSettings.OverAllWindowsBelowHeader });

    public override void Init(UiPanelArgs arguments)
    {
        var isDoubleGems = PlayerDataManager.IsActiveX2GemsNewComers();
        _newComersItems.ForEach(item => item.Init(isDoubleGems, Close));
        timer.SetActive(isDoubleGems);
        if (isDoubleGems) CallEvery(0, 1, UpdateTimer);
    }

    /// <summary>
    /// Raised on destruction and not in Close, so a waiting popup step is released even if the
    /// window goes in another way.
    /// </summary>
    protected override void WhenDestroyed() => OnWindowDestroyed?.Invoke();

    /// <summary>
    /// Held at zero, since the time left may already have run out when the next tick comes.
    /// </summary>
    void UpdateTimer() => timer.SetValue(TimeSpan.FromSeconds(Math.Max(0, PlayerDataManager.GetTimeLeftNewComersSetSeconds())));
}

/// <summary>The card of one of the newcomer's sets.</summary>
public sealed class NewComersItem : Component
{
    public InAppOfferType _inAppOfferType;
    public Button _buyButton = null!;
    public Label _priceText = null!, _title = null!, _gems = null!, _additionalGems = null!, _statPoints = null!;
    public Node _soldOutLayout = null!;
    public List<Node> _x2GemsLayouts = [];

    public void Init(bool isDoubleGems, Action close)
    {
        var (reward, isSoldOut) = (InAppsOfferData.GetRewardProfile(_inAppOfferType), PlayerDataManager.IsInAppPurchased(_inAppOfferType));
        var gems = reward.GetAmountCurrency(Currency.Gems);
        _title.Text = InAppsOfferData.GetBundleName(_inAppOfferType);
        (_gems.Text, _additionalGems.Text, _statPoints.Text) = ($"{gems}", $"+ {gems}", $"{reward.GetAmountCurrency(Currency.UpgradePoints)}");
        _x2GemsLayouts.ForEach(layout => layout.SetActive(isDoubleGems && !isSoldOut));
        _soldOutLayout.SetActive(isSoldOut);
        _buyButton.SetShown(!isSoldOut);
        // Bound for a sold set as well, but its button has just been hidden.
        OfferBinding.Bind(_buyButton, _inAppOfferType, close);
    }
}
