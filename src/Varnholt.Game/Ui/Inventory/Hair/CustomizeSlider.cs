namespace Varnholt.Game.Ui.Inventory.Hair;

/// <summary>A slider that previews a choice of hair or beard on the fighter, and remembers it while the player visits other tabs.</summary>
public abstract class CustomizeSlider : Component
{
    public CustomizeTypeUi type;

    static readonly Dictionary<(Type Slider, CustomizeTypeUi Part), float> lastUsedValues = [];

    public Slider CurrentSlider => Require<Slider>();

    /// <summary>Whether the slider shows other than the kept look.</summary>
    public abstract bool IsChange { get; }

    protected abstract float SavedValue { get; set; }

    public static void DropRememberedValues() => lastUsedValues.Clear();

    public void RememberValue(float value) => lastUsedValues[(GetType(), type)] = value;

    public void ChangeColor(float sliderValue)
    {
        RememberValue(Chosen(sliderValue));
        Preview(sliderValue);
    }

    public void ApplyToUser() => SavedValue = CurrentSlider.Value;

    public void Randomize() => CurrentSlider.Value = Rng.Range(CurrentSlider.Min, CurrentSlider.Max);

    /// <summary>What a position of the slider chooses.</summary>
    protected virtual float Chosen(float sliderValue) => sliderValue;

    protected abstract void Preview(float value);

    protected override void WhenStarted()
    {
        CurrentSlider.SetWithoutNotice(lastUsedValues.GetValueOrDefault((GetType(), type), SavedValue));
        CurrentSlider.Changed.Add(ChangeColor);
        if (IsChange) Preview(CurrentSlider.Value);
    }
}
