/*
 * Plays one launch as a loop: list the clickable controls, check that the screen has had a way out
 * lately, do one random act, let the game run for a moment, then check the balances. One
 * generator, seeded from the settings, makes every choice, so adding or moving a draw changes all
 * that follow for the same seed. The tally is recalled at the start and stored at the end, which
 * is how it adds up over launches.
 */
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Online.Startup;

namespace Varnholt.Dev.Journeys.Endurance;

/// <summary>Random clicks, keys, clock jumps and restarts. It fails on a logged exception, a negative balance or a screen with no way out.</summary>
sealed class MonkeyJourney : Journey
{
    public const float MinutesPerLaunch = 2.5f;

    /// <summary>
    /// In seconds of real time without a single clickable control.
    /// </summary>
    const float LongestDeadEnd = 45;

    static readonly string[] Words = ["", "Al", "Maximus", "Юлия", "นักรบ", "<color=red>x", "{[number]}", "0", new('w', 300)];

    public override string Name => "monkey";

    public override IReadOnlyList<Action<Player>> Launches => [player => Play(player, isFirst: true), player => Play(player, isFirst: false)];

    /// <summary>
    /// A clock scale of zero counts as not fighting, so a paused battle gets clicks instead of
    /// fighting moves.
    /// </summary>
    static bool IsFighting => GameEndController.Instance is { IsGameEnded: false, IsDestroyed: false } && Clock.Scale > 0;

    static void Play(Player player, bool isFirst)
    {
        // Apart from the game's own source, so that a change in the game's use of chance does not change the monkey's choices.
        var dice = new Random(player.Settings.Seed);
        var tally = MonkeyTally.Recall(player);
        // Every fourth seed meets the game as a newcomer does; the others have more to click on.
        if (isFirst && player.Settings.Seed % 4 != 0) player.StartInMenu(Accounts.MidGame, popups: true);
        else player.StartGame();

        // A quit request, which a random click may cause, ends the launch early without failing
        // it.
        for (var lastWayOut = 0f; Clock.RealTime < MinutesPerLaunch * 60 && !player.Host.Loop.IsQuitRequested;)
        {
            var controls = player.Clickable().ToList();
            if (controls.Count > 0) lastWayOut = Clock.RealTime;
            player.Expect(Clock.RealTime - lastWayOut < LongestDeadEnd, "a way out of the screen");
            tally.Look();
            Act(player, dice, controls, tally);
            // One act in four is followed by the next with no wait; the others leave up to 0.8
            // seconds.
            player.Run(dice.Next(4) == 0 ? 0 : dice.NextSingle() * 0.8f);
            if (CloudSaverInitializer.FinishedLoading) ExpectNoDebt(player);
        }
        // Powers of ten from 0 to 4: between one minute and 10,000, about a week.
        player.StayAwayFor(TimeSpan.FromMinutes(Math.Pow(10, dice.Next(5))));
        var isCut = dice.Next(2) == 0;
        tally.Did(isCut ? "power cut" : "close");
        // Stored before the power is cut, so that a launch ending in a cut still counts.
        tally.Remember(player);
        if (isCut) player.CutPower();
    }

    static void Act(Player player, Random dice, List<Control> controls, MonkeyTally tally)
    {
        // One roll from 0 to 99, and a case whose guard fails hands its rolls to the next that
        // fits. In a fight with controls on show, 45% fight and 29% click a control; outside one,
        // 74% click. With neither, every roll below 80 clicks anywhere.
        switch (dice.Next(100))
        {
            case < 45 when IsFighting:
                tally.Did("fight");
                var until = Clock.RealTime + 3;
                player.FightUntil(() => !IsFighting || Clock.RealTime > until);
                break;
            case < 74 when controls.Count > 0:
                var target = controls[dice.Next(controls.Count)].RectNode;
                Log.Info($"[Monkey] Clicks {target}");
                tally.Clicks(target);
                // Worked out once, so the second click of a double, one time in eight, lands on
                // the same spot even if the first has changed the screen.
                var point = UiPointer.ReachablePoint(target)!.Value;
                for (var clicks = dice.Next(8) == 0 ? 2 : 1; clicks > 0; clicks--) player.ClickAt(point);
                break;
            case < 80:
                tally.Did("click anywhere");
                player.ClickAt(Anywhere());
                break;
            case < 85:
                Log.Info("[Monkey] Presses Escape");
                tally.Did("escape");
                player.Press(Key.Escape);
                break;
            case < 90:
                tally.Did("key");
                // The upper bound is exclusive: F11 and the keys numbered above it are never
                // pressed.
                player.Press((Key)dice.Next((int)Key.F11), dice.NextSingle() / 2);
                break;
            case < 93:
                tally.Did("drag");
                player.Drag(Anywhere(), Anywhere());
                break;
            case < 96:
                tally.Did("wheel");
                player.TurnWheel(dice.Next(-8, 9));
                break;
            case < 99:
                tally.Did("type");
                player.Type(Words[dice.Next(Words.Length)]);
                break;
            default:
                Log.Info("[Monkey] Jumps the clock");
                tally.Did("clock jump");
                // Powers of eight from 1 to 5: between 8 minutes and 32,768, nearly 23 days.
                player.JumpClock(TimeSpan.FromMinutes(Math.Pow(8, dice.Next(1, 6))));
                break;
        }

        Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * App.ScreenSize;
    }

    static void ExpectNoDebt(Player player)
    {
        foreach (var currency in Enum.GetValues<Currency>().Where(currency => currency != Currency.None))
            player.Expect(PlayerDataManager.GetCurrency(currency) >= 0, $"no debt of {currency}");
    }
}
