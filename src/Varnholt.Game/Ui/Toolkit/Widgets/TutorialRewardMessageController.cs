/*
 * Sets a window's title and reward heading once, at start, from localized texts, passing the
 * player's display name as the "nickname" argument. If the tutorial is already completed, both
 * labels keep the text they have.
 */
using Varnholt.Game.Online;

namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>During the tutorial, addresses a reward message to the player by name.</summary>
public sealed class TutorialRewardMessageController : Component
{
    const string KEY_WINDOW_TITLE = "dearNickname";
    const string KEY_REWARD_TITLE = "tutorialRewards";

    public Label _windowTitle = null!;
    public Label _rewardTitle = null!;

    protected override void WhenStarted()
    {
        if (PlayerDataManager.IsTutorialCompleted()) return;

        _windowTitle.Text = XLocalization.Get(KEY_WINDOW_TITLE, "nickname", CloudSaver.DisplayName);
        _rewardTitle.Text = XLocalization.Get(KEY_REWARD_TITLE);
    }
}
