/*
 * Moves the menu's camera towards one of several marker nodes. The On...Camera methods pass their
 * marker to GlideTo, which turns the fighter back and restarts the blend, and EachStep then does
 * the moving until the poses match. The marker is read anew at each step, so a camera that heads
 * for it or rests at it follows when SetDynamicCameraPosition moves it. Other components come in
 * through Instance, which is set in WhenCreated and so is ready for their WhenStarted.
 */
using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Ui.Inventory.Cameras;

/// <summary>Glides the menu's camera to the view of the fighter that a window asks for.</summary>
public sealed class ArmoryMenuCameraController : Component
{
    public enum CameraPoint
    {
        Default, Inventory, InventoryOneHand, InventoryTwoHand, InventoryShield, InventoryArmor, Face, Stats, Archer, ViewProfile, WaveEvent,
    }

    /// <summary>
    /// Marks a finished glide. EachStep raises it to 0 before adding a step, so a marker that moves
    /// later starts a new blend from the beginning.
    /// </summary>
    const float Resting = -1;

    public Node _startCameraTransform = null!;
    public Node _characterStartCameraTransform = null!;
    public Node _transformForCameraWithOneHandWeapon = null!;
    public Node _transformForCameraWithTwoHandWeapon = null!;
    public Node _transformForCameraWithShield = null!;
    public Node _transformForCameraWithArmor = null!;
    public Node archerFightTransform = null!;
    public Node eventBattleTransform = null!;
    public Node waveEventTransform = null!;
    public Node faceCameraTransform = null!;
    public Node inventoryCameraTransform = null!;
    public Node viewProfileCameraTransform = null!;
    public Node _emptyCameraTransform = null!;
    public Node _rootCamPositons = null!;

    Node? _targetPosition;
    float _lerpParam = Resting;

    public static ArmoryMenuCameraController Instance { get; private set; } = null!;

    public Node RootCamPositons => _rootCamPositons;

    public void OnStartCamera() => GlideTo(_startCameraTransform);
    public void OnCharStatMenu() => GlideTo(_characterStartCameraTransform);
    public void OnOneHandWeaponCamera() => GlideTo(_transformForCameraWithOneHandWeapon);
    public void OnTwoHandWeaponCamera() => GlideTo(_transformForCameraWithTwoHandWeapon);
    public void OnShieldCamera() => GlideTo(_transformForCameraWithShield);
    public void OnArmorCamera() => GlideTo(_transformForCameraWithArmor);
    public void OnArcherFightCamera() => GlideTo(archerFightTransform);
    public void OnEventTournamentCamera() => GlideTo(eventBattleTransform);
    public void OnWaveEventCamera() => GlideTo(waveEventTransform);
    public void OnFaceCamera() => GlideTo(faceCameraTransform);
    public void OnInventoryCamera() => GlideTo(inventoryCameraTransform);
    public void OnViewProfileCamera() => GlideTo(viewProfileCameraTransform);
    public void OnEmptyCamera() => GlideTo(_emptyCameraTransform);

    public void OnEmptyCameraImmediate()
    {
        // Sets the target before the jump; otherwise the next EachStep would glide the camera back
        // to the former marker.
        OnEmptyCamera();
        Node.SetPose(_emptyCameraTransform.Position, _emptyCameraTransform.Rotation);
    }

    /// <summary>Undoes any turning of the fighter by the player.</summary>
    public void ResetCharRot()
    {
        // With no fighter present, only the root of the camera points is turned back.
        TPCStaticActionListner.TpcHuman?.ObjTransform.Rotation = Quaternion.Identity;
        _rootCamPositons.Rotation = Quaternion.Identity;
    }

    /// <summary>
    /// The empty and event tournament markers have no CameraPoint, so they cannot be fetched or
    /// moved by this route.
    /// </summary>
    public Node GetCameraPoint(CameraPoint cameraPoint) => cameraPoint switch
    {
        CameraPoint.Default => _startCameraTransform,
        CameraPoint.Inventory => inventoryCameraTransform,
        CameraPoint.InventoryOneHand => _transformForCameraWithOneHandWeapon,
        CameraPoint.InventoryTwoHand => _transformForCameraWithTwoHandWeapon,
        CameraPoint.InventoryShield => _transformForCameraWithShield,
        CameraPoint.InventoryArmor => _transformForCameraWithArmor,
        CameraPoint.Face => faceCameraTransform,
        CameraPoint.Stats => _characterStartCameraTransform,
        CameraPoint.Archer => archerFightTransform,
        CameraPoint.ViewProfile => viewProfileCameraTransform,
        CameraPoint.WaveEvent => waveEventTransform,
        _ => throw new ArgumentOutOfRangeException(nameof(cameraPoint), cameraPoint, null),
    };

    /// <summary>
    /// Moves the marker and not the camera. The change is seen at once only if that marker is the
    /// current target, and otherwise when a later glide goes there.
    /// </summary>
    public void SetDynamicCameraPosition(CameraPoint point, Vector3 position, Vector3 forward) =>
        GetCameraPoint(point).SetPose(position, Quaternion.Look(forward));

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted() => OnStartCamera();

    protected override void EachStep()
    {
        if (_targetPosition is not { } target || IsAt(target))
        {
            _lerpParam = Resting;
            return;
        }

        // The factor grows while each step starts from the last one's pose, so the camera eases both in and out.
        _lerpParam = Math.Max(_lerpParam, 0) + Clock.StepLength;
        // With a StepLength of 0.02 the factors run 0.02, 0.04, 0.06 and so on, each taken of the
        // distance still left: about 94% remains after two steps and 31% after ten. At 1 the exact
        // pose is set, which ends the glide after about 50 steps.
        if (_lerpParam >= 1) Node.SetPose(target.Position, target.Rotation);
        else Node.SetPose(Vector3.Lerp(Node.Position, target.Position, _lerpParam), Quaternion.Lerp(Node.Rotation, target.Rotation, _lerpParam));
    }

    /// <summary>
    /// Within 0.00001 units and about 0.16 degrees. The dot product is taken without its sign
    /// because a quaternion and its negative are the same rotation.
    /// </summary>
    bool IsAt(Node point) =>
        Vector3.DistanceSquared(Node.Position, point.Position) < 1e-10f && Math.Abs(Quaternion.Dot(Node.Rotation, point.Rotation)) > 0.999999f;

    /// <summary>
    /// A call in the middle of a glide starts again slowly from wherever the camera is.
    /// </summary>
    void GlideTo(Node point)
    {
        ResetCharRot();
        (_targetPosition, _lerpParam) = (point, 0);
    }
}
