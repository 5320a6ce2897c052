using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Combat.Controller.Cameras;

/// <summary>
/// Eases the camera towards a sibling's pose and holds it on the fighter's side of any wall. Against a wall it swings round the fighter to
/// where there is room, as along the wall, and lifts over a fighter that is cornered all the same. To reach his other side it goes round
/// behind him, in along the wall and over his shoulders, rather than cutting.
/// </summary>
public sealed class CameraBoom : Component
{
    const float Sharpness = 3.5f;

    /// <summary>
    /// Metres that the lens keeps from walls, and that it keeps at the least while it is pulled in towards that: about as far as the corners
    /// of its near plane lie from it.
    /// </summary>
    const float Clearance = 0.25f, NearEdge = 0.15f;

    /// <summary>
    /// With less room than this behind the fighter the camera swings round him, before a wall there would pull it in to his shoulder, and
    /// it swings back once there is clearly more.
    /// </summary>
    const float Roomy = 2.3f, RoomyAgain = 2.7f;

    /// <summary>Between these lengths of the boom the camera climbs, or it would end up in the fighter's neck.</summary>
    const float Squeezed = 1.7f, Cornered = 0.5f;
    const float CorneredLift = 1f, CorneredPitch = 35f, CorneredWidening = 18f;

    /// <summary>
    /// The shares of the climb that the camera makes at most in a second, up and down. It climbs about as fast as the boom comes in, to
    /// keep out of the fighter's neck, and drops more gently, where a boom that lets out past a corner would drop it and tip its view up
    /// at once.
    /// </summary>
    const float ClimbSpeed = 6f, DropSpeed = 3f;

    /// <summary>
    /// A cramped spot tries swings a step at a time, as far round as a little in front of the fighter's side, and takes one step beyond
    /// the first with room so that the camera does not graze the wall that the fighter's back is against. Where none has room enough, a
    /// new one must give clearly more.
    /// </summary>
    const float SwingStep = 15f, FarthestRound = 110f, SwingMargin = 0.5f;

    /// <summary>A swing is given up once a wall takes this much of its room, as along a wall the rest would go with the least further turn.</summary>
    const float Grazing = 0.2f;

    /// <summary>How far a boom that a wall cuts short is bent away from it at most, as a share of its length: about six degrees.</summary>
    const float MostBend = 0.1f;

    /// <summary>
    /// A swung view keeps in frame a foe whom the fighter faces within so many degrees, else the point this far ahead of him, and keeps
    /// them and the fighter this many degrees inside its edges. Of a foe beyond the reach it frames the point at the reach on the way
    /// to him: seen from beside the fighter, that lies nearly where the foe does, and unlike a far foe it leaves room for the fighter.
    /// </summary>
    const float FoeReach = 20f, FacingFoe = 60f, AheadDistance = 4f, FrameMargin = 6f;

    /// <summary>The degrees that a swung view widens at most, where the fighter and what lies ahead of him are too far apart to fit.</summary>
    const float MostWidening = 24f;

    /// <summary>A swing turns the lens no faster than this many degrees a second, and moves it no faster than this many metres a second.</summary>
    const float MaxSwingSpeed = 240f, MaxLensSpeed = 9f;

    /// <summary>The degrees a second that a swung view turns at most, apart from the rig's own turn.</summary>
    const float MaxViewTurnSpeed = 180f;

    /// <summary>How often a swing's step is halved to keep the lens to its pace, and below what a swing back to none is done.</summary>
    const int SpeedHalvings = 8;

    const float Unswung = 0.1f;

    public Node anchor = null!;

    /// <summary>The point above the fighter from which the way to the camera must be clear; it faces where the rig looks.</summary>
    public Node origin = null!;

    Vector3 _position, _roomyPosition, _way;
    Quaternion _rotation;
    float _length;
    float _fieldOfView;
    float _swing, _wantedSwing, _viewTurn, _widening;
    Vector3 _facing, _foe;
    float _foeShare;
    float _squeeze;

    /// <summary>
    /// Where the camera is headed: its pose with room all round, swung as the spot wants. It does not follow the camera's easing in and
    /// out, so that a pull-in judged from it does not chase the camera.
    /// </summary>
    public Vector3 WantedPosition => origin.Position + Swung(_wantedSwing, Node.Parent!.TransformPoint(_roomyPosition) - origin.Position);

    protected override void WhenStarted()
    {
        (_position, _rotation, _fieldOfView) = (Node.LocalPosition, Node.LocalRotation, Require<Camera>().FieldOfView);
        (_roomyPosition, _length) = (_position, _position.Length());
    }

    protected override void EachLateFrame()
    {
        var share = Scalar.Damping(Sharpness, Clock.RealDelta);
        Node.LocalPosition = _position = Vector3.Lerp(_position, anchor.LocalPosition, share);
        Node.LocalRotation = _rotation = Quaternion.Slerp(_rotation, anchor.LocalRotation, share);

        var from = origin.DrawnPosition;
        _wantedSwing = WantedSwing(from, Vector3.Transform(_roomyPosition, Node.Parent!.DrawnMatrix) - from);

        // A swing to the fighter's other side takes the camera along the wall at his back and climbs as it comes in over his shoulders.
        var unswung = Node.DrawnPosition - from;
        HoldAgainstTurning(Vector3.TransformNormal(Vector3.Forward, Node.Parent!.DrawnMatrix).Flat);
        _swing = SwingTowards(from, unswung, share);
        (_way, _length) = PulledIn(from, Clear(from, Swung(_swing, unswung)), share, holds: true);
        var cornered = Scalar.SmoothStep(Squeezed, Cornered, _length);
        var squeeze = _squeeze = Scalar.MoveTowards(_squeeze, cornered, (cornered > _squeeze ? ClimbSpeed : DropSpeed) * Clock.RealDelta);

        // The rig turns in physics steps and is drawn between them, so the shift is taken into its drawn frame.
        var lift = Vector3.Up * (CorneredLift * squeeze);
        var lens = from + _way * _length + lift;
        Matrix4x4.Invert(Node.Parent!.DrawnMatrix, out var intoRig);
        Node.LocalPosition += Vector3.TransformNormal(lens - Node.DrawnPosition, intoRig);

        var look = Node.Forward.Flat;
        var unswungLens = from + unswung.Normalized * _length + lift;
        var (turn, spread) = ViewTurn(look, from, Ahead(from, look, share), unswungLens, lens, squeeze);
        _viewTurn += Math.Clamp(Scalar.DeltaAngle(_viewTurn, turn), -MaxViewTurnSpeed * Clock.RealDelta, MaxViewTurnSpeed * Clock.RealDelta);
        Node.Rotation = Quaternion.AngleAxis(_viewTurn, Vector3.Up) * Node.Rotation;
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.Euler(CorneredPitch, Node.EulerAngles.Y, 0f), squeeze);

        var camera = Require<Camera>();
        var fieldOfView = _fieldOfView + CorneredWidening * squeeze;
        _widening = Scalar.Lerp(_widening, Math.Clamp(Across(spread, 1f / camera.Aspect) - fieldOfView, 0f, MostWidening), share);
        camera.FieldOfView = fieldOfView + _widening;
    }

    static Vector3 Swung(float swing, Vector3 reach) => Quaternion.AngleAxis(swing, Vector3.Up) * reach;

    /// <summary>The degrees that a view spans one way, from those that it spans the other and the ratio of its size the first way to the other.</summary>
    static float Across(float fieldOfView, float ratio) => 2f * MathF.Atan(MathF.Tan(fieldOfView / 2f * Scalar.ToRadians) * ratio) * Scalar.ToDegrees;

    /// <summary>
    /// The player's foe while he faces him, or else the point a few steps ahead of him where the rig looks. The view eases from the one to
    /// the other, and follows a foe without lagging behind him.
    /// </summary>
    Vector3 Ahead(Vector3 from, Vector3 look, float share)
    {
        var facesFoe = false;
        if (TPCStaticActionListner.Controller is { } player && (player.LookTarget ?? player.PotentialTarget) is { } foe)
        {
            var (at, towards) = (player.Node.DrawnPosition, (foe.DrawnPosition - player.Node.DrawnPosition).Flat);
            facesFoe = Vector3.Angle(player.Node.Forward.Flat, towards) < FacingFoe;
            if (facesFoe)
                _foe = Vector3.Lerp(at, foe.DrawnPosition, MathF.Min(FoeReach / MathF.Max(towards.Length(), 1e-3f), 1f));
        }
        _foeShare = Scalar.Lerp(_foeShare, facesFoe ? 1f : 0f, share);
        return Vector3.Lerp(from + look.Normalized * AheadDistance, _foe, _foeShare);
    }

    /// <summary>
    /// How far a swung view turns: as far as keeps the fighter and what lies ahead of him about where the unswung view shows them, and
    /// then as far again as keeps both inside the view. Where they are too far apart for that, what lies ahead is kept in, and the fighter,
    /// who is the nearer and larger, as far in as that allows. Once the camera has climbed over his shoulders he lies below it, and
    /// only what lies ahead counts. The spread is the width of view that would hold both.
    /// </summary>
    (float Turn, float Spread) ViewTurn(Vector3 look, Vector3 from, Vector3 ahead, Vector3 unswungLens, Vector3 lens, float squeeze)
    {
        if (_swing == 0f)
            return (0f, 0f);

        var weight = 1f - squeeze;
        var (fighter, inFront) = (Bearing(from - lens), Bearing(ahead - lens));
        var turn = (weight * Scalar.DeltaAngle(Bearing(from - unswungLens), fighter) + Scalar.DeltaAngle(Bearing(ahead - unswungLens), inFront))
            / (weight + 1f);

        var camera = Require<Camera>();
        var width = Across(camera.FieldOfView, camera.Aspect) / 2f - FrameMargin;
        var (toFighter, toFront) = (Scalar.DeltaAngle(turn, fighter), Scalar.DeltaAngle(turn, inFront));
        var fighterWidth = width / MathF.Max(weight, 0.01f);
        var (least, most) = (MathF.Max(toFighter - fighterWidth, toFront - width), MathF.Min(toFighter + fighterWidth, toFront + width));
        var framing = least <= most ? Math.Clamp(0f, least, most) : Math.Clamp((least + most) / 2f, toFront - width, toFront + width);
        var swung = Scalar.Clamp01(MathF.Abs(_swing) / SwingStep);
        var spread = (MathF.Abs(toFighter - toFront) + 2f * FrameMargin) * weight * swung;
        return (turn + framing * swung, spread);

        float Bearing(Vector3 towards) => Vector3.SignedAngle(look, towards.Flat, Vector3.Up);
    }

    /// <summary>
    /// A swung camera stays where it is while the rig turns and eases after where the spot wants it, so that the turn does not carry it
    /// into the wall that it swung clear of. An unswung one turns with the rig.
    /// </summary>
    void HoldAgainstTurning(Vector3 facing)
    {
        if (_swing != 0f || _wantedSwing != 0f)
            _swing -= Math.Clamp(Vector3.SignedAngle(_facing, facing, Vector3.Up), -MostSwing, MostSwing);
        _facing = facing;
    }

    /// <summary>The degrees that a swing turns at most this frame: no faster than the lens may move along its arc.</summary>
    float MostSwing => MathF.Min(MaxSwingSpeed, MaxLensSpeed / MathF.Max(_length, Cornered) * Scalar.ToDegrees) * Clock.RealDelta;

    /// <summary>
    /// Eases the swing towards the wanted one, halving its step while that would pull the lens in faster than its pace: where the boom lies
    /// along a wall, a small swing takes the lens far along it, and past the edge of one it cuts the boom short.
    /// </summary>
    float SwingTowards(Vector3 from, Vector3 unswung, float share)
    {
        if (_wantedSwing == 0f && MathF.Abs(_swing) < Unswung)
            return 0f;

        var step = Math.Clamp((_wantedSwing - _swing) * share, -MostSwing, MostSwing);
        var (length, pace) = (LengthAt(_swing), MaxLensSpeed * Clock.RealDelta);
        for (var halving = 0; halving < SpeedHalvings && (LengthAt(_swing + step) < length - pace || CutShort(_swing + step)); halving++)
            step /= 2f;
        return _swing + step;

        float LengthAt(float swing) => this.LengthAt(from, Swung(swing, unswung), share);

        // Along a line that passes that near the edge of a wall, the lens could not come in at its pace without cutting into the wall.
        bool CutShort(float swing) => Room(from, Clear(from, Swung(swing, unswung)).Normalized * _length, NearEdge, out _) < _length - pace;
    }

    float LengthAt(Vector3 from, Vector3 reach, float share) => Eased(Clear(from, reach).Length(), share);

    /// <summary>The boom lets out gently, and would be pulled in short of a wall at once.</summary>
    float Eased(float room, float share) => MathF.Min(room, Scalar.Lerp(_length, room, share));

    /// <summary>
    /// The boom is pulled in short of a wall no faster than the lens may move, as long as the lens still sees the fighter and its view does
    /// not cut into the wall. Where the boom passes the edge of a wall, as of a gate or a post, a slight turn can cut its room short by
    /// metres; the lens keeps clear of the edge by less for the few frames that it takes to come in. While it does, it holds to the line
    /// that it came in along if a slight turn would take the line across the edge, where it would have to be cut short at once.
    /// </summary>
    (Vector3 Way, float Length) PulledIn(Vector3 from, Vector3 reach, float share, bool holds)
    {
        var (room, way) = (reach.Length(), reach.Normalized);
        var length = MathF.Max(Eased(room, share), _length - MaxLensSpeed * Clock.RealDelta);
        if (length <= room)
            return (way, length);
        if (holds && !Sees(way) && _way != Vector3.Zero && Sees(_way))
            way = _way;
        if (Scenery.Raycast(from, way, length + NearEdge, out var wall))
            length = wall.Distance - NearEdge;
        if (IsWalled(from + way * length, NearEdge))
            length = Room(from, way * length, NearEdge, out _);
        return (way, MathF.Max(length, room));

        bool Sees(Vector3 along) => !Scenery.Raycast(from, along, length + NearEdge, out _);
    }

    static bool IsWalled(Vector3 lens, float clearance)
    {
        foreach (var collider in PhysicsWorld.OverlapSphere(lens, clearance, Scenery.Mask))
        {
            if (!collider.IsTrigger)
                return true;
        }
        return false;
    }

    /// <summary>
    /// How far the lens gets towards the end of a reach: the whole way while there is room, and else short of the wall, bent a little away
    /// from it where its end lies in the wall. Pulled in along itself alone, a boom that grazes a wall would slide far along it for a
    /// slight turn; bent, it slides out from the wall no further than its end lies behind it.
    /// </summary>
    static Vector3 Clear(Vector3 from, Vector3 reach)
    {
        var room = Room(from, reach, Clearance, out var wall);
        if (wall.Collider is null)
            return reach;
        var away = Vector3.Dot(wall.Normal, reach) > 0f ? -wall.Normal : wall.Normal;
        var behind = Vector3.Dot(wall.Point + away * Clearance - (from + reach), away);
        if (behind <= 0f || !IsWalled(from + reach, Clearance))
            return reach.Normalized * room;
        var bent = reach + away * MathF.Min(behind, reach.Length() * MostBend);
        return bent.Normalized * Room(from, bent, Clearance, out _);
    }

    /// <summary>
    /// None while there is room behind. In a cramped spot a swing is kept while it has about the whole room and the one a step short of it
    /// has room enough; once the fighter or his camera has turned so far, or something has come in the way, the next is looked for on the
    /// same side first.
    /// </summary>
    float WantedSwing(Vector3 from, Vector3 reach)
    {
        if (Room(from, reach) >= (_wantedSwing == 0f ? Roomy : RoomyAgain))
            return 0f;
        if (_wantedSwing != 0f && HasRoom(_wantedSwing - StepOutwards(_wantedSwing)) && HasWholeRoom(_wantedSwing))
            return _wantedSwing;

        var search = new SwingSearch(this, from, reach);
        if (_wantedSwing == 0f)
        {
            // The nearest either way, the shoulder's side first.
            for (var swing = SwingStep; swing < 180f; swing += SwingStep)
            {
                if (search.Finds(-swing) || search.Finds(swing))
                    return search.Found;
            }
        }
        else
        {
            foreach (var side in (ReadOnlySpan<float>)[MathF.Sign(_wantedSwing), -MathF.Sign(_wantedSwing)])
            {
                for (var swing = SwingStep; swing < 180f; swing += SwingStep)
                {
                    if (search.Finds(side * swing))
                        return search.Found;
                }
            }
        }
        return search.Fallback;

        bool HasRoom(float swing) => Room(from, Swung(swing, reach)) >= Roomy;

        bool HasWholeRoom(float swing) => Room(from, Swung(swing, reach)) >= reach.Length() - Clearance - Grazing;
    }

    static float StepOutwards(float swing) => MathF.CopySign(SwingStep, swing);

    /// <summary>
    /// Tries swings in turn for the first with the whole boom's room, which it takes a step further out where that has room enough too.
    /// It also notes the first with room enough and the roomiest, for when none has the whole.
    /// </summary>
    ref struct SwingSearch(CameraBoom boom, Vector3 from, Vector3 reach)
    {
        readonly Vector3 _back = -boom.origin.Forward.Flat;
        float? _enough;
        float _best = boom._wantedSwing, _most = Room(from, Swung(boom._wantedSwing, reach));

        public float Found { get; private set; }

        public readonly float Fallback => _enough ?? _best;

        public bool Finds(float swing)
        {
            if (!IsBehind(swing))
                return false;
            var room = Room(from, Swung(swing, reach));
            if (room >= reach.Length() - Clearance)
            {
                var further = swing + StepOutwards(swing);
                Found = IsBehind(further) && Room(from, Swung(further, reach)) >= Roomy ? further : swing;
                return true;
            }
            _enough ??= room >= Roomy ? swing : null;
            if (room > _most + SwingMargin)
                (_best, _most) = (swing, room);
            return false;
        }

        readonly bool IsBehind(float swing) => Vector3.Angle(_back, Swung(swing, reach).Flat) <= FarthestRound;
    }

    // A sphere misses a wall that it already touches, as it does when the fighter lies against one; the ray finds that too.
    static float Room(Vector3 from, Vector3 reach) => Room(from, reach, Clearance, out _);

    static float Room(Vector3 from, Vector3 reach, float clearance, out RayHit wall)
    {
        var room = PhysicsWorld.SphereCast(from, clearance, reach, out wall, reach.Length(), Scenery.Mask) ? wall.Distance : reach.Length();
        if (!Scenery.Raycast(from, reach, room + clearance, out var struck))
            return room;
        wall = struck;
        return MathF.Max(struck.Distance - clearance, 0f);
    }
}
