/*
 * Draws level and experience once at start and again at each ChangeAccountExp, until the component
 * is destroyed.
 */
namespace Varnholt.Game.Ui.Inventory.Figures;

/// <summary>The player's level and the way to the next.</summary>
public sealed class ShowCurrentAccountExp : Component
{
    public Image? sliderImage;
    public Label? currentLevelText, expText;

    public void ShowExp()
    {
        var (exp, next) = (PlayerDataManager.GetCurrentExp(), PlayerDataManager.GetExpNextLevel());
        // The cast keeps the fraction: 50 of 200 fills 0.25. At the top level the bar is full
        // whatever the figures.
        sliderImage?.FillAmount = PlayerDataManager.IsMaxLevelAccount() ? 1 : (float)exp / next;
        currentLevelText?.Text = $"{PlayerDataManager.GetCurrentLevel()}";
        expText?.Text = $"{exp}/{next}";
    }

    protected override void WhenStarted()
    {
        ShowExp();
        PlayerDataManager.ChangeAccountExp += ShowExp;
    }

    protected override void WhenDestroyed() => PlayerDataManager.ChangeAccountExp -= ShowExp;
}
