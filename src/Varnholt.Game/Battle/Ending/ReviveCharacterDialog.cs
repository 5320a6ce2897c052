/*
 * Runs the choice between a paid revive, one for an ad, and defeat. A revive takes two steps:
 * DoRevive restores the character and sets _tryStanding, then EachFrame waits until the body can
 * stand, raises the events and closes the dialog. From the first step on, further clicks are
 * ignored. The price and the ad offer are static, so they carry over from one dialog to the next
 * until ResetOffer is called.
 */
using Varnholt.Game.Battle.Spawning;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Tutorial;
using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Game.Battle.Ending;

/// <summary>Offers the fallen player a way back into the fight; refusing loses it. Its node's parent is the dialog's root.</summary>
public sealed partial class ReviveCharacterDialog : Component
{
    const string AD_EVENT_REVIVE = "Ad_revive_character";
    const float UndeadSeconds = 5;

    public Button adsButton = null!;
    public Image priceImage = null!;
    public Label priceText = null!;

    TutorialInitializer? _tutInit;
    bool _tryStanding;

    public Action? OnRevived { get; set; }

    static Human Player => TPCStaticActionListner.TpcHuman!;

    public void ForGold()
    {
        if (_tryStanding) return;
        if (PlayerDataManager.IsEnoughCurrency(Currency, Cost)) ApplyBuy();
        else BuyDeficitCurrencyPanel.ShowWindow(Cost - PlayerDataManager.GetCurrency(Currency), Currency, null);
    }

    public void ForAd()
    {
        if (_tryStanding) return;
        AdsEventAdapter.ShowRewardedVideo(DoRevive);
        // Spent as soon as the ad is asked for, so the next dialog hides the button until the
        // offer is reset.
        AdAvailible = false;
    }

    public void OnRejected()
    {
        if (_tryStanding) return;
        StaticBattleGenerator.Finish(isPlayerAlive: false);
        Close();
    }

    protected override void WhenCreated()
    {
        // Must be taken back in WhenDestroyed, since the event outlives the dialog and would go on
        // calling it.
        PlayerDataManager.ChangeCurrency += UpdateEnoughGold;
        ShowedCount++;
        UpdateEnoughGold(Currency);
        adsButton.Node.SetActive(AdAvailible && AdsOffer.IsReady);
        _tutInit = Stage.Find<TutorialInitializer>();
        if (_tutInit != null) _tutInit.Node.SetActive(false);
    }

    // The body may still be tumbling, and can only get up once it lies still.
    protected override void EachFrame()
    {
        if (!_tryStanding || Player.Actions.Moving.RagdollToStand is not { } standUp) return;
        standUp.StartAction();
        OnRevived?.Invoke();
        OnRevivedStatic?.Invoke();
        Close();
    }

    protected override void WhenDestroyed()
    {
        if (_tutInit != null) _tutInit.Node.SetActive(true);
        PlayerDataManager.ChangeCurrency -= UpdateEnoughGold;
        AdsEventAdapter.ClearEvent();
    }

    /// <summary>
    /// Redraws the offer's own price, whichever currency has changed.
    /// </summary>
    void UpdateEnoughGold(Currency changed)
    {
        priceText.Text = $"{Cost}";
        priceImage.Sprite = PlayerDataManager.GetCurrencyProfile(Currency)?.GetSprite(SpriteUsageTypes.StoreUI);
    }

    void ApplyBuy()
    {
        PlayerDataManager.RemoveCurrency(Currency, Cost);
        PlayerDataManager.SaveProgress();
        // Raised only after the payment, so the player pays the price shown: 10 first, then 20,
        // then 40.
        Cost *= 2;
        DoRevive();
    }

    void DoRevive()
    {
        // The battle may have been won while the ad played.
        if (IsDestroyed) return;
        ((HumanCharacter)RPGGOTransformsManager.GetRPGGO(Player.ObjTransform)!).Rested();
        Player.ObjTransform.Require<HumanAdapter>().UndeadDelay = UndeadSeconds;
        _tryStanding = true;
        AnalyticsMediator.SendEvent(AD_EVENT_REVIVE);
    }

    void Close()
    {
        Node.Parent!.SetActive(false);
        Node.Parent.Destroy();
    }
}
