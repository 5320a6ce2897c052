/*
 * Fills a row of reward cells from one subscription reward and lets a click on a cell open a
 * shared description. The cells are a pool that grows on demand: each showing hides them all, then
 * takes them again in order through ReadyCell. Closing only deactivates the node and raises
 * OnClosed, so cells and popup serve the next showing.
 */
using Varnholt.Game.Ui.Toolkit.Dialogs.Subscriptions;

namespace Varnholt.Game.Ui.Toolkit.Dialogs;

/// <summary>Sums up what the player's subscriptions granted. A click on a cell describes it.</summary>
public sealed class RewardPanel : Component
{
    public RewardElement rewardElementPrefab = null!;
    public Node rewardElementsContainer = null!;
    public Label sourcesText = null!;
    public Button continueButton = null!;
    public PopupMessage description = null!;

    readonly List<RewardElement> rewardElements = [];
    RewardElement? lastDescribedElement;

    public event Action? OnClosed;

    public RewardPanel ShowSubscriptionReward(SubscriptionRewardProperty reward)
    {
        Node.SetActive(true);
        continueButton.Rewire(Close);
        // Hiding a cell drops its click callback, so ReadyCell can add Describe again. Without
        // this a reused cell would call Describe twice for one click, and the second call would
        // take the branch for a repeated click.
        rewardElements.ForEach(cell => cell.Node.SetActive(false));

        var used = 0;
        foreach (var currency in reward.Currencies) ReadyCell(used++).ShowCurrency(currency);
        if (reward.DoubleRating) ReadyCell(used++).ShowDoubleRating();
        if (reward.DoubleGold) ReadyCell(used++).ShowDoubleGold();
        if (reward.DoubleKillExp) ReadyCell(used).ShowDoubleExpKill();

        // Cells are reused with other content, so the first click must set place and text anew.
        lastDescribedElement = null;
        description.Hide();
        description.Node.SiblingIndex = int.MaxValue;
        sourcesText.Text = string.Join(", ", reward.SourceOffers.Select(offer => XLocalization.Get(InAppsOfferData.GetBundleName(offer))));
        return this;
    }

    public void Close()
    {
        Node.SetActive(false);
        OnClosed?.Invoke();
    }

    public bool Back()
    {
        continueButton.Clicked.Raise();
        return true;
    }

    RewardElement ReadyCell(int index)
    {
        // Indexes come in sequence from 0, so the pool is never short by more than one cell.
        if (index == rewardElements.Count) rewardElements.Add(Stage.Instantiate(rewardElementPrefab, rewardElementsContainer));
        var cell = rewardElements[index];
        cell.Node.SetActive(true);
        cell.AddOnClick(Describe);
        return cell;
    }

    void Describe(RewardElement cell)
    {
        if (cell == lastDescribedElement)
        {
            description.SwitchState();
            return;
        }
        lastDescribedElement = cell;
        description.Node.Position = cell.Node.Position;
        description.SetText(cell.Description);
        description.Show();
    }
}
