/*
 * Swaps the light between tournamentColor and the colour it had at the start, as OnEnableHalloween
 * passes true or false.
 */
namespace Varnholt.Game.Ui.Menu.Showroom;

/// <summary>Recolours the light on its node during a seasonal event.</summary>
public sealed class TournamentSpecialLight : Component
{
    public Color tournamentColor;

    Color baseColor;
    Light currentLight = null!;

    protected override void WhenStarted()
    {
        currentLight = Node.Require<Light>();
        // Read before subscribing, so that the colour to go back to is known when the event fires.
        baseColor = currentLight.Color;
        PlayerDataManager.OnEnableHalloween += Recolour;
    }

    protected override void WhenDestroyed() => PlayerDataManager.OnEnableHalloween -= Recolour;

    void Recolour(bool isSpecial) => currentLight.Color = isSpecial ? tournamentColor : baseColor;
}
