namespace Varnholt.Game.Ui.Menu.Header;

/// <summary>Counts its label up or down to the player's gold. All counters share one figure, which outlives the scene.</summary>
public sealed class CurrentGoldShower : Component
{
    static readonly List<Label> _textes = [];
    static int _currentGold = -1;

    int _targetGold;

    /// <summary>Holds the figure still, so that a card which announces gold is seen first.</summary>
    public static bool Frozen { get; set; }

    public void SetGold(int gold)
    {
        if (gold != _targetGold) AudioEffectAsset.Inst.Play(AudioEffectsTypes.goldChanged);
        _targetGold = gold;
    }

    /// <summary>One physics step of a counter: a share of what remains, or all of it once that share is less than one.</summary>
    internal static int StepTowards(int shown, int target) =>
        (int)(Clock.StepLength * (target - shown) * 2) is not 0 and var step ? shown + step : target;

    protected override void WhenEnabled()
    {
        _textes.Add(Node.Require<Label>());
        _targetGold = PlayerDataManager.GetCurrency(Currency.Gold);
        Show(_currentGold < 0 ? _targetGold : _currentGold);
        PlayerDataManager.ChangeGold += SetGold;
    }

    protected override void EachStep()
    {
        if (!Frozen && _currentGold != _targetGold) Show(StepTowards(_currentGold, _targetGold));
    }

    protected override void WhenDisabled()
    {
        PlayerDataManager.ChangeGold -= SetGold;
        _textes.RemoveAll(text => text.Node == Node);
    }

    static void Show(int gold)
    {
        _currentGold = gold;
        foreach (var text in _textes) text.Text = PlayerDataManager.ConvertCurrencyToString(Math.Max(0, gold));
    }
}
