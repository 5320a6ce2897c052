namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>A bar of stamina, with a paler one that shows how near the next refill is.</summary>
public abstract class StaminaBarBase : HudWidget
{
    public Image ImageNormal = null!;
    public Image ImagePrediction = null!;

    float _lastEndurAcc;
    float _lastUpdateTime;

    /// <summary>How far the gathered breath must move before the bar takes it as new.</summary>
    protected virtual float AccumulationMargin => 0f;

    protected void ShowStamina(HumanCharacter fighter)
    {
        if (MathF.Abs(fighter.EnduranceAccumulation - _lastEndurAcc) > AccumulationMargin)
            (_lastEndurAcc, _lastUpdateTime) = (fighter.EnduranceAccumulation, Clock.Time);
        var share = fighter.CurrentEndurance / fighter.MaxEndurance;
        var gathered = _lastEndurAcc / fighter.MaxEndurance + (Clock.Time - _lastUpdateTime) / 10f;
        ImageNormal.FillAmount = share;
        ImagePrediction.FillAmount = share + (1f - share) * gathered * 0.9f;
    }
}
