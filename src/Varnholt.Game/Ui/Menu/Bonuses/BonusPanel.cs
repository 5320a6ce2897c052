/*
 * Lets the player pick cards from the stored pack, at a price set by how many are left.
 * WhenStarted fills the views, wires the buttons and starts the Open routine, after which card
 * clicks reach ClickBonusElement and bring up one take button. The three take methods end in
 * ApplyBonus, which moves the bonus from the pack to the player and saves. The count of BonusData
 * is the state they share: it picks the button and decides whether the panel may close.
 */
using Varnholt.Game.Battle.Tournaments;
using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Game.Ui.Menu.Bonuses;

/// <summary>A pack of bonus cards to pick from blind: the first pick is free, the second costs an ad or gems, the third gems.</summary>
public sealed partial class BonusPanel : Component, IBackHandler
{
    const string AD_EVENT_BUY_CARD_TOURNAMENT = "Ad_buy_card_tournament";
    const int FullPack = 3;

    public Node selectionFramePrefab = null!;
    public FitByScale containerPanel = null!;
    public List<SelectBonusView> selectBonusElements = [];
    public List<CollectedBonusView> collectedBonusElements = [];
    public Button backButton = null!;
    public LtAnimation backButtonAnimation = null!;
    public Button takeForFreeBonusButton = null!;
    public Button takeForAdsButton = null!;
    public Button takeForGemsButton = null!;
    public CostView gemsCostView = null!;
    public Currency currencyForCard = Currency.Gems;
    public int cardCost;

    Node? selectionFrameInstance;
    SelectBonusView? selected;
    bool showingContinueButton;

    /// <summary>The cards that are still in the pack.</summary>
    public static List<TournamentBonusProfile> BonusData => Tournament.User.LastBonusPackProfiles;

    public bool Back() => false;

    protected override void WhenStarted()
    {
        var pack = BonusData;
        if (pack.Count > FullPack) throw new ArgumentException("Too many bonuses stored");
        containerPanel.UpdateLayoutNow();
        // Must come before Deal, which drops empty slots: the step between cards is measured from
        // the first two slots, and a pack of one would leave only one.
        CentreCards(pack.Count);
        Deal(selectBonusElements, pack);
        Deal(collectedBonusElements, pack);
        backButton.Clicked.Add(CloseBonusPanel);
        takeForFreeBonusButton.Clicked.Add(TakeBonusFree);
        takeForAdsButton.Clicked.Add(TakeBonusAds);
        takeForGemsButton.Clicked.Add(TakeBonusGems);
        gemsCostView.Set(cardCost, currencyForCard);
        backButton.Node.SetActive(false);
        UpdateButtons();
        // A pack whose free card is gone shows its way out at once: opened anew after a popup, it would otherwise hold the player for
        // good, since the back key is swallowed here.
        if (pack.Count < FullPack) ShowContinueButton();
        StartRoutine(Open());
    }

    /// <summary>
    /// Fills the slots in order, hides those without a card and drops them from the list, so that
    /// the list is as long as the pack. With three slots and two cards the third gets a null
    /// profile and goes.
    /// </summary>
    static void Deal<T>(List<T> slots, List<TournamentBonusProfile> cards) where T : BonusCardView
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Init(cards.ElementAtOrDefault(index));
            slot.Node.SetActive(index < cards.Count);
        }

        slots.RemoveAll(slot => slot.Profile is null);
    }

    /// <summary>
    /// Clears the mark on the old card before marking the new one, so one card at most is marked.
    /// Null only clears.
    /// </summary>
    void ClickBonusElement(SelectBonusView? card)
    {
        selected?.Node.LocalScale = Vector3.One;
        Stage.Destroy(selectionFrameInstance);
        if ((selected = card) != null)
        {
            selectionFrameInstance = Stage.Instantiate(selectionFramePrefab, selected.Node);
            selected.Node.LocalScale = new(1.1f);
        }

        UpdateButtons();
    }

    void UpdateButtons()
    {
        var left = BonusData.Count;
        // Three cards left means free; two, an ad if a video is ready and gems if not; one, gems.
        // Readiness is asked only when the selection changes or the panel starts.
        var targetButton = left == FullPack ? takeForFreeBonusButton
            : left == 2 && AdsManager.IsReadyRewardedVideoStatic() ? takeForAdsButton
            : takeForGemsButton;
        foreach (var button in (Button[])[takeForFreeBonusButton, takeForAdsButton, takeForGemsButton])
            button.Node.SetActive(button == targetButton && selected != null);
        // Only X changes, which puts the button in line with the selected card.
        if (selected != null) targetButton.Node.Position = targetButton.Node.Position with { X = selected.Node.Position.X };
    }

    void ShowContinueButton()
    {
        if (showingContinueButton) return;
        backButton.Node.SetActive(true);
        backButtonAnimation.SetPose(0).Play();
        showingContinueButton = true;
    }

    void ApplyBonus()
    {
        // Acts on the card selected at the time of the call, which for an ad is when the callback
        // comes. Without a selection nothing is given.
        if (selected is not { Profile: { } bonus } card) return;
        // The taken card is looked up by profile, since the two lists differ in order after the
        // shuffle. The local keeps the bonus for the callback, which runs when the selection is
        // already cleared.
        card.FlipAnimation.Play().ThenFromKeyPoint(() => collectedBonusElements.Find(view => view.Profile == bonus)?.SetCollected(true), 0.5f);
        Tournament.User.AddTournamentBonus(bonus);
        Tournament.User.RemoveBonusFromLastPack(bonus);
        // Saved after both changes, so the stored progress has the bonus with the player and out
        // of the pack.
        PlayerDataManager.SaveProgress();
        card.SelectButton.IsInteractable = false;
        card.OnClick -= ClickBonusElement;
        // Comes after the removal, because it updates the buttons from the new count.
        ClickBonusElement(null);
    }

    void TakeBonusFree()
    {
        ApplyBonus();
        if (BonusData.Count <= 2) ShowContinueButton();
    }

    void TakeBonusAds()
    {
        AdsEventAdapter.ShowRewardedVideo(ApplyBonus);
        // Sent on asking for the video, outside the callback, so it does not tell whether a card
        // was given.
        AnalyticsMediator.SendEvent(AD_EVENT_BUY_CARD_TOURNAMENT);
    }

    void TakeBonusGems()
    {
        // On true nothing is charged here; this method and the closing one are handed over as
        // callbacks.
        if (BuyDeficitCurrencyPanel.AskIfShort(currencyForCard, cardCost, TakeBonusGems, CloseBonusPanel)) return;
        PlayerDataManager.RemoveCurrency(currencyForCard, cardCost);
        ApplyBonus();
    }

    void CloseBonusPanel()
    {
        // A full pack cannot be left: the free card has to be taken first.
        if (BonusData.Count < FullPack) MainMenuManager.Inst.CloseWindow(Node);
    }
}
