namespace Varnholt.Game.Shell.Localization;

/// <summary>Gives the label on its node the text of a key, between a literal prefix and suffix.</summary>
public sealed class XLocalize : Component
{
    public string Key = "";
    public string prefix = "";
    public string suffix = "";
    public bool forceUpperCase;

    public void Localize() => LoadKey();

    public void LoadKey()
    {
        if (Get<Label>() is not { } label) return;

        var text = prefix + XLocalization.Get(Node, Key) + suffix;
        label.Text = forceUpperCase ? text.ToUpperInvariant() : text;
    }

    protected override void WhenCreated() => LoadKey();
}
