/*
 * Plays the whole first run in three launches that continue one another, so their order matters.
 * The first takes lessons 485 and 486, collects the spoils and cuts the power; the second finishes
 * lesson 487 and wins a story fight; the third expects no more lessons. Remember and Recall carry
 * the spoils and gems across, to show that nothing is lost or paid twice. Callbacks passed to
 * TakeLesson try stray input in the midst of steps. The public methods are stages that the other
 * tutorial journeys reuse.
 */
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Online;
using Varnholt.Game.Tutorial.Steps;
using Varnholt.Game.Ui.Store.Chests;
using Varnholt.Game.Ui.Toolkit.Levels;

namespace Varnholt.Dev.Journeys.Tutorial;

/// <summary>The first run, from an empty data folder to the first story fight, by a player who also clicks and presses what he should not.</summary>
sealed class TutorialJourney : Journey
{
    public override string Name => "tutorial";

    public override IReadOnlyList<Action<Player>> Launches => [LearnsToFight, LearnsTheArmoury, IsTaughtNoMore];

    public static void StartForTheFirstTime(Player player)
    {
        player.StartGame();
        player.Click("GdprAccept");
    }

    /// <summary>From an empty data folder through the first lesson to the start of the training fight.</summary>
    public static void ComesToTheFight(Player player)
    {
        StartForTheFirstTime(player);
        player.TakeLesson(485);
        // Returns once a step of 486 is current, without playing it, so a caller can still change
        // the account before the fight.
        player.WaitForLesson(486);
    }

    /// <summary>
    /// Expects a fight just won. The clicks follow the order in which the panels open: bonus,
    /// chest, result, league.
    /// </summary>
    public static void CollectsTheSpoils(Player player)
    {
        player.WaitFor("lesson@bonus");
        player.Expect(!player.Sees("UiControllerPanelLeagueReward"), "the victory before the league's chest");
        player.Run(1);
        player.Picture("victory");
        // Read with the bonus panel already open, so that the click alone accounts for the
        // difference: from 250 gold it must come to exactly 350, with the panel gone.
        var gold = PlayerDataManager.GetCurrency(Currency.Gold);
        player.Click("TutorialDoubleGoldForFree/doubleGoldButton");
        player.ExpectEqual((gold + 100, false), (PlayerDataManager.GetCurrency(Currency.Gold), player.Sees("lesson@bonus")));

        player.Click(UiManageableElementType.OpenChestTutorialFight);
        player.Click("OpenRewardWindow/openAllRewardsButton");
        player.Click("OpenRewardWindow/continueButton");
        player.Click(UiManageableElementType.OkButton);
        player.Click("result@open");
        player.Click("league@take");
        player.WaitFor("league@new");
        player.Run(1);
        player.Picture("league");
        player.Click(UiManageableElementType.OkButton);
    }

    /// <summary>
    /// Holds only after lesson 487 has been played through, since it looks for the upgraded sword,
    /// the worn shield and the name typed at the rename step.
    /// </summary>
    public static void ExpectGraduate(Player player)
    {
        player.Expect(PlayerDataManager.IsTutorialCompleted() && !MainMenuManager.Inst.DisableBack);
        var worn = player.Account.CharacterEquipModel.GetAllEquipItems(collapseDouble: true);
        player.Expect(worn.Exists(item => item is { BaseProfileId: PlayerDataManager.StartingSwordId, UpgradeLevel: 2 }));
        player.Expect(worn.Exists(item => item.BaseProfileId == PlayerDataManager.StartingShieldId));
        player.ExpectEqual(Pupil.Name, CloudSaver.DisplayName);
    }

    /// <summary>The power fails once the spoils are taken, the crowd's gift among them.</summary>
    static void LearnsToFight(Player player)
    {
        StartForTheFirstTime(player);
        player.TakeLesson(485, step => Fidgets(player, step));
        player.TakeLesson(486, step => FallsOnce(player, step));
        // FallsOnce lets the player die during this fight, and the three kills must be counted all
        // the same.
        player.ExpectEqual(3, StaticBattleGenerator.LastResult!.KillingCount);
        CollectsTheSpoils(player);
        // Must come before the wait for lesson 487, because it checks the very time until that
        // lesson's first step.
        FindsTheMenuHeld(player);
        player.WaitForLesson(487);
        player.Remember("spoils", Spoils());
        player.CutPower();
    }

    static void LearnsTheArmoury(Player player)
    {
        player.StartGame();
        player.WaitForLesson(487);
        // What was taken before the power cut must be neither lost nor granted again by the
        // restart.
        player.ExpectEqual(player.Recall<string>("spoils"), Spoils());
        // Taken before the lesson, as the base for the completion gems checked after it.
        var gems = Gems;
        player.TakeLesson(487, step => Fidgets(player, step));
        player.Run(1);
        player.Picture("completed");
        player.ExpectEqual(Prize, player.WaitFor<ItemReceivedPanel>().purchaseImage.Sprite);
        player.Click("ItemReceivedPanel/Button");
        ExpectGraduate(player);
        player.ExpectEqual((gems + AllTutorialsCompletionStep.Gems, 0), (Gems, player.Account.StoryProgress));
        player.Remember("gems", Gems);

        player.Click(UiManageableElementType.ToBattleButton);
        player.WaitForBattle();
        player.ExpectEqual(BattleType.Story, StaticBattleGenerator.CurrentBattleParams.Type);
        // A story fight has the pause that the training fight denies in FallsOnce, and no skip
        // button.
        player.Expect(player.CanClick("TutorialPauseController/pauseButton") && !player.Sees("lesson@skip"));
        player.Expect(player.FightUntilOver());
    }

    /// <summary>The chest that winning the last fight puts in a slot.</summary>
    public static Sprite? Prize => EntityProfilesDb.Require<RandomRewardProfile>(ChestIds.Richest).GetSprite(SpriteUsageTypes.CloseBox);

    /// <summary>Gold, gems and chests.</summary>
    static string Spoils() => $"{PlayerDataManager.GetCurrency(Currency.Gold)} {Gems} {PlayerDataManager.GetChestsCount()}";

    static void IsTaughtNoMore(Player player)
    {
        player.StartGame();
        player.WaitForMenu();
        player.Run(1);
        player.Expect(!player.Sees("lesson@skip"));
        // Compared with the gems noted straight after graduation, so a completion reward paid
        // again at this start would show.
        player.ExpectEqual(player.Recall<int>("gems"), Gems);
    }

    /// <summary>
    /// Back in the menu, its chest slots answer no click before the lesson's first step or a new level's window: an offer opened then
    /// stood under all of them.
    /// </summary>
    public static void FindsTheMenuHeld(Player player)
    {
        // Without this wait the list of slots could be empty, and the check below would pass
        // without having tested anything.
        player.WaitUntil(() => Stage.FindAll<OpeningChestElement>().Count > 0, 60, "the menu's chest slots");
        // Looks again every 0.02 seconds until a step or the level window appears. The second exit
        // serves players who gained a level in the fight, as the lesson then waits behind that
        // window.
        for (; Pupil.Step is null && !LevelUpWindowController.IsOpen; player.Run(0.02f)) ExpectNoChestSlotToClick(player);
    }

    public static void ExpectNoChestSlotToClick(Player player)
    {
        // Slots and clickable controls are different objects, so they are matched by the node of
        // the slot's main button.
        var slots = Stage.FindAll<OpeningChestElement>().ConvertAll(slot => slot.mainButton.Node);
        player.Expect(!player.Clickable().Any(control => slots.Contains(control.Node)), "no chest slot to click before the lesson starts");
    }

    /// <summary>Under a fade, nothing but the lifted button and the skip button may react.</summary>
    static void Fidgets(Player player, TutorialStep step)
    {
        // Only a push-button step with a fade blocks the rest of the screen; at other steps these
        // inputs could rightly have an effect.
        if (step is not PushButtonTutorialStep { Property.UseFade: true }) return;
        var window = player.OpenWindowId;
        player.ExpectEqual(2, player.Clickable().Count());
        player.Press(Key.Escape);
        player.ClickAt(App.ScreenSize * new Vector2(0.3f, 0.95f));
        player.Run(0.2f);
        // Neither Escape nor the click near the top edge may change the window, complete the step
        // or open a dialog.
        player.ExpectEqual((window, false, false), (player.OpenWindowId, step.Completed, MessagesManager.IsActiveDialog));
    }

    static void FallsOnce(Player player, TutorialStep step)
    {
        // Runs at each step that reaches the callback, so Escape is shown to open no pause all
        // through the fight, not just at its end.
        player.Press(Key.Escape);
        player.Expect(!player.Sees("pause@resume"));
        if (step is not FinishBattleTutorialStep) return;

        // The callback holds back the pupil's own moves, so the player stands idle until he is
        // struck down; a positive UndeadDelay marks the fall.
        player.WaitUntil(() => PlayerFighter.Body!.ObjTransform.Require<HumanAdapter>().UndeadDelay > 0, 600, "the player's death");
        player.Run(4);
        player.Picture("revived");
        // Once he is back on his feet the callback returns, and TakeStep goes on to win the same
        // fight.
        player.Expect(PlayerFighter.Record!.IsAlive && !GameEndController.Instance.IsGameEnded);
    }
}
