namespace Varnholt.Game.Shell.Loading;

/// <summary>Loads the balance tables.</summary>
public sealed class LoadAllDataBase : Component
{
    protected override void WhenStarted() => BaseLevelUp.LoadAll();
}
