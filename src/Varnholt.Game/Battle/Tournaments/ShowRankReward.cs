/*
 * Fills one row of the rank list and passes itself to the given callback on a click, so that the
 * list can read the chest's place and content from it.
 */
using Varnholt.Game.Ui.Store;

namespace Varnholt.Game.Battle.Tournaments;

/// <summary>One rank: the points that it takes and its chest.</summary>
public sealed class ShowRankReward : Component
{
    public Label pointText = null!;
    public Label nameRank = null!;
    public Image chestImage = null!;
    public Button chestButton = null!;

    RandomRewardProfile? randomRewardProfile;

    /// <summary>
    /// Read at the moment of the click, since the row moves as the list scrolls.
    /// </summary>
    public Vector3 ChestPosition => chestImage.Node.Position;

    public RandomRewardProfile? RandomRewardProfile => randomRewardProfile;

    public void Init(TournamentRank rank, Action<ShowRankReward> clickButton)
    {
        randomRewardProfile = TournamentMath.GetRandomRewardByRank(rank)?.Preview();
        (pointText.Text, nameRank.Text) = ($"{TournamentMath.GetMinPointByRank(rank)}", rank.ToLocalizedString());
        // A rank without a reward leaves the image without a sprite.
        chestImage.Sprite = randomRewardProfile?.GetSprite(SpriteUsageTypes.CloseBox);
        chestButton.Rewire(() => clickButton(this));
    }
}
