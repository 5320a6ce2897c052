namespace Varnholt.Game.Shell.Settings;

/// <summary>Makes its button open a web page. With no address to open, the button hides.</summary>
public sealed class GoToURLBtn : Component
{
    public string _url = "";

    protected override void WhenStarted()
    {
        Require<Button>().Clicked.Add(() => WebPages.Open(_url));
        Node.SetActive(WebPages.CanOpen(_url));
    }
}
