/*
 * Fills one row of a reward table: each item or currency of the profile becomes a cell in the
 * container, and one of two badges shows the place or range.
 */
namespace Varnholt.Game.Ui.Menu.Rewards;

/// <summary>A place, or a range of places, and what it wins.</summary>
public sealed class TournamentRewardElement : Component
{
    const int OpenEnd = 1_000_000_000;

    public RewardElement rewardElementPrefab = null!;
    public Node rewardElementContainer = null!;
    public Node onePlaceBack = null!;
    public Label onePlaceText = null!;
    public Node multiPlaceBack = null!;
    public Label multiPlaceText = null!;

    public void Init(RewardProfile? reward, int fromPlace, int toPlace)
    {
        if (reward is not null) InitReward(reward);
        InitPlaces(fromPlace, toPlace);
    }

    public void InitReward(RewardProfile reward)
    {
        // Each entry is a delegate that fills the cell handed to it, so the cell is made first.
        // Repeated calls add cells to those already there.
        foreach (var fill in HandyShowRewardMethods.ItemsAndCurrencies(reward, showsPiles: false))
            fill(Stage.Instantiate(rewardElementPrefab, rewardElementContainer));
    }

    /// <param name="toPlace">Negative for a single place.</param>
    public void InitPlaces(int fromPlace, int toPlace)
    {
        var isSingle = toPlace < 0;
        onePlaceBack.SetActive(isSingle);
        onePlaceText.Node.SetActive(isSingle);
        multiPlaceBack.SetActive(!isSingle);
        multiPlaceText.Node.SetActive(!isSingle);
        // 5 and -1 give "5", 4 and 10 give "4 - 10", and 101 with OpenEnd or more gives "101+".
        if (isSingle) onePlaceText.Text = $"{fromPlace}";
        else multiPlaceText.Text = toPlace >= OpenEnd ? $"{fromPlace}+" : $"{fromPlace} - {toPlace}";
    }
}
