using Varnholt.Game.Ui.Store.Grants;

namespace Varnholt.Game.Ui.Store.Special;

/// <summary>Shows one of the special offers that are left, or hides itself.</summary>
public sealed class ShowFirstSpecialOffer : Component
{
    public Label percentText = null!;
    public Image currentImage = null!;

    protected override void WhenEnabled()
    {
        if (PlayerDataManagerExtended.GetSpecialOffersByType(FilterType.IncreaseValue) is not [_, ..] offers)
        {
            Node.SetActive(false);
            return;
        }

        var offer = Rng.Pick(offers);
        (percentText.Text, currentImage.Sprite) = (InAppsOfferData.GetPercentBundle(offer), SpriteOfferAsset.Instance.GetSpriteByType(offer));
    }
}

/// <summary>Makes its button open the offer of a bow, unless the archers' fight has just paid an item.</summary>
public sealed class SpecialOfferBows : Component
{
    public Node bigOfferWindow = null!;

    protected override void WhenCreated()
    {
        Require<Button>().Clicked.Add(() => bigOfferWindow.SetActive(true));
        if (PlayerDataManager.LastRewardDailyEvent is { RewardModel.ItemsIds.Count: > 0 }) Node.SetActive(false);
    }
}
