/*
 * Fills its labels from one level when it is initialised, and passes that same level to the static
 * close event when it is destroyed.
 */
namespace Varnholt.Game.Ui.Toolkit.Levels;

/// <summary>Announces a new level and the upgrade points that come with it.</summary>
public sealed class LevelUpWindow : UiManageablePanel
{
    const string SKILL_POINTS = "upgrade@point";

    public Label levelNumber = null!;
    public Label rewardUpgradePointText = null!;
    public LtAnimation rewardContainerAnimation = null!;

    int level;

    public static event Action<int>? LevelUpClose;

    public override void Init(UiPanelArgs? arguments)
    {
        // A level given in the arguments wins; without arguments the account's current level is
        // used. It is kept for the close event.
        level = arguments?.newLevel ?? PlayerDataManager.GetCurrentLevel();
        levelNumber.Text = level.ToString();
        rewardUpgradePointText.Text = $"+{PlayerDataManager.GetCountUpgradePointsByLevel(level)} {XLocalization.Get(SKILL_POINTS)}";
        rewardContainerAnimation.Play();
    }

    /// <summary>
    /// Tied to destruction, so merely hiding the window does not raise it.
    /// </summary>
    protected override void WhenDestroyed() => LevelUpClose?.Invoke(level);
}
