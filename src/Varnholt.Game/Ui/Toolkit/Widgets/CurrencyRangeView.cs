namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>A currency's icon with "least-most"; a bound below -1 is left out.</summary>
public sealed class CurrencyRangeView : Component
{
    public Image currencyImage = null!;
    public Label currencyText = null!;

    public void Init(Currency currencyType, int minValue, int maxValue)
    {
        currencyImage.Sprite = PlayerDataManager.GetCurrencyProfile(currencyType)!.GetSprite(SpriteUsageTypes.StoreUI);
        currencyText.Text = string.Join('-', new[] { minValue, maxValue }.Where(bound => bound >= -1));
    }
}
