using Varnholt.Game.Combat.Fighters.Arranging;

namespace Varnholt.Content.Screens.Hud;

/// <summary>Modifiers that the elements of the battle screen share.</summary>
static class HudParts
{
    extension<T>(T widget) where T : SceneObject
    {
        /// <summary>Lets the player move, size and fade it. Its parent must cover the screen.</summary>
        public T Movable(UiManageableElementType type) => widget.Tagged(type).Plus(new ApplyUiElementConfiguration { type = type });

        public T WithKeyCap(string textKey) => widget.Plus(
            Row(Text(textKey).Pt(14).Bold().OneLine()).Padded(new Insets(7, 0, 7, 1)).High(19).AtLeast(22)
                .Skinned(Skin.Plate, takesPointer: false).Tinted(Theme.Ink.WithAlpha(0.85f)).AtBottom(0, -11).Named("Key"));

        public Graphic[] Graphics() => [.. widget.Outer.GetAllInChildren<Graphic>(includeInactive: true)];
    }
}
