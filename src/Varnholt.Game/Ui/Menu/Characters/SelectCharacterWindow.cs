/*
 * Shows the account's fighter and holds back other windows while it is open. CloseWindow serves as
 * the card's button action: it marks the account, tells listeners, clears the window and saves.
 * Account.IsShowSelectedCharacter decides whether the back key works and whether the header is
 * stripped.
 */
using Varnholt.Game.Ui.Menu.Badges;

namespace Varnholt.Game.Ui.Menu.Characters;

/// <summary>Presents the player's fighter. The first time, it can only be left by taking him.</summary>
public sealed class SelectCharacterWindow : UiManageablePanel, IBackHandler
{
    public HumanShower baseHumanShower = null!;
    public Node baseHumanObject = null!;

    public static event Action? OnBuyCharacter;

    public static event Action? OnWindowDestroyed;

    static AccountModel Account => PlayerDataManager.GetCurrentAccount();

    public static void CloseWindow()
    {
        // Set first, so listeners and the save at the end both find the account marked.
        Account.IsShowSelectedCharacter = true;
        OnBuyCharacter?.Invoke();
        MainMenuManager.Inst.ShowWindow(null);
        PlayerDataManager.SaveProgress();
    }

    public static void ApplyWarriorAccount() => CloseWindow();

    public static void ApplyLegendAccount() => CloseWindow();

    /// <summary>
    /// Lets the present frame run to its end before the window goes.
    /// </summary>
    public void CloseWindowDelay() => StartRoutine(CloseAtEndOfFrame());

    public bool Back() => Account.IsShowSelectedCharacter;

    protected override void WhenStarted()
    {
        OffersFlashActivator.IsNeedFirstSessionFlash = false;
        // A static flag that outlives the window, so WhenDestroyed has to clear it.
        MainMenuManager.IsBlockShowWindow = true;
        baseHumanShower.Init(Account, CloseWindow, TypeSelectedCharacter.Common, null);
        if (Account.IsShowSelectedCharacter) baseHumanObject.SetActive(false);
        else MainMenuManager.Inst.SetHeaderElements(Node.Add(new HeaderElementsControl { hideGold = true, hideBackButton = true, hideLevel = true }));
    }

    protected override void WhenDestroyed()
    {
        OnWindowDestroyed?.Invoke();
        MainMenuManager.IsBlockShowWindow = false;
        // Marks the account however the window came to be destroyed, not only through CloseWindow.
        Account.IsShowSelectedCharacter = true;
    }

    static IEnumerable<Wait> CloseAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        CloseWindow();
    }
}
