/*
 * Shows one colour offer, as its store sprite or, if it has none, as a plain patch of the colour.
 * Init must come first, since the other members read SkinProfile; clicks are passed on through
 * OnSelected.
 */
namespace Varnholt.Game.Ui.Menu.Profile;

/// <summary>One colour on offer.</summary>
public sealed class ChangeSkinItemView : Component
{
    public Button selectButton = null!;
    public Image fullImage = null!, colorImage = null!, backImage = null!;
    public Node colorImagePanel = null!;
    public Sprite availableSprite = null!, defaultSprite = null!;

    public event Action<ChangeSkinItemView>? OnSelected;

    public ReskinShopProfile SkinProfile { get; private set; } = null!;

    /// <summary>
    /// Both properties ask the player's data at each read, so they change with a purchase or use
    /// without a call to UpdateView.
    /// </summary>
    public bool IsAvailable => PlayerDataManager.GetAvailableReskin(SkinProfile.Id) != null;
    public bool IsUnlimited => PlayerDataManager.GetAvailableReskin(SkinProfile.Id) is { IsPermanent: true };

    public void Init(ReskinShopProfile profile)
    {
        SkinProfile = profile;
        // Rewire is used here and not Clicked.Add, as Init may be given another profile later.
        selectButton.Rewire(() => OnSelected?.Invoke(this));
        UpdateView();
    }

    public void UpdateView()
    {
        fullImage.Sprite = SkinProfile.GetSprite(SpriteUsageTypes.StoreUI);
        fullImage.Node.SetActive(fullImage.Sprite != null);
        colorImagePanel.SetActive(fullImage.Sprite == null);
        colorImage.Color = SkinProfile.ReskinShopModel.CharacterColor;
    }

    public void SetUsed(bool isUsed) => backImage.Sprite = isUsed ? availableSprite : defaultSprite;
}
