namespace Varnholt.Game.Online.Identity;

/// <summary>Shows the player's id in its label or, before a login, the end of the device id.</summary>
public sealed class ShowPlayfabId : Component
{
    const int ShownDigits = 4;

    Label currentText = null!;
    string? _shownId;

    protected override void WhenStarted()
    {
        currentText = Get<Label>()!;
        EachStep();
    }

    protected override void EachStep()
    {
        var isLoggedIn = CloudSaver.PlayFabId != "";
        var id = isLoggedIn ? CloudSaver.PlayFabId : CloudSaver.LoginId;
        if (id == _shownId)
            return;

        _shownId = id;
        currentText.Text = isLoggedIn || id.Length < ShownDigits ? id : "••••••••••••" + id[^ShownDigits..];
    }
}
