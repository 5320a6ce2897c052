/*
 * Opens one offer over the menu and fills it with the offer's texts, contents and either a
 * rendered fighter or a still picture. ShowWindow is the way in: it opens the overlay, then
 * reaches the new window through the static Instance and calls Init. The buy button is bound with
 * a callback that closes the window shortly after a grant.
 */
using Varnholt.Game.Ui.Menu.Characters;
using Varnholt.Game.Ui.Store.Grants;

namespace Varnholt.Game.Ui.Store.Special;

/// <summary>A special offer at full size. It is an overlay of the menu, so that going back closes it and not the shop behind it.</summary>
public sealed class SpecialOfferWindow : Component
{
    public const string specialOfferWindowResources = "SpecialOfferWindow";

    const float CloseDelay = 0.1f;

    public Label nameBundle = null!;
    public Label descriptionBundle = null!;
    public HumanShower humanShower = null!;
    public Button button = null!;
    public Image imageOffer = null!;
    public Node cameraRenderer = null!;
    public Label textPercent = null!;

    public static SpecialOfferWindow? Instance { get; private set; }

    public static SpecialOfferWindow ShowWindow(InAppOfferType offer)
    {
        Resources.Require<Node>(specialOfferWindowResources).ShowAsOverlay();
        // Instance has to be set by WhenCreated before ShowAsOverlay returns, because it is used
        // here at once. ShowAsOverlay opens nothing without a menu, so callers need one.
        Instance!.Init(offer);
        return Instance;
    }

    public void Init(InAppOfferType offer)
    {
        var preview = InAppsOfferData.GetOffer(offer);
        nameBundle.Text = InAppsOfferData.GetBundleName(offer);
        descriptionBundle.Text = InAppsOfferData.GetBundleDescription(offer);
        textPercent.Text = InAppsOfferData.GetPercentBundle(offer);
        humanShower.Init(preview, null, TypeSelectedCharacter.None, null);

        // The fighter's render and the still picture exclude each other, and the sprite is looked
        // up only when the picture is used.
        var showsFighter = InAppsOfferData.IsNeedCameraRenderer(offer);
        cameraRenderer.SetActive(showsFighter);
        imageOffer.SetShown(!showsFighter);
        if (showsFighter) SpawnForSelectCharacter.GetSpawnerByType(TypeSelectedCharacter.None)?.Init(preview);
        else imageOffer.Sprite = SpriteOfferAsset.Instance.GetSpriteByType(offer);

        OfferBinding.Bind(button, offer, CloseSoon);
    }

    public void Back() => this.CloseIfOpen();

    // A grant can arrive after the player has closed the window already.
    void CloseSoon()
    {
        // Back checks again through CloseIfOpen, since the player may also close the window during
        // the 0.1 second wait.
        if (!IsDestroyed) CallAfter(CloseDelay, Back);
    }

    protected override void WhenCreated() => Instance = this;
}
