using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Debug.Economy;

/// <summary>Reveals a chest of the last league without granting it.</summary>
public sealed class GetTestRewardButton : Component
{
    const int ChestId = 410;
    const int League = 13;

    public Button button = null!;

    public static void ShowReward() => OpenRewardWindow.ShowReward(EntityProfilesDb.Require<RandomRewardProfile>(ChestId).CalculateRewardProfile(1, League));

    protected override void WhenStarted() => button.Clicked.Add(ShowReward);
}
