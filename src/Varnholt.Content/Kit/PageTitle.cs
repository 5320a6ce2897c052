namespace Varnholt.Content.Kit;

/// <summary>Titles a window after the page that shows: its label takes one key while the page is shown, and the other otherwise.</summary>
public sealed class PageTitle : Component
{
    public Node Page { get; set; } = null!;
    public string PageKey { get; set; } = "";
    public string OtherKey { get; set; } = "";

    protected override void EachLateFrame() => Require<Label>().Key = Page.IsActiveSelf ? PageKey : OtherKey;
}
