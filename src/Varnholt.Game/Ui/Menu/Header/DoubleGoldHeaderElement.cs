/*
 * Asks at intervals whether the double-gold bonus runs, and switches its content and its place in
 * the layout accordingly. One description panel serves whatever the state, and the inherited
 * methods open and close it.
 */
namespace Varnholt.Game.Ui.Menu.Header;

/// <summary>The double-gold booster in the header, which takes room only while it runs. The template wires its button.</summary>
public sealed class DoubleGoldHeaderElement : DescribedBoosterElement
{
    public Node content = null!;
    public Node descriptionPanel = null!;
    public LayoutElement layoutElement = null!;

    protected override BoosterType Booster => BoosterType.DoubleGold;
    protected override HeaderElementType Element => HeaderElementType.DoubleGold;
    protected override bool IsSubscribed => PlayerDataManager.GetCurrentAccount().IsActiveDoubleGoldBonus;
    protected override Node Description => descriptionPanel;

    protected override void WhenStarted()
    {
        descriptionPanel.SetActive(false);
        // Called directly as well, so that the state is right before the first repeat.
        UpdateAvailability();
        CallEvery(1, 1, UpdateAvailability);
    }

    void UpdateAvailability()
    {
        var isRunning = PlayerDataManager.IsActiveDoubleGoldBonus();
        content.SetActive(isRunning);
        // Hiding the content alone would leave this element's own space in the layout.
        layoutElement.IgnoresLayout = !isRunning;
    }
}
