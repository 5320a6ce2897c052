/*
 * Checks where a crane and its child camera end up for winners on and off the middle of the stage.
 */
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters.Cutscenes;
using Varnholt.Tests;

namespace Varnholt.Game.Tests.Combat.Fighters;

public sealed class WinnerCraneTests : EngineTest
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, -6f)]
    [InlineData(9f, 9f)]
    public void TheCraneStandsOnTheWinnerWithItsCameraOnTheSideOfTheMiddle(float x, float z)
    {
        var winner = Stage.Place(new Node("Winner") { LocalPosition = new(x, 0.3f, z) });
        // The crane has to pick up the winner while it is being placed, since the static is
        // cleared right after, which also keeps it out of later tests.
        TPCStaticActionListner.TpcTransform = winner;
        var camera = new Node("Camera") { LocalPosition = new(0, 5, -11) };
        var crane = Stage.Place(new Node("Crane").With(camera, new WinnerCrane()));
        TPCStaticActionListner.TpcTransform = null;

        Assert.Equal(new Vector3(x, 0, z), crane.Position);
        Assert.Equal(11f, Vector3.Distance(camera.Position.Flat, winner.Position.Flat), 3);
        // On the middle itself there is no side to choose, so that row checks just the distance.
        // For (0, -6) the camera must be nearer than 6 to the middle; 11 straight across it leaves
        // 5.
        var offCentre = winner.Position.Flat.Length();
        Assert.True(offCentre < 1 || camera.Position.Flat.Length() < offCentre, $"the camera at {camera.Position}");
    }
}
