namespace Varnholt.Game.Ui.Menu.Header;

/// <summary>Counts its label up to the number of story fights won, whatever its names say.</summary>
public sealed class CurrentGloryShower : Component
{
    static int _currentGold;

    int _targetGold;
    Label txt = null!;

    public void SetGold(int old, int newValue) => _targetGold = newValue;

    protected override void WhenEnabled()
    {
        txt = Node.Require<Label>();
        txt.Text = $"{_currentGold}";
        SetGold(_currentGold, PlayerDataManager.GetCurrentAccount().StoryProgress);
    }

    protected override void EachStep()
    {
        if (_currentGold == _targetGold) return;

        _currentGold = CurrentGoldShower.StepTowards(_currentGold, _targetGold);
        txt.Text = $"{_currentGold}";
    }
}
