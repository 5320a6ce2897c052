/*
 * Menu walks through the settings and the admin pages in the real menu and adds a cell for each,
 * while AnimationStates sets a stage of its own with a fighter, a test graph and a panel of
 * buttons. The States table ties these together: its names become the graph's states and the
 * panel's contents, and the script clicks two of them as captions, so the names must agree.
 */
using Varnholt.Content.Animations;
using Varnholt.Content.Characters;
using Varnholt.Content.Screens.Admin;
using Varnholt.Content.Screens.Shell;
using Varnholt.Dev.Journeys.Admin;
using Varnholt.Game.Debug.Overlays;
using Varnholt.Game.Debug.Probes;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The admins' panels, the test overlays and the bug-report form.</summary>
sealed class AdminShots : IGallery
{
    /// <summary>
    /// Each name both picks the page in the cheats and labels its cell.
    /// </summary>
    static readonly string[] Pages = ["Economy", "Boosters", "Ratings", "Tournament", "Windows", "Tools"];

    /// <summary>Each state of the test graph, a word from the name of the fighter's clip that it plays, and whether it lasts.</summary>
    static readonly (string State, string Clip, bool IsHeld)[] States =
    [
        ("idle0", "At ease", false), ("idle1", "Guard", false), ("walk", "Walk", true), ("run", "Run", true), ("wound", "Hit", false),
        ("skill0", "Kick", false), ("skill1", "cry", false), ("attack0", "Swing left", false), ("attack1", "Swing right", false), ("death", "Death", true),
    ];

    public IEnumerable<Shot> Shots =>
    [
        MenuShots.InMenu("admin-menu", Menu),
        MenuShots.InMenu("admin-battle", studio =>
        {
            studio.SetAdminTag(true);
            studio.EnterBattle(BattleType.Story);
            studio.Click("Admin/Cheats");
            studio.ClickCaption("Show");
        }),
        new("admin-animation-states", AnimationStates),
    ];

    static void Menu(Studio studio)
    {
        var sheet = studio.Sheet(3, 640, 360);
        MainMenuManager.Inst.ShowWindow(Resources.Require<Node>(SettingsScreen.Path));
        Add("settings");
        studio.Click("CreateReportButtonController");
        Add("bug report");
        // Leaves the settings and the report form before the admin pages are opened.
        studio.BackToRoot();
        studio.SetAdminTag(true);
        studio.Cheat("Boosters", "Double gold +1 h", "Double offers 1 min");
        foreach (var page in Pages)
        {
            studio.Cheat(page);
            Add(page);
        }

        studio.Click("Admin/Cheats");
        studio.OpenTweak("Story");
        Add("tweaks");

        void Add(string label)
        {
            // Gives the window 0.6 seconds to settle before it is captured.
            studio.Run(0.6f);
            sheet.AddScreen(label);
        }
    }

    static void AnimationStates(Studio studio)
    {
        studio.Outdoors();
        studio.Look(new(1.5f, 1.4f, 3.5f), new(0, 0.9f, 0));
        var model = FighterModels.Dressed(new(Weapon: "RecruitGladius"));
        HumanMotion.AddTo(model);
        var animator = model.Require<Animator>();
        // The graph is set while the model is still off the stage, so the fighter is never placed
        // without it.
        animator.Graph = TestGraph();
        Stage.Place(model.With(new AnimalTestController()));
        var panel = new PlayGUI { transforms = [model], GUIContents = ["idle2", .. States.Select(each => each.State)] };
        Stage.Place(Screen(0, AdminScreens.Gui().Plus(panel)));
        foreach (var state in new[] { "walk", "run" })
        {
            studio.ClickCaption(state);
            // Waits for each state before the next click: run is entered only from idle2, so the
            // graph has to pass back through idle2 after walk.
            studio.WaitUntil(() => animator.CurrentState().Name == state);
        }

        studio.Run(0.5f);
    }

    static AnimatorGraph TestGraph()
    {
        var graph = new AnimatorGraph();
        var layer = graph.AddLayer("Base Layer");
        var home = layer.Add("idle2", Clip("Ready"));
        foreach (var (name, clip, isHeld) in States)
        {
            var state = layer.Add(name, Clip(clip));
            home.To(state, 0.2f, Condition.Is(PlayGUI.Enter(name), true));
            // Held states stay until their Leave condition is met; the others go home by
            // themselves once the clip has played through.
            if (isHeld) state.To(home, 0.2f, Condition.Is(PlayGUI.Leave(name), true));
            else state.After(1, home, 0.2f);
        }

        return graph;

        // Takes the first clip whose name contains the word, whatever its case, so the order of
        // the clips decides between several matches, and a word without a match throws.
        static AnimationClip Clip(string word) => FighterGraph.Human.Clips.First(clip => clip.Name.Contains(word, StringComparison.OrdinalIgnoreCase));
    }
}
