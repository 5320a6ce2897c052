namespace Varnholt.Game.Ui.Menu.Header;

/// <summary>The double-reward booster in the header.</summary>
public sealed class DoubleRewardHeaderUpdater : BoosterHeaderElement
{
    /// <summary>Shows the booster as running for good.</summary>
    public bool doubleActive;

    protected override BoosterType Booster => BoosterType.DoubleRewardInApps;
    protected override HeaderElementType Element => HeaderElementType.DoubleRewardBonus;
    protected override bool IsSubscribed => doubleActive;
}
