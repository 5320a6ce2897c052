/*
 * Pages through the arenas and offers a fight in the one shown. WhenCreated wires the buttons and
 * swipes, and WhenStarted picks the opening page. Paging goes through Show, which stores the
 * index, refills the card and then updates the buttons.
 */
using Varnholt.Game.Battle.Boosters;
using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Game.Battle.Arenas;

/// <summary>The arena screen: it pages through the arenas and starts a fight in the one that it shows.</summary>
public sealed partial class DMSettings : Component
{
    public ArenaCard card = null!;
    public PanelSwipeDetector swipeDetector = null!;
    public Button startDmButton = null!;
    public Button boostersButton = null!;
    public Node notEnoughGloryPanel = null!;
    public Button nextArenaButton = null!;
    public Button previousArenaButton = null!;

    /// <summary>While set, the screen opens on the best arena that the player's glory reaches.</summary>
    public static bool FirstLaunch { get; set; } = true;

    static List<ArenaConfiguration> Arenas => DMAsset.Instance.ArenaConfigurations;

    public void Init(int arenaIndex) => card.Init(Arenas[arenaIndex]);

    public void ShowPreviousArena() => Show(CurrentArenaIndex - 1);

    public void ShowNextArena() => Show(CurrentArenaIndex + 1);

    protected override void WhenCreated()
    {
        swipeDetector.OnSwipe += OnSwipe;
        startDmButton.Clicked.Add(StartDmButton_OnClick);
        boostersButton.Clicked.Add(() => BoostersWindow.Show(StartDmButton_OnClick, null, BattleType.Arena));
        nextArenaButton.Clicked.Add(ShowNextArena);
        previousArenaButton.Clicked.Add(ShowPreviousArena);
    }

    protected override void WhenStarted()
    {
        // Taking the last match as the best relies on NeedGlory rising along the list. Below every
        // threshold the first arena serves, so the list must not be empty.
        var reached = Arenas.FindLast(arena => arena.NeedGlory <= Glory) ?? Arenas[0];
        // With a threshold of 100, going from 90 to 105 since the last opening counts as newly
        // reached. The first test excludes the fallback arena when its threshold isn't met.
        var isNewlyReached = Glory >= reached.NeedGlory && LastGloryCount < reached.NeedGlory;
        Show(FirstLaunch || isNewlyReached ? reached.ArenaId : CurrentArenaIndex);
        (FirstLaunch, LastGloryCount) = (false, Glory);
    }

    /// <summary>
    /// The callback reads CurrentArena when it runs.
    /// </summary>
    static void StartDmButton_OnClick() => BuyDeficitCurrencyPanel.PayOrAsk(Currency.Gold, CurrentArena.Bet, () => ApplyBuy(CurrentArena));

    void OnSwipe(SwipeData swipe)
    {
        // A left swipe goes back and a right swipe goes on; other directions are ignored.
        if (swipe.Direction == SwipeDirection.Left) ShowPreviousArena();
        else if (swipe.Direction == SwipeDirection.Right) ShowNextArena();
    }

    void Show(int arenaIndex)
    {
        // The clamped index is stored before the card is filled, so paging past either end shows
        // the same arena again.
        Init(CurrentArenaIndex = Math.Clamp(arenaIndex, 0, Arenas.Count - 1));
        UpdateCommandButtons();
    }

    void UpdateCommandButtons()
    {
        // Reads the card's configuration, so Init has to come first.
        var mayEnter = Glory >= card.Config.NeedGlory;
        startDmButton.Node.SetActive(mayEnter);
        boostersButton.Node.SetActive(mayEnter);
        notEnoughGloryPanel.SetActive(!mayEnter);
        nextArenaButton.Node.SetActive(CurrentArenaIndex < Arenas.Count - 1);
        previousArenaButton.Node.SetActive(CurrentArenaIndex > 0);
    }
}
