namespace Varnholt.Game.Ui.Inventory.Figures;

/// <summary>Two bars over each other, the longer behind, so that a gain or a loss shows beyond the shorter.</summary>
public abstract class PowerBars : Component
{
    public Label? statText;
    public Color _savedColor = new(0, 1, 1), _savedColorUp = Color.Green, _savedColorDown = Color.Red;
    public Color _plusColor = new(0, 0.5f, 0), _minusColor = new(0.5f, 0, 0);

    /// <summary>The colour of a figure that a booster raises.</summary>
    public Color astrologuColor = Color.Black;

    private protected void Draw(PowerComparison power, Image savedBar, Image newBar)
    {
        statText?.Text = $"{power.Shown}";
        if (power.IsBoosted) statText?.Color = astrologuColor;

        var isGain = power.New > power.Saved;
        var isSame = MathF.Abs(power.New - power.Saved) < 0.0001f;
        (savedBar.FillAmount, newBar.FillAmount) = (power.Saved / power.Scale, power.New / power.Scale);
        (savedBar.Color, newBar.Color) = isGain ? (_savedColorUp, _plusColor) : (_minusColor, isSame ? _savedColor : _savedColorDown);
        (isGain ? newBar : savedBar).Node.SiblingIndex = 0;
    }
}
