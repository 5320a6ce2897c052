/*
 * Shows one stat as text and as two sliders, the saved value and the planned, boosted one, and
 * turns clicks into planned points on the card. Values come from the dressing room, the saved
 * stats and the booster, scaled to the units on show. Texts and sliders are refreshed by events
 * and clicks, while the button's state is checked every frame, because the rows draw on the same
 * remaining points.
 */
namespace Varnholt.Game.Ui.Inventory.Stats;

/// <summary>The row of one stat: its value with the plan, against its ceiling. A click plans one more point.</summary>
public sealed class CharacterParamsSetting : Component
{
    public enum ParamType { Health, Strength, Endurance }

    public enum ParameterState { Availible, InsufficentGold, AtMaximum }

    /// <summary>
    /// The card's refund counts one point for each step of a stat, so a different price here would
    /// no longer match what is given back.
    /// </summary>
    public const int CurrentPrice = 1;

    public ParamType _type;
    public List<Label> values = [], prices = [];
    public Node _buttonPlus = null!;
    public Slider sliderCurrent = null!, sliderNew = null!;

    /// <summary>The colour of a value that a booster raises.</summary>
    public Color astrologyColor = Color.White;

    CharacterParamsCard _card = null!;
    /// <summary>
    /// Starts as Availible, the enum's zero value. EachFrame touches the button only on a change,
    /// so the scene must lay it out in that state.
    /// </summary>
    ParameterState _currentState;

    (StatType Stat, BoosterType Booster, int Unit, float Ceiling) Kind => _type switch
    {
        ParamType.Health => (StatType.Health, BoosterType.StoryArenaHealth, 10, 10_000),
        ParamType.Strength => (StatType.Strength, BoosterType.StoryArenaStrength, 1, 100),
        ParamType.Endurance => (StatType.Endurance, BoosterType.StoryArenaEndurance, 1, 200),
        _ => throw new ArgumentOutOfRangeException(nameof(_type), _type, null),
    };

    /// <summary>The value as it is shown, with the plan.</summary>
    public float GetCurrentValue()
    {
        var fighter = StaticCharacterCustomizator.CurrentDressingRoom.HumanCharacter;
        // The switch binds tighter than the product, so a stored health of 250 becomes 2500, to be
        // set against the ceiling of 10,000.
        return Kind.Unit * _type switch { ParamType.Health => fighter.MaxHealth, ParamType.Strength => fighter.MaxStrength, _ => fighter.MaxEndurance };
    }

    /// <summary>The value as it is saved.</summary>
    public float GetMaxValuePlayer() => Kind.Unit * PlayerDataManager.GetStatSelectedCharacter(Kind.Stat);

    public float GetBoosterValue() => DressingRoom.Boosted(GetCurrentValue(), Kind.Booster, PlayerDataManager.GetCurrentAccount());

    /// <summary>
    /// A value above the ceiling becomes its own limit: health of 10,400 gives 10,400 and counts as
    /// full. The booster is left out, so it does not end upgrades early.
    /// </summary>
    public float GetLimitValue() => MathF.Max(GetCurrentValue(), Kind.Ceiling);

    public ParameterState CalculateState() =>
        GetCurrentValue() >= GetLimitValue() ? ParameterState.AtMaximum
        : CharacterParamsCard.Residue <= 0 ? ParameterState.InsufficentGold
        : ParameterState.Availible;

    public void Click()
    {
        // Worked out afresh, as the kept state may be a frame old. The button stays clickable
        // without points, and such a click ends here.
        if (CalculateState() != ParameterState.Availible) return;

        if (_type == ParamType.Health) _card.UpdateHealthCounter(CurrentPrice);
        else if (_type == ParamType.Strength) _card.UpdateStrengthCounter(CurrentPrice);
        else _card.UpdateEnduranceCounter(CurrentPrice);
        UpdateCurrentValue();
    }

    public void UpdateCurrentValue()
    {
        var (current, boosted, limit) = (GetCurrentValue(), GetBoosterValue(), GetLimitValue());
        // The limit is at least the ceiling, so it is not zero. Health saved as 250 with one point
        // planned and no booster gives 0.25 here and 0.26 on the other slider.
        sliderCurrent.Value = GetMaxValuePlayer() / limit;
        sliderNew.Value = boosted / limit;
        foreach (var value in values)
        {
            value.Text = current >= limit ? $"{(int)limit} {XLocalization.Get("GoodQuality")}" : $"{(int)boosted}/{(int)limit}";
            if (boosted > current) value.Color = astrologyColor;
        }
        foreach (var price in prices)
            (price.IsEnabled, price.Text) = (current < limit, $"{CurrentPrice}");
    }

    protected override void WhenCreated()
    {
        _card = CharacterParamsCard.Instance;
        _card.OnCancelEvent += UpdateCurrentValue;
        PlayerDataManager.OnChangeData += UpdateCurrentValue;
        // Run at once, so that the button does not wait for the first frame.
        EachFrame();
    }

    protected override void WhenEnabled() => UpdateCurrentValue();

    protected override void EachFrame()
    {
        var state = CalculateState();
        if (state == _currentState) return;

        _currentState = state;
        Require<Button>().IsInteractable = state != ParameterState.AtMaximum;
        _buttonPlus.SetActive(state == ParameterState.Availible);
        foreach (var price in prices)
            price.Node.SetActive(state != ParameterState.AtMaximum);
    }

    protected override void WhenDestroyed()
    {
        // Detaches from the card kept at creation, since Instance may have changed by now.
        _card.OnCancelEvent -= UpdateCurrentValue;
        PlayerDataManager.OnChangeData -= UpdateCurrentValue;
    }
}
