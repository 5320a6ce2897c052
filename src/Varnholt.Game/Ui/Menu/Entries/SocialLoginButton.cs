namespace Varnholt.Game.Ui.Menu.Entries;

/// <summary>Takes the clicks of a social login button. There is no service to log in to, so nothing follows.</summary>
public sealed class SocialLoginButton : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer) { }
}
