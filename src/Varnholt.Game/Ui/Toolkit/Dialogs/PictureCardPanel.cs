namespace Varnholt.Game.Ui.Toolkit.Dialogs;

/// <summary>A card that shows what the player has just got.</summary>
public abstract class PictureCardPanel : NoticePanel
{
    public Label titleText = null!;
    public Label descriptionText = null!;
    public Image purchaseImage = null!;

    public void Show(Sprite? picture, string titleKey, string description)
    {
        Open(MessagesManager.OkLocalizationKey, Close, Close);
        purchaseImage.Sprite = picture;
        titleText.Text = XLocalization.Get(titleKey);
        descriptionText.Text = description;
    }
}

/// <summary>The card for a granted offer or reward.</summary>
public sealed class PurchaseCompletedPanel : PictureCardPanel;

/// <summary>The card for a received item.</summary>
public sealed class ItemReceivedPanel : PictureCardPanel;
