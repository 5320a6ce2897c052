/*
 * Offers two description panels and picks one at the click, by which of the lit and unlit nodes is
 * active. Its start wires the button, hides both panels and chooses the inactive panel's texts by
 * the account's purchases.
 */
namespace Varnholt.Game.Ui.Menu.Header;

/// <summary>The double-experience booster in the header; while it is off, its description says where to get it.</summary>
public sealed class DoubleExpHeaderElement : DescribedBoosterElement
{
    const string BUY_KEY = "buy";
    const string BONUS_KEY = "store@profit";
    const string DESCRIPTION_NONE_PURCHACES = "descriptionExp@nonePurchases";
    const string DESCRIPTION_HAVE_PURCHACES = "descriptionExp@havePurchases";

    public Node descriptionActivePanel = null!;
    public Node descriptionInactivePanel = null!;
    public Label inactivePanelText = null!;
    public Label inactivePanelDescriptionText = null!;

    protected override BoosterType Booster => BoosterType.DoubleExp;
    protected override HeaderElementType Element => HeaderElementType.DoubleKillExp;
    protected override bool IsSubscribed => PlayerDataManager.GetCurrentAccount().IsActiveDoubleExpKill;

    /// <summary>
    /// The lit node wins if both are active. With neither active this is null, so ShowDescription
    /// shows nothing and the next click asks again.
    /// </summary>
    protected override Node? Description =>
        activeGameObject is { IsActive: true } ? descriptionActivePanel : inactiveGameObject is { IsActive: true } ? descriptionInactivePanel : null;

    protected override void WhenStarted()
    {
        button.Clicked.Add(SwitchDescriptionState);
        descriptionActivePanel.SetActive(false);
        descriptionInactivePanel.SetActive(false);
        // A single completed purchase is enough for the buying texts; an empty list gives the
        // bonus ones.
        var hasBought = PlayerDataManager.GetCurrentAccount().CompletedNonConsumablePurchases.Count > 0;
        inactivePanelText.Key = hasBought ? BUY_KEY : BONUS_KEY;
        inactivePanelDescriptionText.Key = hasBought ? DESCRIPTION_HAVE_PURCHACES : DESCRIPTION_NONE_PURCHACES;
    }
}
