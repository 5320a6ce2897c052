namespace Varnholt.Game.Shell.Popups;

/// <summary>Makes its button switch the popup order's stress mode on and off.</summary>
public sealed class ManagersStressButton : Component
{
    protected override void WhenStarted() => Require<Button>().Clicked.Add(() => ManagerOrder.SetStress(!ManagerOrder.Stressed));
}
