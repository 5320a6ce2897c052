/*
 * Fills one leaderboard row with place, name and score, and picks the row's background from who
 * owns it and how high it stands.
 */
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Ui.Menu.Ratings;

/// <summary>A plain row of a leaderboard, on the image of its own node.</summary>
public sealed class BestScoreListItem : Component
{
    public Image _playerImage = null!;
    public Label _nickNameText = null!;
    public Label _statValueText = null!;
    public Sprite _goldSprite = null!;
    public Sprite _silverSprite = null!;
    public Sprite _bronzeSprite = null!;
    public Sprite _standartSprite = null!;
    public Sprite _userSprite = null!;

    public void Init(LeaderboardEntry entry)
    {
        _playerImage.Node.SetActive(entry.IsOwn);
        // The player's own row takes the user sprite even in the top three. Positions count from
        // zero, so position 0 is gold and reads "1.", while position 3 falls through to the
        // standard sprite.
        Node.Require<Image>().Sprite = entry.IsOwn ? _userSprite : entry.ByPlace(_goldSprite, _silverSprite, _bronzeSprite) ?? _standartSprite;
        (_nickNameText.Text, _statValueText.Text) = ($"{entry.position + 1}. {entry.ShownName}", $"{entry.statValue}");
    }
}
