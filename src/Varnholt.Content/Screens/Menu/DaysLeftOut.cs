namespace Varnholt.Content.Screens.Menu;

/// <summary>Leaves a countdown's days out while none are left, so that it reads 23:59:58 rather than 00d 23:59:58.</summary>
public sealed class DaysLeftOut : Component
{
    public Label Days { get; set; } = null!;
    public Node Group { get; set; } = null!;

    protected override void EachLateFrame() => Group.SetActive(Days.Text != "00");
}
