/*
 * Lets the player buy boosters, or earn them through an ad, before going on to a fight. Show hands
 * the callbacks and battle type to the menu in UiPanelArgs, and Init stores them and prepares the
 * three buttons. The player leaves either through GoToFightInvoke, which keeps the arena bet, or
 * through Back or DestroyWindow, which refund it.
 */
using Varnholt.Game.Battle.Arenas;

namespace Varnholt.Game.Battle.Boosters;

/// <summary>Offers the one-fight boosters on the way into a story or arena fight.</summary>
public sealed class BoostersWindow : UiManageablePanel, IBackHandler
{
    public const string Path = @"Boosters\CanvasBoosters";

    /// <summary>Asks whether to leave although boosters are ready.</summary>
    public Node closePanel = null!;

    public BoosterBtn attackBoosterBtn = null!;
    public BoosterBtn defenceBoosterBtn = null!;
    public BoosterForAdsBtn boosterForAdsBtn = null!;

    Action? onGoToFightClick;
    Action? onCloseClick;
    BattleType matchType;

    bool OwnsBoosters => matchType switch
    {
        BattleType.Story => Owns(BoosterType.AttackStory) || Owns(BoosterType.DefenceStory),
        BattleType.Arena => Owns(BoosterType.AttackArena) || Owns(BoosterType.DefenceArena),
        _ => false,
    };

    /// <summary>Outside the menu, this goes there first.</summary>
    public static void Show(Action? onGoToFightClick, Action? onCloseClick, BattleType matchType)
    {
        var template = Resources.Require<Node>(Path);
        var args = new UiPanelArgs { furtherCallback = onGoToFightClick, backCallback = onCloseClick, mathType = matchType };
        if (MainMenuManager.Inst != null)
        {
            MainMenuManager.Inst.ShowWindow(template, args);
            return;
        }

        // The entry goes onto the static stack before the scene switch, so it is already there
        // when the menu loads.
        MainMenuManager.WindowPrefabStack.Push(new(template, args));
        SceneSwitcher.SwitchScene(SceneId.MainMenu);
    }

    public override void Init(UiPanelArgs? arguments)
    {
        if (arguments is null) throw new ArgumentNullException(nameof(arguments), "[BoostersWindow] args is null, shouldn't be null");
        (matchType, onGoToFightClick, onCloseClick) = (arguments.mathType, arguments.furtherCallback, arguments.backCallback);
        // Undefined enum values are rejected along with the two named types; other types pass, and
        // OwnsBoosters is false for them unless they are Story or Arena.
        if (matchType is BattleType.ArcherFight or BattleType.FriendFight || !Enum.IsDefined(matchType))
            throw new ArgumentOutOfRangeException(nameof(arguments), matchType, "This kind of fight takes no boosters.");
        attackBoosterBtn.Init();
        defenceBoosterBtn.Init();
        // The type must be set before Init, which uses it to decide whether the ad button is
        // visible.
        boosterForAdsBtn.matchType = matchType;
        boosterForAdsBtn.Init();
    }

    /// <summary>The window leaves the stack, so that the menu does not come back to it after the fight.</summary>
    public void GoToFightInvoke()
    {
        // Only a booster window on top is popped, so an empty stack or another window's entry is
        // left alone.
        if (MainMenuManager.WindowPrefabStack.TryPeek(out var top) && top.panel.Get<BoostersWindow>() != null) MainMenuManager.WindowPrefabStack.Pop();
        onGoToFightClick?.Invoke();
    }

    public bool Back()
    {
        onCloseClick?.Invoke();
        // With boosters in hand, the first call only opens the question and returns false; a
        // second call, with the question open, refunds the bet and leaves.
        if (OwnsBoosters && !closePanel.IsActiveSelf)
        {
            closePanel.SetActive(true);
            return false;
        }

        ReturnGold();
        if (MainMenuManager.Inst == null) Node.Destroy();
        return true;
    }

    public void DestroyWindow()
    {
        ReturnGold();
        if (MainMenuManager.Inst == null) Node.Destroy();
        else MainMenuManager.Inst.ForcePrevWindow(byBackButton: true);
    }

    static bool Owns(BoosterType type) => PlayerDataManager.GetBoosterProperties(type).Count > 0;

    static void ReturnGold()
    {
        // CurrentBet marks a refund as due and is cleared before paying, so leaving through both
        // Back and DestroyWindow pays once. The amount comes from the chosen arena's
        // configuration, not from CurrentBet.
        if (DMSettings.CurrentBet <= 0) return;
        DMSettings.CurrentBet = 0;
        PlayerDataManager.AddCurrency(Currency.Gold, DMAsset.Instance.ArenaConfigurations[DMSettings.chosenArenaIndex].Bet);
        PlayerDataManager.SaveProgress();
    }
}
