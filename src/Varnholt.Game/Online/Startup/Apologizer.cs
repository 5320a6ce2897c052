using Varnholt.Game.Ui.Toolkit;

namespace Varnholt.Game.Online.Startup;

/// <summary>Shows an apology at every start of one version of the game, until the player dismisses it.</summary>
public sealed class Apologizer : Component
{
    public string apologyStatusSaveKey = "ApologyStatusSaveKey";
    public string apVersion = "";
    public string descriptionApologyKey = "";
    public string okButtonTextKey = "";

    public void SetForgiven() => Preferences.SetString(apologyStatusSaveKey, apVersion);

    protected override void WhenStarted()
    {
        if (App.Version == apVersion && Preferences.GetString(apologyStatusSaveKey) != apVersion)
            Apologize();
    }

    void Apologize() => MessagesManager.ShowNonStandardDialog(descriptionApologyKey, okButtonTextKey, Dismiss, Dismiss);

    void Dismiss()
    {
        SetForgiven();
        MessagesManager.CloseDialogStatic();
    }
}
