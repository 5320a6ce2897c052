using Varnholt.Content.Screens.Armoury;
using Varnholt.Game.Ui.Inventory.Filters;
using Varnholt.Game.Ui.Inventory.Hair;
using Varnholt.Game.Ui.Menu.Badges;
using static Varnholt.Dev.Gallery.Screens.ToolkitSpares;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The colour samples, lone kind buttons and button badges that the armoury and the menu do without, each in a named cell.</summary>
sealed class ArmourySpares : IGallery
{
    public IEnumerable<Shot> Shots => [new("armoury-spares", Show)];

    static void Show(Studio studio)
    {
        ToolkitSpares.Show(studio,
            Swatch(new SelectColorHair { currentColor = new(0.36f, 0.22f, 0.12f, 1) }),
            Swatch(new SelectColorBeard { currentColor = new(0.72f, 0.52f, 0.3f, 1) }),
            KindButton(new WeaponInventorySelectButton(), "sword"),
            KindButton(new ArmorInventorySelectButton(), "armour"),
            KindButton(new ShieldsInventorySelectButton(), "shield"),
            Badge(new ShopButtonFlasher(), "store"),
            Badge(new QuestMenuButtonFlasher(), "quests"),
            Badge(new IsAvailableUpgradeItemButtonFlasher(), "upgrade_points"));
        studio.RunFrames();

        // A new account gives none of them a reason to call, so one is lit to show how it looks.
        Stage.Find<ShopButtonFlasher>()!.EnableNotify();
        studio.Run(0.8f);
    }

    static RectNode Swatch(ColorSwatch swatch) => Cell(swatch, Solid(Color.White).Sized(120, 80).Plus(swatch));

    static RectNode KindButton(InventorySelectButton kind, string icon)
    {
        kind.currentImage = Icon(icon, 40);
        kind.currentButton = Button(Tone.Quiet, kind.currentImage).Sized(96, 64);
        return Cell(kind, kind.currentButton.Plus(kind));
    }

    static RectNode Badge(AttentionBadge badge, string icon) => Cell(badge, RoundButton(icon, size: 72).Badged(badge));
}
