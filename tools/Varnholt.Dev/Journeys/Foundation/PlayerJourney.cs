/*
 * Tests the Player helper itself, on a small screen built by hand and then over a restart. The
 * first script needs clicks that scroll, fail under a cover and wait for the cover to go. The
 * second writes preferences, moves the calendar on and cuts the power, and the third checks what
 * is left, so those two must stay in this order.
 */
namespace Varnholt.Dev.Journeys.Foundation;

/// <summary>What every other journey relies on: clicks cannot cheat, and a restart is a real one.</summary>
sealed class PlayerJourney : Journey
{
    /// <summary>
    /// Set in the second launch and expected false in the third, which holds only if that launch
    /// runs in a new process.
    /// </summary>
    static bool s_hasPlayed;

    public override string Name => "player";

    public override IReadOnlyList<Action<Player>> Launches => [ClicksOnlyWhatItCanReach, LeavesForTheNight, ComesBack];

    static void ClicksOnlyWhatItCanReach(Player player)
    {
        var clicks = new List<string>();
        var canvas = Stage.Place(new RectNode("Screen").With(new Canvas()));
        var list = canvas.AddChild(new RectNode("List") { SizeDelta = new(200, 200) }.With(new Image(), new Mask()));
        var rows = list.AddChild(new RectNode("Rows") { SizeDelta = new(200, 2000) });
        list.Add(new ScrollView { Content = rows });
        // The rows fill 910 to 990 and -990 to -910, while the list shows 200 at a time, so
        // reaching one after the other takes scrolling.
        foreach (var (name, y) in new[] { ("First", 950), ("Last", -950) })
        {
            var row = rows.AddChild(new RectNode(name) { SizeDelta = new(200, 80), AnchoredPosition = new(0, y) }.With(new Image()));
            row.Add<Button>().Clicked.Add(() => clicks.Add(name));
        }

        player.Click("Screen/Last");
        player.Click("List/First");
        var cover = canvas.AddChild(new RectNode("Cover") { SizeDelta = new(400, 400) }.With(new Image()));
        player.Expect(Fails(() => player.Click("First", seconds: 1)), "a covered button to be out of reach");
        // The cover is still there when the next click is asked for, so that click has to wait for
        // it to go.
        cover.Destroy(delay: 1);
        player.Click("First");
        // The click that failed under the cover must leave no entry, hence two of "First" and not
        // three.
        player.ExpectEqual("Last First First", string.Join(' ', clicks));
    }

    static void LeavesForTheNight(Player player)
    {
        s_hasPlayed = true;
        Preferences.SetInt("saved", 1);
        Preferences.Save();
        // Set after Save, so this key must be lost with the power.
        Preferences.SetInt("unsaved", 1);
        player.Remember("left", Clock.UtcNow);
        player.StayAwayFor(TimeSpan.FromHours(9));
        player.CutPower();
    }

    static void ComesBack(Player player)
    {
        player.Expect(!s_hasPlayed && Preferences.HasKey("saved") && !Preferences.HasKey("unsaved"));
        player.ExpectEqual(TimeSpan.FromHours(9), Clock.UtcNow - player.Recall<DateTime>("left"));
    }

    /// <summary>
    /// Only a ScriptFailure counts as the expected failure; another exception passes through and
    /// fails the launch.
    /// </summary>
    static bool Fails(Action script)
    {
        try
        {
            script();
            return false;
        }
        catch (ScriptFailure)
        {
            return true;
        }
    }
}
