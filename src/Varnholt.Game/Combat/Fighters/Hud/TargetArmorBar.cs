namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>What is left of the locked enemy's shield and armour; it hides when there is none.</summary>
public sealed class TargetArmorBar : HudWidget
{
    public Image sliderImage = null!;
    public float sliderSpeed = 1f;
    public Graphic[] graphicsHide = [];

    protected override void EachFrame()
    {
        var armor = default(ArmorState);
        if (PlayerFighter.TargetBody is { } target)
        {
            armor = ArmorState.Of(target);
            armor.ShowOn(sliderImage, sliderSpeed);
        }
        Show(graphicsHide, armor.HasAny);
    }
}
