namespace Varnholt.Game.Combat.Fighters.Extras;

/// <summary>The marker that kills give double experience.</summary>
public sealed class DoubleExpBoosterView : Component
{
    public Node content = null!;

    protected override void WhenStarted() => content.SetActive(PlayerDataManager.IsActiveDoubleExpKill());
}
