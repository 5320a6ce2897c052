/*
 * With _oncePerSession set, a release stores a flag and disables the component, which also turns
 * itself off when enabled while the flag is set.
 */
namespace Varnholt.Game.Ui.Menu.Entries;

/// <summary>Remembers that a button was used once. It sends no event.</summary>
public sealed class AnalyticEventOnBtnUp : Component, IPointerUpHandler
{
    public string _eventName = "Open_Story";
    public bool _oncePerSession;

    /// <summary>
    /// Buttons with the same event name share one flag.
    /// </summary>
    string BlockingKey => "AnaliticBlocking" + _eventName;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!_oncePerSession) return;

        Preferences.SetInt(BlockingKey, 1);
        IsEnabled = false;
    }

    protected override void WhenEnabled() => IsEnabled = !_oncePerSession || Preferences.GetInt(BlockingKey) != 1;
}
