/*
 * Showcase sets up an arena with posed fighters, and the scripts then aim the camera and leave
 * either the closing screen or a sheet of cells. Day doubles as the set for the quality
 * comparison, so a change to its camera or fighters alters that sheet too. Pictures needs no
 * arena, as it photographs loose models and a sprite.
 */
using Varnholt.Content.Arenas;
using Varnholt.Content.Characters;
using Varnholt.Content.Equipment;

namespace Varnholt.Dev.Gallery.Art;

/// <summary>The renderer's features, in the game's own arenas.</summary>
sealed class RendererShots : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("renderer-day", Day),
        new("renderer-melee", studio => Showcase.Place(studio, SceneId.Arena5)),
        new("renderer-night", Night),
        new("renderer-skinning", Skinning),
        new("renderer-quality", QualityLevels),
        new("renderer-pictures", Pictures),
    ];

    /// <summary>Sun and sky, long shadows, stone, cloth and crowd, and a pair of fighters in bronze, steel, leather and skin.</summary>
    static void Day(Studio studio)
    {
        Showcase.Place(studio, SceneId.Arena3, fighters: 2);
        studio.Look(new(-3.2f, 1.5f, -5.2f), new(0.6f, 1.6f, 1.5f), fieldOfView: 55);
    }

    /// <summary>Moonlight, braziers and torches that flicker, and the same pair by their light.</summary>
    static void Night(Studio studio)
    {
        Showcase.Place(studio, SceneId.Arena4, fighters: 2);
        studio.Look(new(-3.2f, 1.5f, -5.2f), new(0.6f, 1.6f, 1.5f), fieldOfView: 55);
        studio.RunFrames();
    }

    /// <summary>One skin bent by its bones through a blow, from the wind-up to the follow-through.</summary>
    static void Skinning(Studio studio)
    {
        // No ready-made fighters are asked for, because the script needs its own attacker in hand
        // to pose again for every cell.
        Showcase.Place(studio, SceneId.Arena3, fighters: 0);
        var fighter = Showcase.Fighter(Showcase.Attacker, default, Vector3.Forward, "Swing right Sword", 0);
        Showcase.Fighter(Showcase.Defender, new(0.3f, 0, 2.1f), Vector3.Back, "Shield guard Sword", 0.3f);
        studio.Look(new(3.4f, 1.5f, 0.2f), new(0, 1.05f, 0.6f), fieldOfView: 42);
        var sheet = studio.Sheet(3, 512, 288);
        foreach (var phase in (float[])[0.14f, 0.3f, 0.42f, 0.5f, 0.69f, 0.86f])
        {
            // Sets the pose outright for each phase, so the cells depend on the listed numbers and
            // not on elapsed time; the frames run after it bring the bent skin to the screen.
            Showcase.Pose(fighter, "Swing right Sword", phase);
            studio.RunFrames();
            sheet.AddScreen($"{phase:0.00} s");
        }
    }

    static void QualityLevels(Studio studio)
    {
        Day(studio);
        var sheet = studio.Sheet(2, 960, 540);
        foreach (var level in Quality.Levels)
        {
            Quality.Level = level.Index;
            studio.RunFrames();
            // Frames have already run at the new level, so the picture and the frame details in
            // its label both belong to it.
            var picture = studio.Capture();
            sheet.Add($"{level.Name}: {studio.Window.LastFrame}", picture);
        }
    }

    static void Pictures(Studio studio)
    {
        var sheet = studio.Sheet(4);
        sheet.Add("front: the sword hand is on the left", Armed(), Framing.Front);
        sheet.Add("back: the sword hand is on the right", Armed(), Framing.Back);
        sheet.Add("skinned", Showcase.Pose(Armed(), "Kick Sword", 0.5f).Node, Framing.ThreeQuarter);
        sheet.Add("sprite", new ModelSprite("ShowcaseHoplon", () => ItemModels.Named("BronzeHoplon").Build(), Framing.ThreeQuarter));

        // Builds a new model on each call, so the kick posed for one cell can't disturb the
        // others.
        static Node Armed() => Showcase.Pose(FighterModels.Dressed(new("BodyFighter", "Legionnaire", "Legionnaire", Weapon: "RecruitGladius")),
            "Menu Sword", 0).Node;
    }
}
