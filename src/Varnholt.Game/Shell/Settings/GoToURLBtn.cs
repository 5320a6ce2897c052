namespace Varnholt.Game.Shell.Settings;

/// <summary>Makes its button open a web page.</summary>
public sealed class GoToURLBtn : Component
{
    public string _url = "";

    protected override void WhenStarted() => Require<Button>().Clicked.Add(() => WebPages.Open(_url));
}
