using Varnholt.Content.Screens.Armoury;
using Varnholt.Game.Ui.Inventory.Hair;
using Varnholt.Game.Ui.Menu.Badges;
using static Varnholt.Dev.Gallery.Screens.ToolkitSpares;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The colour samples and the button badge that the armoury and the menu do without, each in a named cell, and badges switched off half-way through a sweep.</summary>
sealed class ArmourySpares : IGallery
{
    public IEnumerable<Shot> Shots => [new("armoury-spares", Show), new("badge-stopped", ShowStopped)];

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

    /// <summary>Badges whose condition ends half-way through a sweep, on a menu button and a round one, and one whose condition holds.</summary>
    static void ShowStopped(Studio studio)
    {
        var (menu, round, holding) = (new Switched(), new Switched(), new Switched());
        ToolkitSpares.Show(studio,
            Cell("Menu badge ended mid-sweep", MenuButton("menu@store", "store").Badged(menu)),
            Cell("Round badge ended mid-sweep", RoundButton("gift", Tone.Danger, 64).Badged(round)),
            Cell("Menu badge still on", MenuButton("menu@quests", "quests").Badged(holding)));
        studio.Run(1.2f);
        foreach (var badge in (Switched[])[menu, round])
        {
            badge.holds = false;
            badge.Check();
        }
        studio.Run(0.1f);
    }

    /// <summary>A badge whose condition the picture sets.</summary>
    sealed class Switched : AttentionBadge
    {
        public bool holds = true;

        protected override bool CheckInner() => holds;
    }
}
