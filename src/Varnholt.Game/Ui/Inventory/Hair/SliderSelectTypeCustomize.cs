/*
 * Supplies the base slider with a style number, cast to int wherever it is compared, remembered,
 * saved or previewed.
 */
namespace Varnholt.Game.Ui.Inventory.Hair;

/// <summary>Chooses the style of the hair or the beard, on a slider of whole numbers.</summary>
public sealed class SliderSelectTypeCustomize : CustomizeSlider
{
    public Label currentText = null!;

    public override bool IsChange => type.Saved.Id != (int)CurrentSlider.Value;

    protected override float SavedValue { get => type.Saved.Id; set => type.Saved.Id = (int)value; }

    public void IncreaseValue() => CurrentSlider.Value++;

    public void DecreaseValue() => CurrentSlider.Value--;

    protected override float Chosen(float sliderValue) => (int)sliderValue;

    protected override void Preview(float value)
    {
        currentText.Text = $"{(int)value}";
        if (type.IsHair) StaticCharacterCustomizator.SetTypeHair((int)value);
        else StaticCharacterCustomizator.SetTypeBeard((int)value);
    }

    protected override void WhenStarted()
    {
        // The range must be in place before the base puts the remembered or saved value on the
        // slider.
        CurrentSlider.Max = type.IsHair ? HairPrefabAsset.GetLastIndex() : BeardPrefabAsset.GetLastIndex();
        // The base previews at start just when the value differs from the saved one, so without
        // this line an unchanged style would leave the label unset.
        currentText.Text = $"{type.Saved.Id}";
        base.WhenStarted();
    }
}
