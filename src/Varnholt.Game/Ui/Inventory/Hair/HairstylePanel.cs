using Varnholt.Game.Ui.Inventory.Cameras;
using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Game.Ui.Inventory.Hair;

/// <summary>The barber's: four sliders for hair and beard, and the price of keeping what they show. It is free during the tutorial.</summary>
public sealed class HairstylePanel : Component, IBackHandler
{
    const string FREE = "btn_apply";

    public Image priceSprite = null!;
    public Label priceText = null!;
    public Button applyButton = null!, randomizeButton = null!;
    public int priceCustomize;
    public Currency currencyCustomize;
    public SliderSelectColorCustomize selectColorHair = null!, selectColorBeard = null!;
    public SliderSelectTypeCustomize selectTypeHair = null!, selectTypeBeard = null!;

    public bool IsNeedBuy => Sliders.Exists(slider => slider.IsChange);

    List<CustomizeSlider> Sliders => [selectColorHair, selectTypeHair, selectColorBeard, selectTypeBeard];

    public void CheckStatusApply() => applyButton.Node.SetActive(IsNeedBuy);

    /// <summary>Keeps the look that the sliders show, and pays for it even when it is the one already kept.</summary>
    public void ApplyCustomize()
    {
        var missing = priceCustomize - PlayerDataManager.GetCurrency(currencyCustomize);
        if (missing > 0)
        {
            BuyDeficitCurrencyPanel.ShowWindow(missing, currencyCustomize, () => { }, null);
            return;
        }
        Sliders.ForEach(slider => slider.ApplyToUser());
        PlayerDataManager.RemoveCurrency(currencyCustomize, priceCustomize);
        PlayerDataManager.SaveProgress();
        StaticCharacterCustomizator.Reload();
        MessagesManager.ShowOverlayMessageGreen(XLocalization.Get("store@soldOut"));
        // The look is kept now, so the button goes at once: left until the next check, it took the second click of a double click as a
        // second purchase of the same look.
        CheckStatusApply();
    }

    public void RandomizeHairAndBeard()
    {
        CustomizeSlider[] sliders = [selectTypeBeard, selectTypeHair, selectColorBeard, selectColorHair];
        Array.ForEach(sliders, slider => slider.Randomize());
        // A draw that lands on the value already there raises no change, so the fighter is dressed from the sliders here.
        StaticCharacterCustomizator.SetTypeBeard((int)selectTypeBeard.CurrentSlider.Value);
        StaticCharacterCustomizator.SetTypeHair((int)selectTypeHair.CurrentSlider.Value);
        StaticCharacterCustomizator.SetColorBeard(selectColorBeard.CurrentSlider.Value);
        StaticCharacterCustomizator.SetColorHair(selectColorHair.CurrentSlider.Value);
    }

    public bool Back()
    {
        CustomizeSlider.DropRememberedValues();
        return true;
    }

    protected override void WhenStarted()
    {
        ArmoryMenuCameraController.Instance.OnFaceCamera();
        applyButton.Clicked.Add(ApplyCustomize);
        randomizeButton.Clicked.Add(RandomizeHairAndBeard);
        priceSprite.Sprite = ItemDisplay.PriceIcon(currencyCustomize);
        var isFree = !PlayerDataManager.IsTutorialCompleted();
        (priceCustomize, priceText.Text) = isFree ? (0, XLocalization.Get(FREE)) : (priceCustomize, $"{priceCustomize}");
        CallEvery(0f, 0.4f, CheckStatusApply);
    }

    protected override void WhenDisabled() => StaticCharacterCustomizator.Reload();
}
