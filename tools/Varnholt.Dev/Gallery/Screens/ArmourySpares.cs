using Varnholt.Content.Screens.Armoury;
using Varnholt.Game.Ui.Inventory.Hair;
using Varnholt.Game.Ui.Menu.Badges;
using static Varnholt.Dev.Gallery.Screens.ToolkitSpares;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The colour samples and the button badge that the armoury and the menu do without, each in a named cell.</summary>
sealed class ArmourySpares : IGallery
{
    public IEnumerable<Shot> Shots => [new("armoury-spares", Show)];

    static void Show(Studio studio)
    {
        ToolkitSpares.Show(studio,
            Swatch(new SelectColorHair { currentColor = new(0.36f, 0.22f, 0.12f, 1) }),
            Swatch(new SelectColorBeard { currentColor = new(0.72f, 0.52f, 0.3f, 1) }),
            Badge(new IsAvailableUpgradeItemButtonFlasher(), "upgrade_points"));
        studio.Run(0.8f);
    }

    static RectNode Swatch(ColorSwatch swatch) => Cell(swatch, Solid(Color.White).Sized(120, 80).Plus(swatch));

    static RectNode Badge(AttentionBadge badge, string icon) => Cell(badge, RoundButton(icon, size: 72).Badged(badge));
}
