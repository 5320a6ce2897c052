/*
 * Draws one battle mode and passes its click on. Init compares the player's level with the unlock
 * level once and keeps the answer in isLocked, which from then on holds back the highlight and the
 * timer. A level gained later counts only after another Init.
 */
namespace Varnholt.Game.Battle.Modes;

/// <summary>One entry of the battle modes, with its level lock, highlight and countdown.</summary>
public class BattleModeButton : Component
{
    public Node highlight = null!;
    public Button button = null!;
    public Button lockButton = null!;
    public Label levelText = null!;
    public BattleModesButtonTimer timer = null!;

    int unlockByPlayerLevel;
    Action? onClick;
    bool isLocked;

    /// <summary>
    /// An unlock level of 5 locks the entry at level 4 and opens it at 5; 0 suits entries without a
    /// lock.
    /// </summary>
    protected bool IsBelowUnlockLevel => PlayerDataManager.GetCurrentLevel() < unlockByPlayerLevel;

    /// <summary>Without a click of its own, whatever else the face carries answers it.</summary>
    public void Init(Action? onClick, int unlockLevel)
    {
        (this.onClick, unlockByPlayerLevel) = (onClick, unlockLevel);
        isLocked = IsBelowUnlockLevel;
        SetLevel(unlockLevel);
        SetLocked(isLocked);
        SetHighlight(!isLocked);
    }

    public void SetLevel(int level) => levelText.Text = $"{XLocalization.Get("level@full")} {level}";

    /// <summary>
    /// Switches only the lock's face; isLocked, and what depends on it, stays as Init left it.
    /// </summary>
    public void SetLocked(bool locked) => lockButton.Node.SetActive(locked);

    public void SetHighlight(bool active) => highlight.SetActive(active && !isLocked);

    public void SetTimerActive(bool active) => timer.SetActive(active && !isLocked);

    public void UpdateTimer(TimeSpan value) => timer.SetValue(value);

    protected override void WhenCreated()
    {
        // The field is read at the click, so Init may come after this.
        button.Clicked.Add(() => onClick?.Invoke());
        lockButton.Clicked.Add(ClickLockButton);
    }

    void ClickLockButton() => MessagesManagerHelper.ShowNeedLevelMessage(unlockByPlayerLevel);
}
