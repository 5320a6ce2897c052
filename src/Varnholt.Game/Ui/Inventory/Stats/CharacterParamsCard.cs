/*
 * Keeps a plan of stat gains in static counters and mirrors it in the dressing room, where the
 * stat rows read their values. A row's click reaches Plan through one of the Update methods, which
 * raises the counter, the total and the room together. Confirming writes the plan to the player's
 * stats and pays for it, while cancelling drops it and dresses the fighter anew. Closing the
 * screen also dresses him anew but keeps the counters, so that opening it can add them to the room
 * again.
 */
using Varnholt.Game.Ui.Inventory.Cameras;
using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Game.Ui.Inventory.Stats;

/// <summary>Plans upgrade points on the three stats, previews the plan in the dressing room, and confirms, cancels or refunds it.</summary>
public sealed class CharacterParamsCard : Component
{
    /// <summary>
    /// What one upgrade point adds to the stored stat. Planning and refunding both use these, so a
    /// change also alters how many points old purchases give back.
    /// </summary>
    public const int CountHealthForPoint = 10, CountStrengthForPoint = 1, CountEnduranceForPoint = 2;

    const int BaseStat = PlayerDataManager.StartingStat;

    public Node _totalCard = null!, helpCard = null!, healthContainer = null!, strengthContainer = null!, enduranceContainer = null!;
    public Label _healthCounterText = null!, _strengthCounterText = null!, _enduranceCounterText = null!, _totalText = null!, left = null!;
    public Button breakButton = null!;
    public Node? breakPanel;
    /// <summary>
    /// The gold for a refund is the same however many points come back.
    /// </summary>
    public int priceBreakPoints;

    // The plan outlives the screen, and is never saved. The total counts upgrade points.
    static int _healthCounter, _strengthCounter, _enduranceCounter, _totalGold;

    /// <summary>Raised after every confirmation.</summary>
    public static event Action? OnParameterUpgraded;

    public event Action? OnCancelEvent;

    /// <summary>
    /// Set when the card is enabled and not cleared afterwards; the rows read it as they are
    /// created, so the card must be enabled before them.
    /// </summary>
    public static CharacterParamsCard Instance { get; private set; } = null!;

    /// <summary>The upgrade points that the plan leaves.</summary>
    public static int Residue => PlayerDataManager.GetCurrency(Currency.UpgradePoints) - _totalGold;

    /// <summary>
    /// Read anew at each use, since dressing can replace the room.
    /// </summary>
    static DressingRoom Room => StaticCharacterCustomizator.CurrentDressingRoom;

    /// <summary>The points spent on the stats so far.</summary>
    public static int CalculateBreakUpgradePoints()
    {
        return Spent(StatType.Health, CountHealthForPoint) + Spent(StatType.Strength, CountStrengthForPoint)
            + Spent(StatType.Endurance, CountEnduranceForPoint);

        // With health 30, strength 2 and endurance 4 above the base, this gives 3 + 2 + 2 = 7
        // points. A stat below the base counts as zero, and the division drops a remainder.
        static int Spent(StatType stat, int perPoint) => Math.Max(PlayerDataManager.GetStatSelectedCharacter(stat) - BaseStat, 0) / perPoint;
    }

    public int GetLeftPoints() => Residue;

    /// <summary>
    /// The argument is the price in points, not the gain: a click passes 1 and health rises by 10.
    /// </summary>
    public void UpdateHealthCounter(int addedGold) => Plan(ref _healthCounter, StatType.Health, CountHealthForPoint, addedGold);

    public void UpdateStrengthCounter(int addedGold) => Plan(ref _strengthCounter, StatType.Strength, CountStrengthForPoint, addedGold);

    public void UpdateEnduranceCounter(int addedGold) => Plan(ref _enduranceCounter, StatType.Endurance, CountEnduranceForPoint, addedGold);

    public void ConfirmPurchaseStat()
    {
        // The balance is tested again because the plan can outlast a change in it. If the test
        // fails nothing is paid or raised, but the plan is still dropped.
        if (_totalGold > 0 && Residue >= 0)
        {
            var fighter = DressingRoom.GetCopyMainCharacter();
            PlayerDataManager.RemoveCurrency(Currency.UpgradePoints, _totalGold);
            // The new values are absolute: a strength of 25 with 3 planned is stored as 28. The
            // counters are needed here, so the plan is forgotten only afterwards.
            SetStats((int)fighter.MaxHealth + _healthCounter, (int)fighter.MaxStrength + _strengthCounter, (int)fighter.MaxEndurance + _enduranceCounter);
        }
        ForgetPlan();
        PlayerDataManager.SaveProgress();
        OnParameterUpgraded?.Invoke();
    }

    public void CancelPurchaseStat()
    {
        // The plan goes first, so that the rows, refreshed by the event, and the card itself show
        // the values without it.
        ForgetPlan();
        StaticCharacterCustomizator.OnlyDressCloth();
        OnCancelEvent?.Invoke();
        UpdateCurrentValue();
    }

    /// <summary>Gives all spent points back, for gold.</summary>
    public void BreakUpgradePoints()
    {
        // Worked out before the stats are reset, because it is derived from them.
        var refund = CalculateBreakUpgradePoints();
        if (refund == 0) return;

        var missing = priceBreakPoints - PlayerDataManager.GetCurrency(Currency.Gold);
        if (missing > 0)
        {
            // Asks only for the shortfall: a price of 50 with 30 in hand gives 20. When called
            // back, the method starts from the top and reads refund and gold anew.
            BuyDeficitCurrencyPanel.ShowWindow(missing, Currency.Gold, BreakUpgradePoints, null);
            return;
        }
        PlayerDataManager.RemoveCurrency(Currency.Gold, priceBreakPoints);
        SetStats(BaseStat, BaseStat, BaseStat);
        PlayerDataManager.AddCurrency(Currency.UpgradePoints, refund);
        PlayerDataManager.SaveProgress();
        // Planned points were not paid for yet, so a pending plan is simply dropped along with the
        // refund.
        CancelPurchaseStat();
    }

    public void RestoreLastProgress()
    {
        // The room must not hold the plan yet, or the gains would count twice.
        Room.AddStat(StatType.Health, _healthCounter);
        Room.AddStat(StatType.Strength, _strengthCounter);
        Room.AddStat(StatType.Endurance, _enduranceCounter);
        UpdateCurrentValue();
    }

    public void UpdateCurrentValue()
    {
        (_totalText.Text, left.Text) = ($"{_totalGold}", $"{GetLeftPoints()}");
        _totalCard.SetActive(_totalGold > 0);
        helpCard.SetActive(_totalGold == 0);
        ShowCounter(healthContainer, _healthCounterText, ItemDisplay.Tenfold(_healthCounter));
        ShowCounter(strengthContainer, _strengthCounterText, _strengthCounter);
        ShowCounter(enduranceContainer, _enduranceCounterText, _enduranceCounter);
        InitBreakPanel();
    }

    /// <summary>
    /// Goes by the saved stats, so a plan alone does not bring the panel up.
    /// </summary>
    public void InitBreakPanel() => breakPanel?.SetActive(CalculateBreakUpgradePoints() > 0);

    public void SetCamera() => ArmoryMenuCameraController.Instance.OnCharStatMenu();

    protected override void WhenStarted() => breakButton.Clicked.Add(BreakUpgradePoints);

    protected override void WhenEnabled()
    {
        Instance = this;
        // Dressing replaces the dressing room, so a kept plan goes on afterwards.
        StaticCharacterCustomizator.OnlyDressCloth();
        RestoreLastProgress();
        CallAfter(0.1f, SetCamera);
        PlayerDataManager.OnChangeData += UpdateCurrentValue;
    }

    protected override void WhenDisabled()
    {
        PlayerDataManager.OnChangeData -= UpdateCurrentValue;
        StaticCharacterCustomizator.OnlyDressCloth();
    }

    static void ForgetPlan() => _healthCounter = _strengthCounter = _enduranceCounter = _totalGold = 0;

    static void SetStats(int health, int strength, int endurance)
    {
        PlayerDataManager.SetStatSelectedCharacter(StatType.Health, health);
        PlayerDataManager.SetStatSelectedCharacter(StatType.Strength, strength);
        PlayerDataManager.SetStatSelectedCharacter(StatType.Endurance, endurance);
    }

    static void ShowCounter(Node container, Label text, int gain)
    {
        container.SetActive(gain > 0);
        text.Text = $"{gain}";
    }

    /// <summary>
    /// Does not test whether the point can be paid for; the row's Click does so beforehand.
    /// </summary>
    void Plan(ref int counter, StatType stat, int step, int points)
    {
        counter += step;
        _totalGold += points;
        Room.AddStat(stat, step);
        UpdateCurrentValue();
    }
}
