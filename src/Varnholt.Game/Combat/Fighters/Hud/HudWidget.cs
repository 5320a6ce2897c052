namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>A part of the battle screen that reads its figures every frame.</summary>
public abstract class HudWidget : Component
{
    /// <summary>Players see health, armour and damage ten times as large as the rules count them.</summary>
    public const float DisplayScale = 10f;

    protected static void Show(Graphic[] graphics, bool isShown)
    {
        foreach (var graphic in graphics)
            graphic.IsEnabled = isShown;
    }
}
