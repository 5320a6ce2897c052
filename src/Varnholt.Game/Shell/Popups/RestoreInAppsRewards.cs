namespace Varnholt.Game.Shell.Popups;

/// <summary>Switches an owned double-gold deal back on, once a run. It shows nothing.</summary>
public sealed class RestoreInAppsRewards : OrderedManager
{
    static bool restored;

    public override CheckResultStatus Check()
    {
        if (!restored) PlayerDataManager.RestoreDoubleBonus();
        restored = true;
        return base.Check();
    }
}
