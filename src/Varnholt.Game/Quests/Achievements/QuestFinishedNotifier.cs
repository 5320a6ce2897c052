/*
 * Holds the banner at the start of its animation until QuestSystem reports a finished step, then
 * plays it with a sound, the same for whichever quest or step it was.
 */
namespace Varnholt.Game.Quests.Achievements;

/// <summary>Announces each finished step with a banner and a chime.</summary>
public sealed class QuestFinishedNotifier : Component
{
    public LtAnimation AchieveAnimation = null!;

    protected override void WhenCreated() => AchieveAnimation.SetPose(0);

    protected override void WhenStarted() => QuestSystem.Instance!.OnQuestStepFinished += Announce;

    /// <summary>
    /// The system may already be gone by now, hence the null check.
    /// </summary>
    protected override void WhenDestroyed() => QuestSystem.Instance?.OnQuestStepFinished -= Announce;

    void Announce(Quest quest, QuestData step)
    {
        AchieveAnimation.Play();
        AudioEffectAsset.Inst.Play(AudioEffectsTypes.achivRecive);
    }
}
