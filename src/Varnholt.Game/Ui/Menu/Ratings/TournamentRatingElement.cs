/*
 * Draws one leaderboard row and opens the profile of the player in it. Init chooses the sprites by
 * ownership and place, writes the texts and binds the button to that entry. A click requests the
 * account, blocks further clicks while waiting, and shows the account window when the answer
 * comes.
 */
using Varnholt.Game.Online;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Ui.Menu.Ratings;

/// <summary>One row of a leaderboard; its button opens that player's profile.</summary>
public sealed class TournamentRatingElement : Component
{
    public Image placeSpecialImage = null!;
    public Image backImage = null!;
    public Label placeText = null!;
    public Label nickNameText = null!;
    public Label statValueText = null!;
    public Sprite defaultBackSprite = null!;
    public Sprite goldBackSprite = null!;
    public Sprite silverBackSprite = null!;
    public Sprite bronzeBackSprite = null!;
    public Sprite greenSprite = null!;
    public Sprite goldSpecSprite = null!;
    public Sprite silverSpecSprite = null!;
    public Sprite bronzeSpecSprite = null!;
    public Button? openAccountModel;
    public Node? spinner;

    public void Init(LeaderboardEntry entry)
    {
        // Ownership outranks place: the player's own row is green even when first, yet still gets
        // its medal picture below.
        backImage.Sprite = entry.IsOwn ? greenSprite : entry.ByPlace(goldBackSprite, silverBackSprite, bronzeBackSprite) ?? defaultBackSprite;
        placeSpecialImage.Sprite = entry.ByPlace(goldSpecSprite, silverSpecSprite, bronzeSpecSprite);
        // From the fourth place on there is no special sprite, so the node is hidden instead of
        // drawing an empty image.
        placeSpecialImage.Node.SetActive(placeSpecialImage.Sprite != null);
        (placeText.Text, nickNameText.Text, statValueText.Text) = ($"{entry.position + 1}", entry.ShownName, $"{entry.statValue}");
        // Init can run again on the same row with another entry, and the button must then open the
        // new player.
        openAccountModel?.Rewire(() => OpenAccount(entry));
    }

    void OpenAccount(LeaderboardEntry entry)
    {
        SetWaiting(true);
        TitleDataHelper.TryAccountModel(entry.playerId, entry, account =>
        {
            // The answer may arrive after the row is destroyed, when its spinner and button must
            // not be touched and no window should pop up.
            if (IsDestroyed) return;
            SetWaiting(false);
            MainMenuManager.Inst.ShowWindow(UiManageablePanelType.PresenterAccountModel, new() { targetAccountModel = account, targetPlayfabId = entry.playerId });
        });
    }

    void SetWaiting(bool isWaiting)
    {
        spinner?.SetActive(isWaiting);
        openAccountModel?.IsInteractable = !isWaiting;
    }
}
