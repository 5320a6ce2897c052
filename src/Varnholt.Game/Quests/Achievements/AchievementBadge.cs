using Varnholt.Game.Ui.Menu.Badges;

namespace Varnholt.Game.Quests.Achievements;

/// <summary>Shows while an achievement's reward waits to be claimed.</summary>
public sealed class AchievementBadge : UINotification
{
    protected override bool CheckInner() => QuestSystem.Instance?.GetRegularData().Exists(step => step.Completed) ?? false;
}
