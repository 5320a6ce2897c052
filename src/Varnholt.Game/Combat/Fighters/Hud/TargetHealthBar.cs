namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>The locked enemy's health; it hides without a lock.</summary>
public sealed class TargetHealthBar : HealthBarBase
{
    const float MIN_VALUE_PERCENT = 0.05f;

    public Graphic[] _imagesHideble = [];

    protected override void EachFrame()
    {
        var target = PlayerFighter.TargetRecord;
        if (target is not null)
            ShowHealth(target, MIN_VALUE_PERCENT);
        Show(_imagesHideble, target is not null);
    }
}
