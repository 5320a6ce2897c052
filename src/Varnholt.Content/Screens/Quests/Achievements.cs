using Varnholt.Game.Quests.Achievements;
using Varnholt.Game.Quests.Achievements.Trackers;
using Varnholt.Game.Ui.Menu.Header;
using Varnholt.Game.Ui.Menu.Navigation;
using static Varnholt.Game.Quests.Achievements.Trackers.CompleteBattlesProgressTracker;

namespace Varnholt.Content.Screens.Quests;

/// <summary>The achievements themselves, their list and the banner that announces a step.</summary>
public sealed class Achievements : IContentPack
{
    const int StarCount = 5;

    public void Register() => MenuWindows.Register(UiManageablePanelType.AchievementsPanel, List, HeaderElementType.Gems);

    /// <summary>A scene root. Each step is a total to reach and the gold that it pays.</summary>
    public static Node Build()
    {
        var risen = Deed("risen", "revive", new ReviveProgressTracker(), (1, 100));
        return new Node("Achievements").With(
            new QuestSystem(),
            Deed("firstSteps", "shield", new TutorialShieldProgressTracker(), (1, 100)).Set(quest => quest.isTutorial = true),
            Deed("slayer", "skull", new KillEnemiesProgressTracker { CountOnlyStory = false }, (5, 150), (25, 400), (100, 1000), (400, 3000), (1500, 8000)),
            Deed("victor", "laurel", new CompleteBattlesProgressTracker { CountOnlyVictories = true }, (3, 150), (15, 400), (50, 1000), (150, 3000), (500, 8000)),
            Deed("heavyHand", "attack", new DoDamageProgressTracker(), (100, 150), (1000, 400), (6000, 1000), (30000, 3000), (150000, 8000)),
            Deed("bulwark", "defence", new BlockDamageProgressTracker(), (50, 150), (400, 400), (2000, 1000), (10000, 3000), (40000, 8000)),
            Deed("arenaIdol", "arena", new CompleteBattlesProgressTracker { Type = CountType.OnlyArena, CountOnlyVictories = true }, (1, 300), (20, 1500), (100, 6000)),
            Deed("athlete", "strength", new CharacterParameterTracker(), (12, 300), (18, 1500), (26, 5000)),
            Deed("spender", "gold_bag", new SpendMoneyProgressTracker(), (1000, 150), (20000, 1500), (200000, 8000)),
            Deed("shepherd", "friends", new SaveAllAlliesProgressTracker(), (1, 300), (15, 2000)),
            Deed("oneManArmy", "swords", new KillAllEnemiesProgressTracker(), (1, 300), (15, 2000)),
            Deed("closeCall", "health", new WinAlmostDeadProgressTracker(), (1, 300), (10, 2000)),
            risen,
            Deed("stubborn", "hourglass", new RevivePerGameProgressTracker { TimesReviveRequired = 3 }, (1, 1000))
                .Node.With(new QuestFinishedActivationCondition { QuestIds = [risen.id] }, new QuestCollectedActivationCondition { Quest = risen }),
            Deed("woodenSword", "crown", new CompleteGameProgressTracker(), (1, 20000)),
            Banner());
    }

    static Quest Deed(string id, string icon, ProgressTracker tracker, params (int Total, int Gold)[] steps) => new Node(id).With(tracker).Add(new Quest
    {
        id = id,
        Icon = SpriteOf(icon)!,
        questConstantDatas = [.. steps.Select(step => new ConstantQuestDataPart(step.Total, new(step.Gold)))],
    });

    static QuestFinishedNotifier Banner() => Make<QuestFinishedNotifier>(n =>
    {
        var banner = Panel(Heading("achievements@reached").Pt(20).OneLine()).Padded(16, 10).Sized(380).AtTop().ClickThrough();
        var drop = new PositionChangeAnimation
        {
            animatedObject = banner,
            startPosition = new(0, BannerPlace.Hidden),
            yPositionChangeCurve = Curve.Smooth((0, 0), (0.12f, 1), (0.88f, 1), (1, 0)),
            duration = 3.2f,
            ignoreTimeScale = true,
        };
        n.AchieveAnimation = banner.Add(drop);
        banner.Add(new BannerPlace { drop = drop });
        return Screen(Layer.Dialogs - 1, banner);
    });

    /// <summary>
    /// Drops the banner where it hides nothing that the player reads or presses meanwhile. In the menu it comes into the header, in the
    /// room between the player's name and the counters, which every window leaves free; in a battle to the right, below the target's bars
    /// and the counts of fighters, clear of the fight's middle and of the crest and ribbon of the panel that ends it.
    /// </summary>
    sealed class BannerPlace : Component
    {
        public const float Hidden = 140;
        const float InBattle = 140;
        const float BattleMargin = 16;

        public PositionChangeAnimation drop = null!;

        bool? _inMenu;

        protected override void EachLateFrame()
        {
            var banner = drop.animatedObject;
            var inMenu = MainMenuManager.Inst != null;
            var (x, top) = inMenu ? (InHeaderRoom(banner), (Theme.HeaderHeight - banner.Size.Y) / 2) : (-BattleMargin, InBattle);
            (drop.startPosition, drop.endPosition) = (new(x, Hidden), new(x, -top));
            if (inMenu == _inMenu) return;
            _inMenu = inMenu;
            banner.AnchorMin = banner.AnchorMax = banner.Pivot = inMenu ? new(0.5f, 1) : Vector2.One;
            banner.AnchoredPosition = drop.startPosition;
        }

        /// <summary>The banner's offset from the middle that puts it in the middle of the header's free room.</summary>
        static float InHeaderRoom(RectNode banner)
        {
            if (Stage.Find<MainMenuHeader>()?.Node.Find("Spacer") is not RectNode { IsActive: true } room || banner.Parent is not RectNode screen)
                return 0;
            var (free, whole) = (room.WorldRect, screen.WorldRect);
            return whole.Width > 0 ? (free.Center.X - whole.Center.X) * screen.Size.X / whole.Width : 0;
        }
    }

    static RectNode List() => NarrowWindow("achievements@title",
        Well(Scroll(Grid(568, 132).InColumns(2).Plus(new QuestList { ButtonPrefab = Card() }))).Grow());

    static QuestButton Card() => Make<QuestButton>(c => ListRow(
        Column(4,
            Portrait(84, null).Set(face => c.Icon = face),
            Row(0, [.. c.Stars = [.. Enumerable.Range(0, StarCount).Select(_ => Icon("star", 19))]])).Sized(100),
        Column(4,
            c.Title = Heading().Pt(19).OneLine().AlignLeft().Wide(),
            c.Description = Small().AlignLeft().Wide().High(42),
            c.ProgressBar = Bar(Theme.Azure, 22, c.ProgressText = Number().Pt(15)).Wide()).Wide(),
        Column(6,
            c.RewardBlock = Row(4, Icon("gold", 28).Set(c.currencyIcons.Add), Number().Pt(20).Set(c.amountTexts.Add)),
            c.RewardButton = Box(c.applyButton = Button("achievements@claim", Tone.Confirm)).Sized(128, 46),
            c.CompletedIcon = Icon("check", 56).Outer).Sized(132))
        // The card's own button, interactable while a reward waits, takes the pointer without a look or a sound of its own.
        .Plus(new Button { ShowsState = false, IsSilent = true })
        .Set(_ => (c.ActiveStar, c.InactiveStar, c.StarlessBackground) = (SpriteOf("star")!, SpriteOf("star_empty")!, Skin.RowOf(0x2C2119, Theme.Bronze.WithAlpha(0.3f)))));
}
