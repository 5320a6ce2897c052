namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>What is left of the player's shield and armour.</summary>
public sealed class ArmorBar : HudWidget
{
    public Image sliderImage = null!;
    public float sliderSpeed = 1f;

    protected override void WhenCreated() => sliderImage.FillAmount = 0f;

    protected override void EachFrame()
    {
        if (PlayerFighter.Body is { } player)
            ArmorState.Of(player).ShowOn(sliderImage, sliderSpeed);
    }
}
