using Varnholt.Engine.Rendering.Pipeline;
using Varnholt.Game.Combat.Controller.Cameras;
using Varnholt.Game.Combat.Controller.Player;
using static Varnholt.Game.Combat.Controller.Cameras.CameraAutoOffseter;

namespace Varnholt.Content.Fighting;

/// <summary>The camera of a fight. Placed anywhere in a scene, it finds the player's fighter and follows it over the right shoulder.</summary>
public static class BattleCamera
{
    public const string Path = "BattleCamera";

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
                    Mode(OffsetMode.ShootRight, new(-0.2f, 0f, 1.4f)),
                    Mode(OffsetMode.ShootLeft, new(-1.6f, 0f, 1.4f)),
                ],
            },
            new CameraShowingInterestingEvents());

        var exterior = View("Exterior", new(1.15f, 0.85f, -3.4f), pitch: 13f, yaw: -7f);
        var switcher = View("Switcher", exterior.LocalPosition, pitch: 13f, yaw: -7f).With(new CameraOffsetExtIntSwetcher
        {
            transForExterior = exterior,
            transForInterior = View("Interior", new(0.85f, 0.75f, -1.75f), pitch: 17f, yaw: -9f),
            transForFaceView = View("Face", new(0.75f, 0.7f, -0.8f), pitch: 21f, yaw: -13f),
        });
        View("Main camera", exterior.LocalPosition, pitch: 13f, yaw: -7f)
            .With(new Camera { FieldOfView = 50f }, new AudioListener(), new CameraBoom { anchor = switcher, origin = pivot });
        return rig;

        CameraOffsetParameters Mode(OffsetMode mode, Vector3 shift) => new(mode, turner.AddChild(mode.ToString(), Shoulders + shift));

        Node View(string name, Vector3 position, float pitch, float yaw) =>
            offset.AddChild(new Node(name) { LocalPosition = position, LocalEulerAngles = new(pitch, yaw, 0f) });
    }
}
