namespace Varnholt.Game.Shell.Framework;

public enum Cultures { Ru, En, De, Fr, It, Sp }

/// <summary>The hub that the framework's controllers register with. It owns system objects that outlive scenes for as long as it does.</summary>
public sealed class GameManager : SingletonBlueprint<GameManager>
{
    public Cultures culture;
    public int gameState;
    public List<Node> systemTemplates = [];
    public ScenesController? scener;
    public PlayerSpawner? spawner;
    public LocalizationController? localizator;

    List<Node> _systems = [];

    protected override void SetupParams()
    {
        _systems = systemTemplates.ConvertAll(template => Stage.Instantiate(template));
        _systems.ForEach(Stage.KeepAcrossScenes);
    }

    protected override void WhenDestroyed()
    {
        _systems.ForEach(system => Stage.Destroy(system));
        base.WhenDestroyed();
    }
}
