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
        // The general format at a float's own precision, so that a sum such as 33.7 does not show as 33.700001.
        armorText.Text = $"{armor.Now * DisplayScale:G7} / {armor.Max * DisplayScale:G7}";
    }
}
