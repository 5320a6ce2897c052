namespace Varnholt.Game.Ui.Store.Reveal;

/// <summary>The front of a card that gives a chest, which stands open once it is bought.</summary>
public sealed class SoftChestView : Component
{
    public Image _currencyIcon = null!;
    public Image _cardBackImage = null!;
    public Label _leagueText = null!;
    public Sprite _currencyBackSprite = null!;

    public void Init(RandomRewardProfile randomRewardProfile, int league, bool isBuy)
    {
        _leagueText.Text = StoryDataManager.GetLeagueName(league);
        _cardBackImage.Sprite = _currencyBackSprite;
        _currencyIcon.Sprite = randomRewardProfile.GetSprite(isBuy ? SpriteUsageTypes.OpenBox : SpriteUsageTypes.CloseBox);
    }
}
