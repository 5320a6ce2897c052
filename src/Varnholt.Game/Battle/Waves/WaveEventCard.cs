/*
 * Shows either the run under way with its losses, or the offer of a new one, free or at its gem
 * price. A click opens the hub if a run has started; otherwise BuyEvent starts the free run, deals
 * with a shortage of gems, or asks for consent to spend them. The paid routes are handed
 * PayAndStart, which takes the gems, starts the run and opens the hub. Init lays the card out once
 * at start, while a click reads the state afresh.
 */
using Varnholt.Game.Ui.Inventory.Items;
using Varnholt.Game.Ui.Store;
using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Game.Battle.Waves;

/// <summary>The menu's card that starts a wave-event run, free once a day, or continues the one under way.</summary>
public sealed class WaveEventCard : Component
{
    public Button _openWaveWindow = null!;
    public Image _currency = null!;
    public Label _cost = null!;
    public LoseCountWaveElement _loseCountWaveElement = null!;
    public Node _continueState = null!, _startState = null!, _freeLayout = null!, _costLayout = null!;
    public SellCardsPanel _sellPanel = null!;

    protected override void WhenStarted()
    {
        _openWaveWindow.Clicked.Add(Click);
        _sellPanel.SetOnYes(() => BuyDeficitCurrencyPanel.PayOrAsk(Currency.Gems, WaveRun.StartPrice, PayAndStart));
        _sellPanel.SetOnNo(() => _sellPanel.SetShown(false));
        Init();
    }

    static void OpenWindow() => MainMenuManager.Inst.ShowWindow(UiManageablePanelType.WaveEventWindow);

    static void StartRun()
    {
        // The run is started before the window opens, because the hub reads its state as soon as
        // it starts.
        WaveEventDataManager.StartWaveEvent();
        OpenWindow();
    }

    static void PayAndStart()
    {
        PlayerDataManager.RemoveCurrency(Currency.Gems, WaveRun.StartPrice);
        StartRun();
    }

    void Init()
    {
        var (run, isFree) = (WaveRun.State, PlayerDataManager.HasFreeStartEvent());
        _continueState.SetActive(run.HasStart);
        _loseCountWaveElement.Init(run.HasStart ? run.Lose : 0);
        _startState.SetActive(!run.HasStart);
        // With no run and a free start, the start state shows this layout and hides the cost; once
        // a run has started, both are hidden.
        _freeLayout.SetActive(!run.HasStart && isFree);
        _costLayout.SetActive(!run.HasStart && !isFree);
        (_cost.Text, _currency.Sprite) = ($"{WaveRun.StartPrice}", Currency.Gems.StoreIcon());
    }

    void Click()
    {
        if (WaveRun.State.HasStart) OpenWindow();
        else BuyEvent();
    }

    void BuyEvent()
    {
        // While the question is open, another click on the card closes it and buys nothing.
        if (_sellPanel.Node.IsActive) _sellPanel.SetShown(false);
        else if (PlayerDataManager.HasFreeStartEvent()) StartRun();
        else if (!BuyDeficitCurrencyPanel.AskIfShort(Currency.Gems, WaveRun.StartPrice, PayAndStart)) _sellPanel.AskToSpend(Currency.Gems, WaveRun.StartPrice);
    }
}

/// <summary>Opens the hub of the run under way.</summary>
public sealed class OpenWaveEventWindow : ButtonAction
{
    public override void OnClick() => MainMenuManager.Inst.ShowWindow(UiManageablePanelType.WaveEventWindow);
}
