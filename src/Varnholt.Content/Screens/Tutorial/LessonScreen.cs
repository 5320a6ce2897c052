/*
 * Builds the window that offers four lessons and a button to start a fight. Picker fills
 * TutorialWindow with the cards, the frame prefab for the selection and the start button, and
 * Lesson makes each card with the index by which it is known.
 */
using Varnholt.Content.Arenas;
using Varnholt.Content.Screens.Menu;
using Varnholt.Game.Tutorial.Picker;

namespace Varnholt.Content.Screens.Tutorial;

/// <summary>The window in which a lesson is picked.</summary>
public sealed class LessonScreen : IContentPack
{
    public void Register() => MenuWindows.Register(UiManageablePanelType.TutorialWindow, Picker, HeaderElementType.Gems);

    /// <summary>
    /// The same array feeds the window's field and the row on screen, so a card's place in it sets
    /// its place in the row. Keep the indices in step when adding a lesson: 0 to 3 follow that
    /// order now.
    /// </summary>
    static TutorialWindow Picker() => Make<TutorialWindow>(w =>
    {
        w.selectionFramePrefab = Halo().Node;
        w.tutorialCards =
        [
            Lesson(0, "lesson@basics", "sword", Posters.Of("training"), 220),
            Lesson(1, "lesson@shields", "kick", Posters.Of("arena"), 352),
            Lesson(2, "lesson@dodging", "dodge", Posters.Of("events"), 220),
            Lesson(3, "lesson@archery", "bow", Posters.Of("archer"), 220),
        ];
        return Window("modes@training",
            Text("lesson@picker@text").Tinted(Theme.Muted),
            Row(20, [.. w.tutorialCards]).Grow(),
            w.startFightButton = Button("lesson@picker@start", Tone.Primary, "swords").Sized(280, 60).Keys(Key.Enter));
    });

    /// <summary>
    /// The poster is drawn over a darkened view of the tutorial arena, and clipping cuts off what
    /// sticks out of that 232 high strip. The clear image comes last and covers the card, so that a
    /// click anywhere on it counts.
    /// </summary>
    static TutorialViewCard Lesson(int index, string name, string icon, string poster, float posterWidth) => Make<TutorialViewCard>(c => c.selectButton = Box(
        Overlay(Skin.Panel),
        Box(
            Picture().Fill().Tinted(new Color(0.6f, 0.6f, 0.6f, 1)).Set(view => (view.Sprite, view.Covers) = (Places.Picture(SceneId.TutorialArena), true)),
            Picture(poster).Sized(posterWidth, 220).AtBottom()).AlongTop(232, 8).Clipped(),
        Box(c.indexText = Heading().Fill()).Skinned(Skin.Medallion(Tone.Danger)).Sized(52, 52).AtTopLeft(14, 14),
        c.completedImage = Icon("check", 48).AtTopRight(14, 14),
        Column(4, Row(6, Icon(icon, 28), Heading(name).Pt(17).OneLine()), c.descriptionText = Text().Pt(16)).AlongBottom(104, 12),
        new Image { Color = Color.Clear }).Sized(276, 360).Clickable()).Set(card => card.tutorialIndex = index);
}
