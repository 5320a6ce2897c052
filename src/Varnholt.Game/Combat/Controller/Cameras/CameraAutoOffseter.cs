/*
 * Picks one of five marker poses and moves its node towards it at a steady pace in each physics
 * step. ChooseMode decides by the target's distance, by whether the view from a marker is clear,
 * and by whether the bow is being stretched. SetTargetOffsets keeps the choice and the time until
 * which it holds. The fight poses are derived from the free one, while the shooting poses stay as
 * the rig places them.
 */
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Combat.Controller.Cameras;

/// <summary>Glides the battle camera between its free pose and the poses over either shoulder.</summary>
public sealed class CameraAutoOffseter : Component
{
    public enum OffsetMode
    {
        free = 0,
        fightToRight = 1,
        fightToLeft = 2,
        ShootRight = 3,
        ShootLeft = 4,
    }

    const float FightRange = 7f;
    const float ViewLength = 5f;

    public Node offsetsPivot = null!;
    public CameraOffsetParameters[] _offsets = [];

    readonly Dictionary<OffsetMode, CameraOffsetParameters> _offsetsDict = [];
    Node? _targetOffset;
    float _nextTime;
    UserController? _userController;
    OffsetMode _currentMode;

    /// <summary>Swings the two fight poses away from the free one, by the player's camera angle setting.</summary>
    public void RepositionOffsets()
    {
        // A setting of 1, the default, swings the poses 20 degrees to either side; 0 leaves both
        // at the free pose.
        var degrees = 20f * Preferences.GetFloat("_cameraAngle", 1f);
        SwingFromFree(Marker(OffsetMode.fightToRight), -degrees);
        SwingFromFree(Marker(OffsetMode.fightToLeft), degrees);
    }

    /// <summary>Fails on a second marker of one mode, which would leave the rig's pose for that mode a matter of order.</summary>
    protected override void WhenStarted()
    {
        foreach (var offset in _offsets)
            _offsetsDict.Add(offset.mode, offset);
        RepositionOffsets();
    }

    protected override void EachStep()
    {
        // A missing or destroyed player is looked up again, and the camera rests for that step.
        if (_userController is not { IsDestroyed: false } player)
        {
            _userController = TPCStaticActionListner.Controller;
            return;
        }

        if (_targetOffset != null)
        {
            // Moves even while the next choice is held back, at 5 units and 150 degrees a second.
            Node.LocalPosition = Vector3.MoveTowards(Node.LocalPosition, _targetOffset.LocalPosition, 5f * Clock.StepLength);
            Node.LocalRotation = Quaternion.RotateTowards(Node.LocalRotation, _targetOffset.LocalRotation, 150f * Clock.StepLength);
        }

        if (Clock.Time >= _nextTime)
            SetTargetOffsets(ChooseMode(player));
    }

    Node Marker(OffsetMode mode) => _offsetsDict.TryGetValue(mode, out var offset)
        ? offset.offsetSemple
        : throw new ArgumentOutOfRangeException(nameof(mode), mode, "The rig has no marker for this mode.");

    void SwingFromFree(Node marker, float degrees)
    {
        // Starting from the free pose each time keeps repeated calls from adding up their angles.
        var free = Marker(OffsetMode.free);
        (marker.LocalPosition, marker.LocalRotation) = (free.LocalPosition, free.LocalRotation);
        Steering.Orbit(marker, offsetsPivot.Position, degrees);
    }

    OffsetMode ChooseMode(UserController player)
    {
        // Comes first, so losing the target frees the camera even in the middle of a stretch.
        if (player.PotentialTarget == null || Vector3.Distance(player.PotentialTarget.Position, player.Node.Position) > FightRange)
            return OffsetMode.free;

        // Without a draw this compares null with a state and gives false.
        var isStretching = player.Data.Human?.FindInteraction<ShootPrepareInteraction>()?.ShootState
            == ShootPrepareInteraction.ShootPrepareState.StretchBow;
        // The sides never change over directly. If the right view is blocked, the mode falls back
        // to free, and the left is tried only once that has held for 2 seconds. The shooting modes
        // skip the view test and return to the fight mode of their own side.
        return _currentMode switch
        {
            OffsetMode.free => Clear(OffsetMode.fightToRight) ?? Clear(OffsetMode.fightToLeft) ?? OffsetMode.free,
            OffsetMode.fightToRight => isStretching ? OffsetMode.ShootRight : Clear(OffsetMode.fightToRight) ?? OffsetMode.free,
            OffsetMode.fightToLeft => isStretching ? OffsetMode.ShootLeft : Clear(OffsetMode.fightToLeft) ?? OffsetMode.free,
            OffsetMode.ShootRight => isStretching ? OffsetMode.ShootRight : OffsetMode.fightToRight,
            OffsetMode.ShootLeft => isStretching ? OffsetMode.ShootLeft : OffsetMode.fightToLeft,
            _ => throw new ArgumentOutOfRangeException(nameof(_currentMode), _currentMode, null),
        };

        OffsetMode? Clear(OffsetMode mode) => CheckOffsetViewed(mode, player) ? mode : null;
    }

    /// <summary>Whether nothing but the two fighters is in the way of the view from a mode's marker.</summary>
    bool CheckOffsetViewed(OffsetMode mode, UserController player)
    {
        var marker = Marker(mode);
        if (Scenery.IsBetween(marker.Position + marker.Forward * ViewLength, marker.Position))
            return false;

        // The target is not null here, as ChooseMode has already returned without one.
        foreach (var hit in PhysicsWorld.SphereCastAll(marker.Position, 0.5f, marker.Forward, ViewLength, Layers.Mask(Layers.Character)))
        {
            if (hit.Node.Root != player.Node.Root && hit.Node.Root != player.PotentialTarget!.Root)
                return false;
        }

        return true;
    }

    void SetTargetOffsets(OffsetMode mode)
    {
        // Only a change starts a wait. While the mode stays the same, the choice is made anew in
        // each step.
        if (mode != _currentMode)
            _nextTime = Clock.Time + (mode == OffsetMode.free ? 2f : 0.5f);
        _currentMode = mode;
        _targetOffset = Marker(mode);
    }

    /// <summary>The marker whose local pose the camera takes in one mode.</summary>
    public sealed record CameraOffsetParameters(OffsetMode mode, Node offsetSemple);
}
