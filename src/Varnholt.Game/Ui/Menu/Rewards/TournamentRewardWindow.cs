/*
 * Opens a popup from a prefab chosen by the reward's source, fills its texts and cells, and plays
 * one of two appearances: a chain of LtAnimations, or a tween that poses the cells by time. While
 * that tween runs, appearingAnimation is true, and Back or the complete button ends it early.
 * Taking the reward leads to DestroyWindow, which tells the listeners.
 * MainMenuManager.IsBlockShowWindow stays set from Init until the window is destroyed.
 */
using Varnholt.Game.Online;

namespace Varnholt.Game.Ui.Menu.Rewards;

/// <summary>Shows a reward or message that the server has granted already, and holds other popups back until it is taken.</summary>
public sealed class TournamentRewardWindow : Component, IBackHandler
{
    public const string rewardWindowResourceFolder = "TournamentRewardWindow";
    public const string messageWindowResourceFolder = "GameMessageWindow";
    public const string thanksWindowResourceFolder = "ThanksMessageWindow";
    public const string promotionWindowResourceFolder = "PromotionMessageWindow";

    const int CellsInFirstRow = 4;

    public Image[] excessGraphics = [];
    public Node[] excessGameObjects = [];
    public Button completeAnimationButton = null!;
    public Button getButton = null!;
    public Node? rewardContainer1;
    public Node? rewardContainer2;
    public RewardElement rewardElementPrefab = null!;
    public Label placeText = null!;
    public Label descriptionText = null!;
    public bool useNewAnimation;
    public LtAnimation? buttonAnimation;
    public float delay = 0.3f;
    public float animationElementDelay = 0.5f;

    readonly List<RewardElement> rewardElements = [];
    List<LtAnimation> animations = [];
    bool appearingAnimation;

    public event Action? OnDestroyWindow;

    public static TournamentRewardWindow? instance { get; private set; }

    public static TournamentRewardWindow ShowRewardWindow(RewardProfile reward, string? customDescription)
    {
        instance = Stage.Instantiate(Resources.Require<TournamentRewardWindow>(reward.RewardModel.RewardSource switch
        {
            RewardSource.GameMessage => messageWindowResourceFolder,
            RewardSource.ThanksInApps => thanksWindowResourceFolder,
            RewardSource.Promotion => promotionWindowResourceFolder,
            _ => rewardWindowResourceFolder,
        }));
        instance.Init(reward, customDescription);
        return instance;
    }

    /// <summary>
    /// While the cells still drop in, Back only finishes their animation and returns false; the
    /// next call takes the reward and returns true.
    /// </summary>
    public bool Back()
    {
        var takes = !appearingAnimation;
        if (takes) OnClickGetRewardButton();
        else FastFinishRewardAppearing();
        return takes;
    }

    /// <summary>
    /// The block is lifted here rather than in DestroyWindow, so that it also ends when the window
    /// goes in another way, such as with its scene.
    /// </summary>
    protected override void WhenDestroyed() => MainMenuManager.IsBlockShowWindow = false;

    static (string Place, string Description) TextsOf(RewardProfile reward, string? customDescription)
    {
        var text = reward.Description;
        // The arm with the custom description must stand before the plain GameMessage arm, which
        // would otherwise match first. A null or empty custom text falls through to the profile's
        // own text, where the gold amount replaces its mark after translation.
        return reward.RewardModel.RewardSource switch
        {
            RewardSource.EndTournament => (text, XLocalization.Get("Tournament2@place", "place", text)),
            RewardSource.EndArenaMode => (text, XLocalization.Get("Arena@place", "place", text)),
            RewardSource.GameMessage when !string.IsNullOrEmpty(customDescription) => ("", XLocalization.Get(customDescription)),
            RewardSource.GameMessage => ("", Addressed().Replace("{[gold_count]}", $"{reward.GetAmountCurrency(Currency.Gold)}")),
            RewardSource.ThanksInApps or RewardSource.Promotion => ("", Addressed()),
            _ => ("1", XLocalization.Get(text)),
        };

        string Addressed() => XLocalization.Get(text, "nickname", CloudSaver.DisplayName);
    }

    void Init(RewardProfile reward, string? customDescription)
    {
        completeAnimationButton.Clicked.Add(FastFinishRewardAppearing);
        getButton.Clicked.Add(OnClickGetRewardButton);
        (placeText.Text, descriptionText.Text) = TextsOf(reward, customDescription);
        AddCells([.. HandyShowRewardMethods.ItemsAndCurrencies(reward, showsPiles: true)]);
        if (useNewAnimation) PrepareChain();
        else DropCellsIn();
        MainMenuManager.IsBlockShowWindow = true;
    }

    void AddCells(List<Action<RewardElement>> cells)
    {
        // Four cells fill the first row and leave the second hidden; a fifth opens the second.
        rewardContainer2?.SetActive(cells.Count > CellsInFirstRow);
        foreach (var (index, fill) in cells.Index())
        {
            // A prefab may lack a row. Its cells are then not made, and rewardElements holds just
            // those that exist, which is what the animations count.
            if ((index < CellsInFirstRow ? rewardContainer1 : rewardContainer2) is not { } row) continue;

            rewardElements.Add(Stage.Instantiate(rewardElementPrefab, row));
            fill(rewardElements[^1]);
        }
    }

    void PrepareChain()
    {
        completeAnimationButton.Node.SetActive(false);
        // OfType drops the nulls, so cells without an animation and a missing button leave no gap
        // in the chain. The button comes last.
        animations = [.. rewardElements.Select(cell => cell.LtAnimation).Append(buttonAnimation).OfType<LtAnimation>()];
        // The first pose is set now, so that nothing shows in its final pose during the delay.
        // appearingAnimation stays false in this mode, so Back takes the reward at once.
        animations.ForEach(animation => animation.SetPose(0));
        CallAfter(delay, PlayAnimation);
    }

    void PlayAnimation()
    {
        IltAnimation? previous = null;
        // The first animation starts directly, and each later one is queued behind the one before
        // it.
        foreach (var animation in animations) previous = previous is null ? animation.Play() : previous.ThenPlay(animation);
    }

    void DropCellsIn()
    {
        // Each cell needs one second and starts animationElementDelay after the one before. Three
        // cells at 0.5 take 0.5 * 2 + 1 = 2 seconds.
        var seconds = animationElementDelay * (rewardElements.Count - 1) + 1;
        appearingAnimation = true;
        PoseCells(0);
        // The tweened value runs from 0 to its own duration, so it equals the seconds passed.
        Tween.Value(Node, 0, seconds, seconds, time => PoseCells(time, animationElementDelay)).InRealTime().OnComplete(FastFinishRewardAppearing);
    }

    /// <summary>
    /// Poses each cell at the value less its share of the stagger: 1.2 with a stagger of 0.5 gives
    /// 1.2, 0.7 and 0.2. Results below 0 or above 1 are passed on as they are, so SetAnimationValue
    /// has to accept them.
    /// </summary>
    void PoseCells(float value, float stagger = 0)
    {
        for (var i = 0; i < rewardElements.Count; i++) rewardElements[i].SetAnimationValue(value - stagger * i);
    }

    void FastFinishRewardAppearing()
    {
        // The tween's end and the button both lead here, and whichever comes second finds nothing
        // left to do.
        if (!appearingAnimation) return;

        PoseCells(1);
        appearingAnimation = false;
        Tween.Cancel(Node);
        completeAnimationButton.Node.SetActive(false);
    }

    void OnClickGetRewardButton()
    {
        // The canvas stops taking the pointer, so that another click cannot start the closing
        // again while the cells animate out.
        Get<Canvas>()?.TakesPointer = false;
        foreach (var graphic in excessGraphics) graphic.IsEnabled = false;
        foreach (var node in excessGameObjects) node.SetActive(false);
        // With no main menu in the scene there is no window to return to, so the scene itself is
        // switched, after the listeners have been told.
        if (MainMenuManager.Inst == null)
        {
            DestroyWindow();
            SceneSwitcher.SwitchScene(SceneId.MainMenu);
            return;
        }

        MainMenuManager.Inst.ShowWindow(template: null);
        // The old style runs the cells back from 1 to 0 together within a second, and destroys the
        // window only then.
        if (useNewAnimation) DestroyWindow();
        else Tween.Value(Node, 1, 0, 1, value => PoseCells(value)).InRealTime().OnComplete(DestroyWindow);
    }

    void DestroyWindow()
    {
        // Listeners are called before the node is destroyed, so they can still read the window.
        OnDestroyWindow?.Invoke();
        Node.Destroy();
    }
}
