/*
 * Fills contact sheets with figures, heads and stored pictures, so that models can be compared
 * side by side. Most shots dress a figure from an outfit, pass it through Posed to give it an
 * animator and a stance, and add it to a sheet under a framing. Pictures and Patterns skip the
 * models and lay out existing images, and Outdoors makes no sheet but arranges three figures
 * before the camera. Cells are added row by row, so the order of the loops and the column count
 * together decide what lines up. Posed also serves other galleries.
 */
using Varnholt.Content.Animations;
using Varnholt.Content.Characters;
using Varnholt.Content.Equipment;
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Data.Appearance;

namespace Varnholt.Dev.Gallery.Art;

/// <summary>Contact sheets of bodies, faces, armour, weapons and treasure.</summary>
sealed class FighterShots : IGallery
{
    /// <summary>
    /// Fixed boxes, not measured ones, so a long weapon or a tall crest doesn't change the scale
    /// from cell to cell.
    /// </summary>
    static readonly Bounds Head = new(new(-0.1f, 1.54f, -0.05f), new(0.1f, 1.91f, 0.05f));
    static readonly Bounds Figure = new(new(-0.4f, 0, -0.1f), new(0.4f, 2.05f, 0.1f));

    /// <summary>
    /// The yaws -20 and 160 are half a turn apart, so the first two sheets show opposite sides of
    /// the same figures. For treasure, trimming the digits 1 to 6 lets "Gold3" through but not a
    /// longer name that merely starts with "Gold".
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("fighters", studio => Fighters(studio, new(-20, 6))),
        new("fighters-back", studio => Fighters(studio, new(160, 14))),
        new("fighters-coarse", studio => Fighters(studio, new(-20, 6), standIns: 1)),
        new("fighters-rough", studio => Fighters(studio, new(-20, 6), standIns: 2)),
        new("fighters-action", Action),
        new("fighters-outdoors", Outdoors),
        new("fighters-body", Body),
        new("fighters-faces", Faces),
        new("fighters-portraits", studio => Pictures(studio, 6, 256, name => name.StartsWith("Portrait") || name is "Tiger" or "BodyBrute")),
        new("fighters-tiger", Tiger),
        new("equipment", studio => Pictures(studio, 9, 210, name => ItemModels.All.Any(item => item.Name == name))),
        new("equipment-armour", studio => Pictures(studio, 8, 240, name => name.EndsWith("Armour") || name.EndsWith("Helmet"))),
        new("equipment-treasure", studio => Pictures(studio, 8, 220,
            name => name.StartsWith("Chest") || name.StartsWith("Gems") || name.TrimEnd(['1', '2', '3', '4', '5', '6']) == "Gold")),
        new("equipment-patterns", Patterns),
    ];

    /// <param name="standIns">How many levels of stand-ins down each mesh is shown, as far as it has them.</param>
    static void Fighters(Studio studio, Framing framing, int standIns = 0)
    {
        var weapons = ItemModels.All.Where(item => item.Kind == ItemKind.OneHanded).ToList();
        var shields = ItemModels.All.Where(item => item.Kind == ItemKind.Shield).ToList();
        // Figures are built in parallel, and AsOrdered keeps them in the order of the sets, which
        // the Zip below needs to put the right name on each. Bodies and weapons wrap round by
        // remainder, but shields do not: entries 1, 5 and 9 take shields 0, 2 and 4, so more
        // armour sets call for more shields. Entry 5, for example, gets body 2, no beard and
        // shield 2.
        var figures = ArmourSets.All.Index().AsParallel().AsOrdered().Select(entry => FighterModels.Dressed(new(
            FighterModels.BodyNames[entry.Index % 3], entry.Item.Name, entry.Item.Name, "HairCurls",
            entry.Index % 2 == 0 ? "BeardShort" : null,
            weapons[entry.Index % weapons.Count].Name, entry.Index % 4 == 1 ? shields[entry.Index / 2].Name : null))).ToList();
        var sheet = studio.Sheet(6, 330, 600);
        foreach (var (set, figure) in ArmourSets.All.Zip(figures))
        {
            var renderers = figure.GetAllInChildren<MeshRenderer>(includeInactive: true);
            for (var level = 0; level < standIns; level++)
                renderers.ForEach(renderer => renderer.Mesh = renderer.Mesh!.Coarse ?? renderer.Mesh);
            sheet.Add($"{set.Name}: {renderers.Sum(renderer => renderer.Mesh!.TriangleCount)}", Posed(figure),
                framing with { Focus = Figure, Fill = 0.98f });
        }
    }

    /// <summary>The poses that strain joints and skirts most.</summary>
    static void Action(Studio studio)
    {
        (AnimationType Clip, float Time)[] moments = [(AnimationType.attackBySwordToForward, 0.12f),
            (AnimationType.attackBySwordToLeft, 0.45f),
            (AnimationType.attackKickByRightLeg, 0.42f), (AnimationType.climbingHumanStay, 0.5f), (AnimationType.landingIdleHard, 0.2f)];
        // One column for each moment, so each armour fills a row of its own.
        var sheet = studio.Sheet(moments.Length, 380, 440);
        foreach (var (armour, yaw) in new[] { ("Varnholt", 40), ("FirstChampion", -40), ("Centurion", 140) })
        {
            // Posed leaves the menu graph on the animator, so the fighting graph replaces it here
            // and the hold is set again after the exchange.
            var animator = Posed(FighterModels.Dressed(new(Armour: armour, Helmet: armour, Weapon: "RecruitGladius"))).Require<Animator>();
            animator.Graph = FighterGraph.Human;
            animator.SetInt("HoldAnimation", 1);
            foreach (var (clip, time) in moments)
            {
                // The parameter names the same clip that Play starts, so the graph's input and its
                // state agree when the animator advances. States are found by the enum member's
                // name.
                animator.SetInt(AnimatorParameters.AnimationNum, (int)clip);
                animator.Play(clip.ToString(), 0, time);
                // A tiny step is enough to apply the pose without visibly moving past the chosen
                // time. One figure serves the whole row, so it has to be added to the sheet before
                // the next clip changes it.
                animator.Advance(0.001f);
                sheet.Add(clip.ToString(), animator.Node, new(yaw, 8));
            }
        }
    }

    static void Outdoors(Studio studio)
    {
        studio.Outdoors();
        Outfit[] outfits =
        [
            new(Armour: "Varnholt", Hair: "HairCrop", Beard: "BeardShort", Weapon: "RecruitGladius", Shield: "WoodenShield"),
            new("BodyBrute", "GreatChampion", "GreatChampion", Weapon: "GreatChampionHatchet", Shield: "BronzeHoplon",
                Skin: Color.Hex(0x8A5636)),
            new(Armour: "Lion", Helmet: "Lion", Beard: "BeardFull", Weapon: "LionSword"),
        ];
        foreach (var (index, outfit) in outfits.Index())
        {
            // The figures stand at x = -1.4, 0 and 1.4 with yaws of 165, 180 and 195, so they face
            // the camera on the negative z side, the outer two turned slightly.
            var figure = Posed(FighterModels.Dressed(outfit));
            (figure.Position, figure.EulerAngles) = (new(1.4f * index - 1.4f, 0, 0), new(0, 165 + 15 * index, 0));
        }

        studio.Look(new(0, 1.35f, -4.1f), new(0, 1, 0), 38);
    }

    static void Body(Studio studio)
    {
        var sheet = studio.Sheet(4, 480, 760);
        // This body doesn't go through Posed, so it is shown as it was built, while the armed one
        // below takes the menu stance.
        var body = FighterModels.Dressed(new(Hair: "HairCrop"));
        sheet.Add("front", body, Framing.Front with { Focus = Figure });
        sheet.Add("side", body, Framing.Side with { Focus = Figure });
        sheet.Add("back", body, Framing.Back with { Focus = Figure });
        var armed = Posed(FighterModels.Dressed(new(Armour: "Varnholt", Hair: "HairCrop", Weapon: "RecruitGladius", Shield: "WoodenShield")));
        sheet.Add("starting gear", armed, new(25, 6) { Focus = Figure });
        foreach (var yaw in new[] { 0, -35, 90 })
            sheet.Add("face", body, new(yaw, 2) { Focus = Head });
        // The grip's position is read from the posed figure, because the stance moves the hand.
        // This eighth cell completes the second row of four.
        sheet.Add("hand", armed, new(-10, 10) { Focus = Bounds.Around(armed.FindDeep(HumanRig.RightGrip)!.Position, new(0.2f)) });
    }

    static void Faces(Studio studio)
    {
        var sheet = studio.Sheet(8, 240, 340);
        // Zip ends with the shorter list, so hair or beards beyond its length are not shown.
        // AsOrdered keeps the heads in the same order on each run.
        var heads = FighterModels.HairNames.Zip(FighterModels.BeardNames).Index().AsParallel().AsOrdered()
            .Select(entry => (Label: $"{entry.Item.First} {entry.Item.Second}", Model: FighterModels.Dressed(
                new(FighterModels.BodyNames[entry.Index % 3], Hair: entry.Item.First, Beard: entry.Item.Second,
                    HairColor: Color.Hex(0x6A3C1E))))).ToList();
        // The yaw is the outer loop, so all heads appear from one side before the next side
        // begins.
        foreach (var yaw in new[] { -15, 70, 160 })
            heads.ForEach(head => sheet.Add(head.Label, head.Model, new(yaw, 4) { Focus = Head }));
    }

    static void Tiger(Studio studio)
    {
        var sheet = studio.Sheet(2, 800, 450);
        foreach (var framing in new[] { Framing.Side, Framing.ThreeQuarter, Framing.Front, new(150, 30) })
            sheet.Add("tiger", FighterModels.Tiger(), framing);
    }

    static void Pictures(Studio studio, int columns, int size, Func<string, bool> isShown)
    {
        var sheet = studio.Sheet(columns, size, size);
        // The filter sees only the file name, without its folder.
        foreach (var path in Resources.Paths<Sprite>("Pictures/").Where(path => isShown(Path.GetFileName(path))))
            sheet.Add(Path.GetFileName(path), Resources.Require<Sprite>(path));
    }

    /// <summary>The shield patterns of the reskin records, which no fighter wears.</summary>
    static void Patterns(Studio studio)
    {
        var sheet = studio.Sheet(6, 220, 220);
        foreach (var (index, pattern) in PatternTexureAsset.Instance.patternTextures.Index())
            sheet.Add($"{index}: {pattern.Path}", pattern.Value);
    }

    /// <summary>
    /// Gives the figure its motion parts, puts it on the stage and settles it in the menu stance.
    /// Callers must go on with the returned node, which is the one that carries the animator. The
    /// hold is the same whatever the figure carries.
    /// </summary>
    internal static Node Posed(Node figure)
    {
        var animator = Stage.Instantiate(HumanMotion.AddTo(figure)).Require<Animator>();
        animator.Graph = FighterGraph.Menu;
        animator.SetInt("HoldAnimation", 1);
        // The graph and the hold must be set before this step, which is what brings the stance
        // onto the body.
        animator.Advance(0.01f);
        return animator.Node;
    }
}
