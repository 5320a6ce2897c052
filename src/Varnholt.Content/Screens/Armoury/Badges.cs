using Varnholt.Game.Ui.Menu.Badges;

namespace Varnholt.Content.Screens.Armoury;

/// <summary>Gives buttons their calls for attention.</summary>
public static class Badges
{
    const float ShineWidth = 56;

    extension<T>(T widget) where T : SceneObject
    {
        /// <summary>
        /// Adds a red mark on the corner and a shine that sweeps the button, both while the badge's condition holds. The shine keeps
        /// <paramref name="inset"/> inside the widget's edges: the default clears a menu button's boss and the cut corners of its plate,
        /// and a plain plate such as a tab wants only its rim kept clear.
        /// </summary>
        public T Badged(AttentionBadge badge, float inset = 8)
        {
            var mark = Badge().Hidden().Outer;
            badge.backHighlights = [mark];
            var sweep = Box(new Mask(), badge, new ButtonFlasher
            {
                _flashSpritePrefab = Shine(),
                _startOffset = new(-ShineWidth, 0, 0),
                _loop = true,
                _loopCount = 0,
            }).Fill(inset).Named("Shine");
            sweep.Pivot = new(0, 0.5f);
            return widget.Plus(sweep, mark);
        }
    }

    /// <summary>A slanted glint with soft ends, which brightens as it nears the middle of its sweep so that no edge ever cuts it off sharply.</summary>
    static RectNode Shine() => Box(Overlay(Skin.Glint, Color.Lerp(Theme.Gold, Theme.Parchment, 0.5f).WithAlpha(0.6f)).Fill(new Insets(10, 4)).Turned(-18)
        .Set(band => band.IsAdditive = true)).AlongLeft(ShineWidth).Plus(new OpacityGroup(), new SweepFade());
}

/// <summary>
/// Fades a shine in as it leaves an edge of the area that it sweeps and out as it nears the other. A shine whose sweep was stopped stays
/// where it is, and shows only while it moves, so that it never stands frozen across its button.
/// </summary>
public sealed class SweepFade : Component
{
    Vector2 _lastPosition = new(float.NaN);

    protected override void EachLateFrame()
    {
        if (Node.Parent is not RectNode area) return;
        var isMoving = Node.RectNode.AnchoredPosition != _lastPosition;
        _lastPosition = Node.RectNode.AnchoredPosition;
        var (shine, room) = (Node.RectNode.WorldRect, area.WorldRect);
        var fromEdge = Math.Min(shine.Center.X - room.Min.X, room.Max.X - shine.Center.X);
        Require<OpacityGroup>().Alpha = isMoving ? Scalar.SmoothStep(0, Math.Min(shine.Width, room.Width / 2), fromEdge) : 0;
    }
}
