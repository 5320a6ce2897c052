/*
 * Offers an ad that grants the attack and the defence booster together. The base class decides on
 * visibility and runs the ad; this class adds the ownership condition through IsWanted and checks
 * it again whenever boosters change. The owner sets matchType before calling Init, since the
 * condition depends on it.
 */
namespace Varnholt.Game.Battle.Boosters;

/// <summary>Grants both boosters for an ad, as long as the player has neither.</summary>
public sealed class BoosterForAdsBtn : RewardedAdButton
{
    const string AD_EVENT_STORY = "Ad_Booster_Story";
    const string AD_EVENT_ARENA = "Ad_Booster_Arena";

    public BattleType matchType;

    protected override bool IsWanted =>
        !TakesBoosters || !(BoughtBoosters.IsAvailable(BoosterType.AttackStory) || BoughtBoosters.IsAvailable(BoosterType.DefenceStory));

    bool TakesBoosters => matchType is BattleType.Story or BattleType.Arena;

    public void Init() => CheckRewardVideo(InternetUtils.IsInternetConnection());

    protected override void AdCompleted()
    {
        if (TakesBoosters)
        {
            // Arena fights get the story types too, because BoostersControllerOnSingleBtl looks up
            // these two for both kinds of fight. The first grant already makes IsWanted false and
            // hides the button.
            BoughtBoosters.SetBought(BoosterType.AttackStory);
            BoughtBoosters.SetBought(BoosterType.DefenceStory);
            PlayerDataManager.SaveProgress();
            AnalyticsMediator.SendEvent(matchType == BattleType.Arena ? AD_EVENT_ARENA : AD_EVENT_STORY);
        }

        Init();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        BoughtBoosters.OnSomeChanges += Init;
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        BoughtBoosters.OnSomeChanges -= Init;
    }
}
