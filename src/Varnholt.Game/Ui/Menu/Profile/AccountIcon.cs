/*
 * Sets the portrait from the saved icon id at start and whenever AccountIconChanged is raised,
 * until it is destroyed and unsubscribes.
 */
namespace Varnholt.Game.Ui.Menu.Profile;

/// <summary>Shows the player's portrait.</summary>
public sealed class AccountIcon : Component
{
    public Image iconImage = null!;

    protected override void WhenStarted()
    {
        Show();
        PlayerDataManager.AccountIconChanged += Show;
    }

    protected override void WhenDestroyed() => PlayerDataManager.AccountIconChanged -= Show;

    void Show() => iconImage.Sprite = PlayerIconAsset.GetIcon(PlayerDataManager.GetAccountIconId());
}
