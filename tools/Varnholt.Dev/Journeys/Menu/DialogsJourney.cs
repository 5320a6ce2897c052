/*
 * Plays one launch from the main menu and checks how windows, toasts and dialogs stack, close and
 * block one another. The scenarios share a single running game, so each expects to begin on the
 * root menu and has to leave it with nothing open. The exit question comes last because its final
 * step really asks the game loop to quit. Input goes through the player, while the results are
 * read from the screen, the stage and MessagesManager.
 */
using static Varnholt.Game.Data.Tutorials.UiManageablePanelType;

namespace Varnholt.Dev.Journeys.Menu;

/// <summary>Windows stack and unwind, toasts pile up and fade, and the exit question holds everything until it is answered.</summary>
sealed class DialogsJourney : Journey
{
    const string Settings = "MainMenuHeader/settingButton";
    const string Back = "MainMenuHeader/backButton";
    const string QuestsLock = "MainMenuControllerPanel/questsLockButton";

    public override string Name => "dialogs";

    public override IReadOnlyList<Action<Player>> Launches =>
    [
        player =>
        {
            player.StartInMenu();
            WindowsUnwindOneAtATime(player);
            ToastsStack(player);
            ALevelUpOpensOverTheWindow(player);
            EscapePassesTheRenameDialog(player);
            TheExitQuestionBlocks(player);
        },
    ];

    /// <summary>
    /// Counts afresh on each read, so the same expression can serve as a plain check and as a
    /// condition to wait on.
    /// </summary>
    static int Toasts => Stage.FindAll<OverlayMessage>().Count;

    static void WindowsUnwindOneAtATime(Player player)
    {
        // The two header buttons exclude each other: settings shows on the root, back in the
        // windows above it.
        player.Expect(player.Sees(Settings) && !player.Sees(Back));
        player.Click(UiManageableElementType.BattleModesButton);
        player.Click(UiManageableElementType.StoryModeButton);
        player.Click("story@roadMap");
        player.WaitFor("RoadMapWindow");
        player.Expect(player.Sees(Back) && !player.Sees(Settings));

        // The back button and Escape must each take off one window: road map, story panel, battle
        // modes, root. The last check also rules out a dialog, since one Escape too many on the
        // root would raise the exit question.
        player.Click(Back);
        player.WaitForWindow(StoryPanel);
        player.Press(Key.Escape);
        player.WaitForWindow(BattleModesWindow);
        player.Press(Key.Escape);
        player.WaitForWindow(MainMenu);
        player.Expect(player.Sees(Settings) && !player.Sees(Back) && !MessagesManager.IsActiveDialog);
    }

    static void ToastsStack(Player player)
    {
        // Three quick clicks must leave three toasts, so a new one neither replaces nor merges
        // with those before it.
        for (var click = 0; click < 3; click++) player.Click(QuestsLock);
        player.ExpectEqual(3, Toasts);
        player.Picture("toasts");
        // The toasts must all be there after a run of 2 and still be fully opaque after 2.5, then
        // vanish within 1 more. Fading may therefore start only in that last stretch.
        player.Run(2);
        player.ExpectEqual(3, Toasts);
        player.Run(0.5f);
        player.Expect(Stage.FindAll<OverlayMessage>().All(toast => toast.text.Alpha == 1), "the toasts whole until they go");
        player.WaitUntil(() => Toasts == 0, 1);

        // A fresh toast is on screen when Escape opens the exit dialog, and it must go at once
        // instead of living out its time. The second Escape closes the dialog, so that the next
        // scenario finds the root free.
        player.Click(QuestsLock);
        player.Press(Key.Escape);
        player.WaitFor("BigDialogPanel");
        player.ExpectEqual(0, Toasts);
        player.Press(Key.Escape);
        player.WaitUntilGone("BigDialogPanel");
    }

    static void ALevelUpOpensOverTheWindow(Player player)
    {
        player.Click(UiManageableElementType.BattleModesButton);
        player.Click("BattleModesWindow/arenaButton/lockButton");
        player.Expect(player.SeesText(XLocalization.Get("needLevelX", "number", RemoteConfigManager.Instance.ArenaUnlockLevel)));

        // The experience is added directly, without a battle, so that the level-up arrives while
        // the battle modes window is open.
        PlayerDataManager.AddAccountExperience(PlayerDataManager.GetExpNextLevel());
        player.WaitForWindow(LevelUpWindow);
        // The window beneath has to stay visible but take no clicks until the level-up is closed.
        player.Expect(player.Sees("BattleModesWindow") && !player.CanClick("BattleModesWindow/storyButton"));
        var row = player.WaitFor("LevelUpWindow/HlgWithRotation");
        player.Run(1);
        // For unit quaternions the inverse is the same turn the other way, so a dot product near 1
        // means the first two stars lean by equal and opposite angles, such as 10 and -10 degrees.
        // Two upright stars would pass that test as well, hence the check against identity.
        var stars = row.Children.Select(star => star.LocalRotation).ToArray();
        player.Expect(stars[0] != Quaternion.Identity && Quaternion.Dot(stars[0], Quaternion.Inverse(stars[1])) > 0.9999f, "stars that lean in turn");
        var rays = Stage.Find<Game.Ui.Toolkit.Levels.LevelUpWindow>()!.GetInChildren<MaskController>()!;
        var threshold = rays.Threshold;
        player.Run(0.3f);
        player.Expect(rays.Threshold != threshold, "the rays to thin out and grow");
        player.Picture("level-up");
        player.Click(UiManageableElementType.LevelUpWindowContinueBtn);
        player.WaitForWindow(BattleModesWindow);
        player.BackToRoot();
    }

    /// <summary>The back key does not reach the rename dialog: it steps back from the window behind it.</summary>
    static void EscapePassesTheRenameDialog(Player player)
    {
        player.Click(UiManageableElementType.BattleModesButton);
        player.WaitForWindow(BattleModesWindow);
        MessagesManager.ShowRenamePanel();
        player.Run(0.3f);
        player.Press(Key.Escape);
        player.WaitForWindow(MainMenu);
        player.Expect(MessagesManager.instance!.renamePanel.Node.IsActive, "the rename dialog to stay open");
        // Escape leaves this dialog open, so it has to be closed here, or it would still be there
        // when the exit question is tested.
        MessagesManager.CloseDialogStatic();
        player.Run(0.3f);
    }

    static void TheExitQuestionBlocks(Player player)
    {
        // Escape, a click at a point on the screen and the cancel button must each take the
        // question away without a request to quit. Asking again on each pass shows that a
        // dismissed question can return.
        foreach (var dismiss in new Action[] { () => player.Press(Key.Escape), () => player.ClickAt(new(30, 300)), () => player.Click("BigDialogPanel/buttonCancel") })
        {
            Ask(player);
            player.Expect(!player.CanClick("MainMenuControllerPanel/battleModesButton") && !player.CanClick(Settings));
            dismiss();
            player.WaitUntil(() => !MessagesManager.IsActiveDialog);
            player.Expect(!player.Host.Loop.IsQuitRequested && player.OpenWindowId == MainMenu);
        }

        // Confirming has to stay after the loop, since every pass above expects that no quit has
        // been requested.
        Ask(player);
        player.Picture("exit-question");
        player.Click("BigDialogPanel/buttonOk");
        player.Expect(player.Host.Loop.IsQuitRequested);
    }

    /// <summary>
    /// Needs the root menu with no dialog open: elsewhere Escape would step back or close something
    /// instead of asking.
    /// </summary>
    static void Ask(Player player)
    {
        player.Press(Key.Escape);
        player.Run(0.3f);
        player.Expect(player.SeesText(XLocalization.Get("confirmExitText")));
    }
}
