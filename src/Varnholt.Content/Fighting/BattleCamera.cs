/*
 * Builds the node tree of the fight camera, which FightingPack registers under Path. The turner
 * carries the pivot, the offset node and a marker for each offset mode, and the views hang from
 * the offset node, so that moving it carries them all. The camera hangs beside the views and is
 * tied to the switcher and the pivot through CameraGlide.
 */
using Varnholt.Engine.Rendering.Pipeline;
using Varnholt.Game.Combat.Controller.Cameras;
using Varnholt.Game.Combat.Controller.Player;
using static Varnholt.Game.Combat.Controller.Cameras.CameraAutoOffseter;

namespace Varnholt.Content.Fighting;

/// <summary>The camera of a fight. Placed anywhere in a scene, it finds the player's fighter and follows it over the right shoulder.</summary>
public static class BattleCamera
{
    public const string Path = "BattleCamera";

    // Seen from straight behind, the player would hide an opponent at sword's length.
    const float Yaw = -22f;

    static readonly Vector3 Shoulders = new(0f, 1.45f, 0f);

    public static Node Build()
    {
        var rig = new Node(Path).With(new FollowCameraRig(), new PredictorHumanKillingByPlayer());
        var turner = rig.AddChild("Turner").With(new CameraTurner());
        var pivot = turner.AddChild("Pivot", Shoulders);
        var offset = turner.AddChild("Offset", Shoulders).With(
            new CameraAutoOffseter
            {
                offsetsPivot = pivot,
                _offsets =
                [
                    Mode(OffsetMode.free, Vector3.Zero),
                    Mode(OffsetMode.fightToRight, Vector3.Zero),
                    Mode(OffsetMode.fightToLeft, Vector3.Zero),
                    Mode(OffsetMode.ShootRight, new(-0.6f, 0f, 1.4f)),
                    Mode(OffsetMode.ShootLeft, new(-2.6f, 0f, 1.4f)),
                ],
            },
            new CameraShowingInterestingEvents());

        // Position and yaw work together: from 2.05 to the right and 3 behind, a yaw of -22
        // degrees leads the line of sight past the pivot about 0.84 to its right, so the fighter
        // stands left of the middle.
        var exterior = View("Exterior", new(2.05f, 0.55f, -3f), pitch: 11f);
        var switcher = View("Switcher", exterior.LocalPosition, pitch: 11f).With(new CameraOffsetExtIntSwetcher
        {
            transForExterior = exterior,
            transForInterior = View("Interior", new(1.4f, 0.55f, -1.7f), pitch: 16f),
            transForFaceView = View("Face", new(0.9f, 0.65f, -0.9f), pitch: 22f),
        });
        View("Main camera", exterior.LocalPosition, pitch: 11f)
            .With(new Camera { FieldOfView = 52f, SkipsCloseUps = true }, new AudioListener(), new CameraGlide { anchor = switcher, origin = pivot });
        return rig;

        // Markers are siblings of the offset node, so both are measured in the turner's space.
        // With the offset node at ShootLeft, the exterior view's x is 2.05 - 2.6 = -0.55, beyond
        // the other shoulder.
        CameraOffsetParameters Mode(OffsetMode mode, Vector3 shift) => new(mode, turner.AddChild(mode.ToString(), Shoulders + shift));

        Node View(string name, Vector3 position, float pitch) =>
            offset.AddChild(new Node(name) { LocalPosition = position, LocalEulerAngles = new(pitch, Yaw, 0f) });
    }
}
