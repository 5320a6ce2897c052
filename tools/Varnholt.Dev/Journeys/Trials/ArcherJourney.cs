using Varnholt.Dev.Journeys.Competitions;
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Dev.Journeys.Store;
using Varnholt.Game.Battle.Archers;
using Varnholt.Game.Battle.Boosters;
using Varnholt.Game.Battle.Spawning;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Ui.Store.Offers;
using Varnholt.Game.Ui.Store.Special;

namespace Varnholt.Dev.Journeys.Trials;

/// <summary>A day of archer fights: the gates, the prizes, and the fights that follow one another without a wait.</summary>
sealed class ArcherJourney : Journey
{
    const string Fight = "ArcherFightWindow/Fight";

    /// <summary>Shown whether or not the day has a win.</summary>
    const string RenewalTimer = "InfoArcherDayButton/timerText";

    public override string Name => "archer";

    public override IReadOnlyList<Action<Player>> Launches => [WinsWithTheBow, FightsOnWithoutWaiting, StartsOverNextDay];

    static int TickedPrizes => Stage.FindAll<InfoArcherRewardWinButton>().Count(prize => prize.completeObject!.IsActive);

    static void WinsWithTheBow(Player player)
    {
        player.StartInMenu(Accounts.Trained);
        player.OpenArchery();
        TakesTheSavageBow(player);
        player.Expect(!player.SeesText("Every win of the day"), "no line of help under the window's title");
        player.ExpectEqual(PlayerDataManager.FormatSecondsToString(0), player.TextOf(RenewalTimer));
        var (gold, promised) = (Gold, int.Parse(player.TextOf("InfoArcherRewardWinButton/countText")));
        player.Click(Fight);
        player.WaitForFight();
        var gate = Stage.Find<GateOpening>()!.animators[0];
        float Height() => gate.Node.GetAllInChildren<MeshRenderer>().Sum(part => part.Node.Position.Y);
        var shut = Height();
        player.FightUntil(() => Height() > shut + 1, 10, "the gate to rise");
        player.Picture("archer-gates");
        player.Expect(PlayerFighter.Record!.ClothedOnHuman.In(CarryingType.InBothHandsMainlyLeft).Any());
        player.Expect(player.FightUntilOver());
        Return(player, "archer-won");
        player.ExpectEqual((gold + promised, 1), (Gold, TickedPrizes));
        player.ExpectEqual(30, (int)Math.Round(PlayerDataManager.GetTimeToAvailableDailyEvent() / 60.0));
        player.Expect(player.Sees(RenewalTimer) && player.TextOf(RenewalTimer) != PlayerDataManager.FormatSecondsToString(0), "the time until the prizes renew once the day has a win");
        player.Picture("archer-after-a-win");
    }

    /// <summary>The bow's button over the fighter brings up its offer, which gives the bow, says so, and closes again; the card says so when it is opened again.</summary>
    static void TakesTheSavageBow(Player player)
    {
        player.Click(nameof(SpecialOfferBows));
        var card = player.WaitFor<CheckInAppSold>();
        player.Run(0.5f);
        player.Picture("savage-bow");
        player.Click(card);
        player.WaitUntil(() => InAppsOfferData.IsPurchased(player.Account, InAppOfferType.Bow4));
        player.WaitUntil(() => player.SeesText(XLocalization.Get("store@soldOut")));
        var bows = InAppsOfferData.GetRewardProfile(InAppOfferType.Bow4).RewardModel.RewardCardProperties;
        player.Expect(bows.All(bow => PlayerDataManager.GetInventoryItemById(bow.BaseProfileId) != null), "the savage bow in the inventory");
        player.Click("ArcherFightWindow/Close");
        player.WaitUntil(() => !card.Node.IsActive);
        player.Click(nameof(SpecialOfferBows));
        player.WaitUntil(() => card.Node.IsActive && player.SeesText(XLocalization.Get("store@soldOut")), 5, "the card to say the bow is sold");
        player.Picture("savage-bow-sold");
        player.Click("ArcherFightWindow/Close");
        player.WaitUntil(() => !card.Node.IsActive);
    }

    /// <summary>The window offers the next fight at once after a win as after a loss, and never the wait with its ways past it.</summary>
    static void FightsOnWithoutWaiting(Player player)
    {
        player.StartInMenu();
        player.OpenArchery();
        player.WaitFor(Fight);
        player.Run(0.5f);
        player.Expect(!player.Sees("archer@next"), "no wait before the next fight");
        Win(player, enemies: 1);
        Win(player, enemies: 2);

        player.Click(Fight);
        player.WaitForBattle();
        player.LoseBattle();
        Return(player, "archer-lost");
        player.ExpectEqual((3, true, false), (TickedPrizes, player.Sees(Fight), player.Sees("archer@next")));
        player.StayAwayFor(TimeSpan.FromDays(1));
    }

    /// <summary>The prizes are laid out when the window opens, so it is opened once the first step of the clock has started the day over.</summary>
    static void StartsOverNextDay(Player player)
    {
        player.StartInMenu();
        player.WaitUntil(() => player.Account.WinsDailyEventProgress == 0, 2, "the day's wins to start over");
        player.OpenArchery();
        player.WaitFor(Fight);
        player.ExpectEqual(0, TickedPrizes);
    }

    static void Win(Player player, int enemies)
    {
        player.Click(Fight);
        player.WaitForBattle();
        player.ExpectEqual(enemies, StaticBattleGenerator.CurrentEnemiesCount);
        player.SlayEnemies();
        Return(player);
        player.Expect(player.Sees(Fight) && !player.Sees("archer@next"), "the next fight offered at once");
    }

    static void Return(Player player, string? picture = null)
    {
        player.WaitForResult(picture);
        player.ReturnFromFight(UiManageablePanelType.ArcherWindow);
    }
}
