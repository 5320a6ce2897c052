namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>The locked enemy's armour in figures.</summary>
public sealed class TargerArmorTextController : HudWidget
{
    public Label armorText = null!;

    ArmorState? _shown;

    protected override void EachFrame()
    {
        if (PlayerFighter.TargetBody is not { } target || ArmorState.Of(target) is var armor && armor == _shown)
            return;
        _shown = armor;
        armorText.Text = $"{armor.Now * DisplayScale:0} / {armor.Max * DisplayScale:0}";
    }
}
