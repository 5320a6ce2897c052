using Varnholt.Game.Ui.Menu.Badges;

namespace Varnholt.Content.Screens.Armoury;

/// <summary>Gives buttons their calls for attention.</summary>
public static class Badges
{
    const float ShineWidth = 56;

    extension<T>(T widget) where T : SceneObject
    {
        /// <summary>Adds a red mark on the corner and a shine that sweeps the button, both while the badge's condition holds.</summary>
        public T Badged(AttentionBadge badge)
        {
            var mark = Badge().Hidden().Plus(Motions.Pulse(1.2f, 1.15f)).Outer;
            badge.backHighlights = [mark];
            var sweep = Box(new Mask(), badge, new ButtonFlasher
            {
                _flashSpritePrefab = Shine(),
                _startOffset = new(-ShineWidth, 0, 0),
                _loop = true,
                _loopCount = 0,
            }).Fill(8).Named("Shine");
            sweep.Pivot = new(0, 0.5f);
            return widget.Plus(sweep, mark);
        }
    }

    static RectNode Shine() => Box(Overlay(Skin.Glint, Color.Lerp(Theme.Gold, Theme.Parchment, 0.5f).WithAlpha(0.6f)).Fill(new Insets(10, -24)).Turned(-18)
        .Set(band => band.IsAdditive = true)).AlongLeft(ShineWidth);
}
