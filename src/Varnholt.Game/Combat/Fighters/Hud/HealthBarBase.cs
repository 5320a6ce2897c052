namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>A bar of health that keeps a last sliver, and blinks when that is all there is.</summary>
public abstract class HealthBarBase : HudWidget
{
    public GraphicsAlphaAnimation? _alphaAnimation;

    bool _isActiveAnimation;

    protected Image Fill => field ??= Require<Image>();

    /// <summary>While it is off, the bar is held at the blink's first pose.</summary>
    public void SetCurrentStateAnimation(bool isOn)
    {
        if (_alphaAnimation == null)
            return;
        if (isOn != _isActiveAnimation)
        {
            _isActiveAnimation = isOn;
            if (isOn)
                _alphaAnimation.Play();
        }
        if (!isOn)
            DisableAnimation(_alphaAnimation);
    }

    protected void ShowHealth(HumanCharacter fighter, float leastShare)
    {
        var share = fighter.CurrentHealth / fighter.MaxHealth;
        SetCurrentStateAnimation(share <= leastShare);
        Fill.FillAmount = MathF.Max(share, leastShare);
    }

    static void DisableAnimation(GraphicsAlphaAnimation blink)
    {
        Tween.Cancel(blink.Node);
        blink.SetPose(0f);
    }
}
