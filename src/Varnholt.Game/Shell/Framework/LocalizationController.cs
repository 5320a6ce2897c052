namespace Varnholt.Game.Shell.Framework;

/// <summary>A small text table of the framework's own, by key and culture.</summary>
public sealed class LocalizationController : MonoBlueprint
{
    public Dictionary<(string Key, Cultures Culture), string> texts = [];

    public string GetByCulture(string key, Cultures culture) => texts.GetValueOrDefault((key, culture), "");

    protected override void SetupParams() => GameManager.Instance?.localizator = this;
}
