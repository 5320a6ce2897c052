/*
 * Shows or hides a spawned fighter and its spawn point as HumanShower's static events come in.
 */
namespace Varnholt.Game.Ui.Menu.Characters;

/// <summary>Shows the preview of an offer's fighter while his card is open.</summary>
public sealed class SpawnPointForSelectCharacter : Component
{
    public SpawnForSelectCharacter OtherPoint = null!;
    public List<Node> spawnPoints = [];

    public void Enable(TypeSelectedCharacter typeSelectedCharacter)
    {
        if (!Enum.IsDefined(typeSelectedCharacter)) throw new ArgumentOutOfRangeException(nameof(typeSelectedCharacter));
        // Only None goes on to show the preview; the other defined types are ignored, and
        // undefined values throw.
        if (typeSelectedCharacter != TypeSelectedCharacter.None) return;

        OtherPoint.Character?.SetActive(true);
        // Only the last point is shown, whereas Disable hides them all.
        spawnPoints.LastOrDefault()?.SetActive(true);
    }

    public void Disable()
    {
        OtherPoint.Character?.SetActive(false);
        spawnPoints.ForEach(point => point.SetActive(false));
    }

    protected override void WhenStarted()
    {
        HumanShower.OnDisableSelect += Disable;
        HumanShower.OnOpenSelect += Enable;
        // Character is null until the other spawner has made its figure, hence the short wait.
        CallAfter(0.05f, Disable);
    }

    protected override void WhenDestroyed()
    {
        HumanShower.OnDisableSelect -= Disable;
        HumanShower.OnOpenSelect -= Enable;
    }
}
