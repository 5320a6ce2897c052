namespace Varnholt.Game.Tutorial.Fights;

/// <summary>A button on a result screen that pays a fixed sum of gold, once.</summary>
public sealed class TutorialDoubleGoldForFree : Component
{
    public Button doubleGoldButton = null!;
    public Label amountText = null!;
    public int countGold = 100;

    public void SetCountGold(int newCountGold)
    {
        countGold = newCountGold;
        amountText.Text = $"+{countGold}";
    }

    protected override void WhenCreated() => doubleGoldButton.Clicked.Add(OnClick);

    void OnClick()
    {
        if (StaticBattleGenerator.LastResult?.StartParams is null) return;
        PlayerDataManager.AddCurrency(Currency.Gold, countGold);
        PlayerDataManager.SaveProgress();
        Node.SetActive(false);
    }
}
