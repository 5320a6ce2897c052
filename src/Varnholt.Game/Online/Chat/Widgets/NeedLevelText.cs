/*
 * Fills the label once at start, so later changes to needLevel or locKey do not show.
 */
namespace Varnholt.Game.Online.Chat.Widgets;

/// <summary>Says which level something needs.</summary>
public sealed class NeedLevelText : Component
{
    public string locKey = "";
    public Label text = null!;
    public int needLevel;

    protected override void WhenStarted() => text.Text = XLocalization.Get(locKey, "number", needLevel);
}
