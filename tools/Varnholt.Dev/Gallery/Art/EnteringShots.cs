using Varnholt.Dev.Journeys.Tutorial;
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Dev.Gallery.Art;

/// <summary>
/// The first frames that a fight shows in the window, from the first one drawn on: a new profile's first fight, with both fighters on
/// the sand, and a story fight, whose rivals come later. The first is already the whole one, with every fighter armed, the lesson's
/// rival outlined, and the battle screen as it stays.
/// </summary>
sealed class EnteringShots : IGallery
{
    const int Frames = 4;

    public IEnumerable<Shot> Shots =>
    [
        new("fighters-entering", studio =>
        {
            TutorialJourney.StartForTheFirstTime(studio);
            studio.TakeLesson(485);
            Entering(studio, isLesson: true);
        }),
        new("fighters-entering-story", studio =>
        {
            studio.StartInMenu();
            studio.Click(UiManageableElementType.ToBattleButton);
            Entering(studio, isLesson: false);
        }),
    ];

    static void Entering(Studio studio, bool isLesson)
    {
        var sheet = studio.Sheet(2, 640, 360);
        var menu = SceneLoader.Active;
        studio.WaitUntil(() => SceneLoader.Active != menu && Stage.Find<GameEndController>() != null, 120, "the fight's scene");
        var screens = new List<string>();
        for (var frame = 0; screens.Count < Frames; frame++, studio.RunFrames())
        {
            if (SceneLoader.IsSettling) continue;

            if (screens.Count == 0) ExpectComplete(studio, isLesson);
            screens.Add(Screen());
            sheet.AddScreen($"frame {frame} after the swap");
        }
        studio.ExpectEqual(screens[1], screens[0], "the battle screen of the first frame drawn");
    }

    static void ExpectComplete(Studio studio, bool isLesson)
    {
        var fighters = Stage.FindAll<HumanAdapter>();
        studio.ExpectEqual(isLesson ? 2 : 1, fighters.Count, "the fighters on the sand");
        foreach (var fighter in fighters)
        {
            var carried = fighter.HumanRpgObject.ClothedOnHuman.AllCarriedObjects.Count(entry => entry.CarriedRpgGameObject is Weapon);
            var held = InteractiveObject.Get(fighter.Node)!.FindInteractions<HoldInteraction>()
                .Count(hold => RPGGOTransformsManager.GetRPGGO(hold.Item.ObjTransform) is Weapon);
            studio.ExpectEqual(carried, held, $"the weapons that {fighter.Node} holds");
        }
        if (isLesson) studio.Expect(PlayerFighter.Target?.Get<MeshOutline>() is not null, "the rival outlined");
    }

    /// <summary>The battle screen's buttons that show, whether they can be pressed, and the texts that show.</summary>
    static string Screen() => string.Join(", ", [
        .. Stage.FindAll<Control>().Where(control => control.Node.IsActive).Select(control => $"{control.Node.Name}{(control.IsInteractable ? "" : " (off)")}"),
        .. Stage.FindAll<Label>().Where(label => label.IsEnabled && label.Text.Length > 0).Select(label => $"\"{label.Text}\""),
    ]);
}
