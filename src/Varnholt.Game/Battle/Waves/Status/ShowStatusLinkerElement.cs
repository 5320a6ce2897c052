/*
 * Shows a fight item's icon and remaining durability, and passes clicks on the break button to the
 * item last given to Init.
 */
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Battle.Waves.Status;

/// <summary>The wear of one item in a fight.</summary>
public sealed class ShowStatusLinkerElement : Component
{
    public Image _icon = null!;
    public Label _statusItem = null!;
    public Button _breakButton = null!;

    WaveEventLinkerItem? linkedItem;

    public WaveEventLinkerItem? Item => linkedItem;

    public void Init(WaveEventLinkerItem item) => linkedItem = item;

    public void SetIcon(Sprite? icon) => _icon.Sprite = icon;

    public void SetStatus(float damage, float maxValue) => _statusItem.Text = WaveRun.DurabilityText(damage, maxValue);

    /// <summary>
    /// The field is read at the click, so a later Init redirects the button without new wiring, and
    /// a click before Init does nothing.
    /// </summary>
    protected override void WhenStarted() => _breakButton.Clicked.Add(() => linkedItem?.BreakItem());
}
