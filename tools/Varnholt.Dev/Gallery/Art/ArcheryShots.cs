using Varnholt.Content.Characters;
using Varnholt.Content.Equipment;
using Varnholt.Content.Fighting;
using Varnholt.Content.Screens.Menu;
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Dev.Gallery.Art;

/// <summary>
/// Bows and quivers as they are carried: at ease in the menu from all round and close to the lower tip, ready for a fight, taking an arrow, drawing and
/// loosing, and the battle modes' picture of an archer.
/// </summary>
sealed class ArcheryShots : IGallery
{
    static readonly Bounds Figure = new(new(-0.7f, 0, -0.7f), new(0.7f, 2.05f, 0.9f));

    public IEnumerable<Shot> Shots => [new("bows-held", Held), new("bows-drawn", Drawn), new("bows-armours", InEveryArmour)];

    static void Held(Studio studio)
    {
        var sheet = studio.Sheet(6, 320, 420);
        foreach (var (armour, bow) in new[] { ("Centurion", "SavageBow"), ("Raider", "HornBow"), (null, "WoodenBow") })
        {
            var figure = Armed(studio, armour, bow, "Menu Bow", 0);
            foreach (var yaw in new[] { 0, 90, -90, 180 })
                sheet.Add($"at ease {armour ?? "bare"} {yaw}", figure, new(yaw, 6) { Focus = Figure });
            var lowerLimb = Bounds.Around(figure.FindDeep(HumanRig.BowSocket)!.Position + new Vector3(0.1f, -0.35f, 0), new(0.35f));
            sheet.Add("lower tip", figure, new(-20, 4) { Focus = lowerLimb });
            sheet.Add("lower tip from the side", figure, new(-100, 4) { Focus = lowerLimb });
        }

        foreach (var armour in new[] { "Raider", null })
        {
            var ready = Armed(studio, armour, "HornBow", "Ready Bow", 0);
            foreach (var yaw in new[] { -90, -45, 0, 45, 90, 180 })
                sheet.Add($"ready {armour ?? "bare"} {yaw}", ready, new(yaw, 6) { Focus = Figure });
        }

        foreach (var (clip, phase, drawn) in new[] { ("Take arrow", 0.4f, 0f), ("Stretch", 0.1f, 0.3f), ("Stretch", 1, 1), ("Shoot", 0.05f, 1) })
        {
            var figure = Armed(studio, "Raider", "HornBow", clip, phase);
            foreach (var (part, atRest, pulled) in Bows.DrawMoves)
                figure.FindDeep(part)!.LocalPosition = Vector3.Lerp(atRest, pulled, drawn);
            foreach (var yaw in new[] { -135, 135, 90 })
                sheet.Add($"{clip} {phase * 100:0}% {yaw}", figure, new(yaw, 8) { Focus = Figure });
        }

        sheet.Add("battle modes", Resources.Require<Sprite>(Posters.Of("archer")));
    }

    /// <summary>The bow at ease in every armour set and on every body, from the bow's side, the front and the back.</summary>
    static void InEveryArmour(Studio studio)
    {
        var sheet = studio.Sheet(9, 260, 360);
        var hips = new Bounds(new(-0.6f, 0.15f, -0.5f), new(0.6f, 1.35f, 0.7f));
        foreach (var (index, set) in ArmourSets.All.Index())
        {
            var figure = Armed(studio, new(FighterModels.BodyNames[index % 3], set.Name, set.Name, Weapon: "SavageBow"), "Menu Bow", 0);
            foreach (var yaw in new[] { -90, -30, 150 })
                sheet.Add($"{set.Name} {yaw}", figure, new(yaw, 4) { Focus = hips });
        }
    }

    /// <summary>The player's archer in a fight, all round, as the hands and the spine are bent to the bow and the aim.</summary>
    static void Drawn(Studio studio)
    {
        var sheet = studio.Sheet(4, 360, 480);
        studio.StartInMenu(MeleeJourney.TakeBow);
        studio.EnterBattle(BattleType.ArcherFight);
        studio.RunFrames();
        AllRound("ready");
        studio.FightUntil(() => PlayerFighter.Draw is { ShootState: ShootPrepareInteraction.ShootPrepareState.DrawArrow, Timer: > 0.35f });
        AllRound("taking an arrow");
        studio.Hold(Key.J);
        studio.WaitUntil(() => PlayerFighter.Draw is { ReadyToShoot: true });
        AllRound("drawn");

        void AllRound(string label)
        {
            var fighter = PlayerFighter.Body!.ObjTransform!;
            foreach (var yaw in new[] { 0, 90, 180, -90 })
                sheet.Add($"{label} {yaw}", fighter, new(fighter.EulerAngles.Y + yaw, 8));
        }
    }

    /// <summary>A fighter with a bow, who takes its quiver at rest, as the game hands it over, and then holds a moment of a clip.</summary>
    static Node Armed(Studio studio, string? armour, string bow, string clip, float phase) =>
        Armed(studio, new(Armour: armour, Helmet: armour, Hair: "HairCrop", Beard: "BeardShort", Weapon: bow), clip, phase);

    static Node Armed(Studio studio, Outfit outfit, string clip, float phase)
    {
        var figure = Stage.Instantiate(FighterModels.Dressed(outfit));
        figure.GetOrAdd<Animator>();
        Stage.Instantiate(Resources.Require<Node>(ItemTemplates.PathOf("Quiver")), figure.FindDeep(HumanRig.QuiverSocket)!);
        Showcase.Pose(figure, clip, phase);
        studio.RunFrames(2);
        return figure;
    }
}
