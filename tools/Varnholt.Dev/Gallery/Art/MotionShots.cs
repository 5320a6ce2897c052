/*
 * Lays animation clips out as strips of still poses and films a ragdoll in steps of time. For
 * clips, a name is looked up in a fighter's graph, its last word picks the weapon, and AddRow has
 * Posed freeze the figure at eight phases. Stances uses the same lookup and Posed for a single
 * pose per cell. Falls works differently: it runs the studio's clock and takes the screen after
 * each pause, since physics can't be set to a phase.
 */
using Varnholt.Content.Animations;
using Varnholt.Content.Animations.Clips;
using Varnholt.Content.Characters;

namespace Varnholt.Dev.Gallery.Art;

/// <summary>Animation clips as rows of eight frames, and a ragdoll falling and getting up.</summary>
sealed class MotionShots : IGallery
{
    /// <summary>
    /// Also the column count of the sheets, so BlowPhases and each list of pauses in Falls must
    /// have this many entries to keep one clip or fall to a row.
    /// </summary>
    const int Frames = 8;

    // A blow is over in a few hundredths of a second, so its frames crowd round the moment it lands.
    static readonly float[] BlowPhases = [0.14f, 0.3f, 0.42f, 0.46f, 0.5f, 0.56f, 0.69f, 0.86f];
    /// <summary>
    /// Matched against the start of a clip's name, so "Swing" covers both "Swing left Sword" and
    /// "Swing right Pike".
    /// </summary>
    static readonly string[] Blows = ["Swing", "Charged", "Kick", "Swipe", "Pounce"];
    static readonly Framing Side = Framing.Side, Front = new(12, 6);

    public IEnumerable<Shot> Shots =>
    [
        Clips("clips", [Side, Front], "Run ahead Sword", "Swing left Sword", "Swing right Sword", "Charged Sword", "Kick Sword"),
        Clips("clips-gaits", [Side], "Walk ahead Fists", "Run ahead Fists", "Walk ahead Sword", "Run ahead GreatSword", "Run back Spear", "Run ahead Bow"),
        Clips("clips-sidesteps", [Front], "Walk left Sword", "Run right Pike", "Turn Sword", "Dodge left Sword", "Dodge back GreatSword"),
        Clips("clips-two-handed", [Side, Front], "Swing left GreatSword", "Swing right GreatSword", "Charged GreatSword"),
        Clips("clips-spears", [Side], "Swing left Spear", "Swing right Spear", "Charged Spear", "Swing left Pike", "Charged Pike"),
        Clips("clips-bow", [Side, Front], "Take arrow", "Stretch", "Shoot"),
        Clips("clips-hits", [Side], "Guard jolt Sword", "Hit Sword", "Stagger Sword", "Knock-down Sword", "Death Sword", "Rise from back Sword", "Rise from front Sword"),
        Clips("clips-leaps", [Side], "Jump Sword", "Running jump Sword", "Fall Sword", "Land Sword", "Vault Sword", "Climb Fists", "Battle cry Sword"),
        new("clips-stances", Stances),
        new("clips-tiger", Tiger),
        new("ragdoll", Falls),
    ];

    /// <summary>
    /// Names are looked up only when the shot runs, so a misspelt clip fails there and not when the
    /// shots are listed. Each view gets a row and a newly dressed figure.
    /// </summary>
    static Shot Clips(string name, Framing[] views, params string[] clips) => new(name, studio =>
    {
        var sheet = studio.Sheet(Frames, 250, 230);
        foreach (var clip in clips.Select(Human))
        {
            foreach (var view in views)
                AddRow(sheet, Fighter(HoldOf(clip)), clip, view with { Focus = new Bounds(new(-0.3f, 0, -0.9f), new(0.3f, 2.15f, 1.3f)), Fill = 1 });
        }
    });

    static void Stances(Studio studio)
    {
        var sheet = studio.Sheet(Enum.GetValues<Hold>().Length, 300, 320);
        // The holds run inside the stances, so each row is one stance and each column one hold.
        // Every pairing must exist as a clip, or the lookup throws.
        foreach (var clip in ((string[])["Menu", "Ready", "Guard", "Shield guard", "Charge"]).SelectMany(name => Enum.GetValues<Hold>()
            .Select(hold => Human($"{name} {hold}"))))
            sheet.Add(clip.Name, Posed(Fighter(HoldOf(clip)), clip, 0), Front with { Focus = new Bounds(new(-0.6f, 0, -0.3f), new(0.6f, 2.1f, 0.3f)) });
    }

    static void Tiger(Studio studio)
    {
        var sheet = studio.Sheet(Frames, 280, 170);
        string[] names = ["Prowl 0", "Bound 0", "Swipe left", "Pounce", "Recoil 1", "Fall", "Rise"];
        foreach (var clip in names.Select(name => TigerGraph.Fighter.Clips.First(clip => clip.Name == name)))
            AddRow(sheet, FighterModels.Tiger(), clip, new(70, 8) { Focus = new Bounds(new(-0.2f, 0, -1.3f), new(0.2f, 1.5f, 1.4f)), Fill = 1 });
    }

    static void Falls(Studio studio)
    {
        var sheet = studio.Sheet(Frames, 320, 180);
        studio.Outdoors();
        Stage.Create("Floor").Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(80, 1, 80) });
        // The pushes are changes of speed, not forces, so the body's mass doesn't alter them. A
        // zero push leaves the body to collapse under its own weight.
        foreach (var (label, push) in new[] { ("Killed", Vector3.Zero), ("Kicked", Vector3.Back * 32), ("Kicked from behind", Vector3.Forward * 16) })
        {
            var body = HumanMotion.AddTo(Fighter(Hold.Sword));
            // Body and ragdoll hang under one node, so destroying that node clears both away
            // before the next fall starts on the same spot.
            var fighter = Stage.Place(new Node("Fighter").With(body, HumanRagdoll.Build(body)));
            var ragdoll = fighter.GetInChildren<Ragdoll>()!;
            body.Require<Animator>().SetInt("HoldAnimation", (int)Hold.Sword);
            // Lets the fighter settle into its stance before it goes limp.
            studio.Run(0.3f);
            // As in a fight, the hands stop reaching for anything while the body is limp.
            Limp(ragdoll, body, true);
            ragdoll.Muscles[0].Body.AddForce(push, ForceMode.VelocityChange);
            // The frames come at 0.1, 0.22, 0.34, 0.48, 0.64, 0.84, 1.14 and 3.14 s. The long last
            // pause lets the body come to rest before it is told to rise.
            Film(label, body, [0.1f, 0.12f, 0.12f, 0.14f, 0.16f, 0.2f, 0.3f, 2]);
            Limp(ragdoll, body, false);
            Film("Rising", body, [.. Enumerable.Repeat(0.15f, Frames)]);
            Stage.DestroyNow(fighter);
        }

        static void Limp(Ragdoll ragdoll, Node body, bool isLimp)
        {
            body.Require<HandInteractions>().IsEnabled = body.Require<BodyIk>().IsEnabled = !isLimp;
            ragdoll.IsLimp = isLimp;
        }

        void Film(string label, Node body, float[] pauses)
        {
            foreach (var pause in pauses)
            {
                studio.Run(pause);
                // Aimed anew after each pause, from where the body has got to, so that a kicked
                // body stays in the picture.
                studio.Look(body.Position + new Vector3(3.6f, 1.7f, 1.2f), body.Position + Vector3.Up * 0.85f, fieldOfView: 32);
                sheet.AddScreen(label);
            }
        }
    }

    static void AddRow(ContactSheet sheet, Node figure, AnimationClip clip, Framing view)
    {
        // A looping clip is cut in eighths, 0 to 0.875, because phase 1 would repeat phase 0. Any
        // other is cut in sevenths, 0 to 1, so its last pose is shown too.
        var phases = Blows.Any(clip.Name.StartsWith) ? BlowPhases : Enumerable.Range(0, Frames)
            .Select(i => i / (clip.Loops ? Frames : Frames - 1f));
        foreach (var phase in phases)
            sheet.Add($"{clip.Name} {phase * clip.Length:0.00} s", Posed(figure, clip, phase), view);
    }

    static Node Posed(Node figure, AnimationClip clip, float phase)
    {
        // A graph with this one clip has no other state or layer to blend in, so the figure shows
        // the clip alone.
        var graph = new AnimatorGraph();
        graph.AddLayer("Body").Add(clip.Name, clip);
        var animator = figure.GetOrAdd<Animator>();
        animator.Graph = graph;
        animator.Play(clip.Name, normalizedTime: phase);
        // A step of no length applies the pose at exactly the phase asked for.
        animator.Advance(0);
        return figure;
    }

    /// <summary>
    /// The fighting graph is searched first, so its clip wins if the menu graph has one of the same
    /// name. First throws if neither has it.
    /// </summary>
    static AnimationClip Human(string name) => FighterGraph.Human.Clips.Concat(FighterGraph.Menu.Clips).First(clip => clip.Name == name);

    /// <summary>
    /// "Run back Spear" gives Spear. Bow clips such as "Take arrow" or "Shoot" don't end in a hold,
    /// so they fall through to Bow.
    /// </summary>
    static Hold HoldOf(AnimationClip clip) => Enum.TryParse<Hold>(clip.Name.Split(' ')[^1], out var hold) ? hold : Hold.Bow;

    /// <summary>
    /// A hold not listed, such as Fists, leaves the hands empty. Only the sword and the spear are
    /// paired with a shield.
    /// </summary>
    static Node Fighter(Hold hold) => FighterModels.Dressed(new(Armour: "Champion", Hair: "HairCrop", Beard: "BeardShort",
        Weapon: hold switch
        {
            Hold.Sword => "SecutorSword",
            Hold.GreatSword => "GreatChampionAxe",
            Hold.Spear => "LegionSpear",
            Hold.Pike => "Trident",
            Hold.Bow => "HornBow",
            _ => null,
        },
        Shield: hold is Hold.Sword or Hold.Spear ? "BronzeHoplon" : null));
}
