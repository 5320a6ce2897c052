/*
 * Toggles the account's helmet flag, saves it, updates the menu's fighter and redraws the button's
 * sprite from the flag.
 */
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Ui.Inventory.Hair;

/// <summary>Shows or hides the fighter's helmet for good; it protects either way.</summary>
public sealed class HelmetActiveButton : Component
{
    public Sprite activeSprite = null!, disableSprite = null!;

    static AccountModel Account => PlayerDataManager.GetCurrentAccount();

    public void CheckStatus() => Require<Image>().Sprite = Account.IsActiveHelmet ? activeSprite : disableSprite;

    /// <summary>
    /// With nothing on the fighter's head there is nothing to show or hide, so the button is
    /// disabled.
    /// </summary>
    public void CheckEnableButtonStatus() => Require<Button>().IsInteractable = StaticCharacterCustomizator.HasObjectIn(CarryingType.Head) != null;

    public void ChangeHelmet()
    {
        Account.IsActiveHelmet = !Account.IsActiveHelmet;
        PlayerDataManager.SaveProgress();
        StaticCharacterCustomizator.SetStatusHelmet();
        CheckStatus();
    }

    protected override void WhenStarted()
    {
        Require<Button>().Clicked.Add(ChangeHelmet);
        CheckStatus();
        CheckEnableButtonStatus();
        // Polled twice a second because this button gets no notice when the headgear changes.
        CallEvery(0.5f, 0.5f, CheckEnableButtonStatus);
    }
}
