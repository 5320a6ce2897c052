/*
 * Plays for the fighter by working out, frame by frame, which keys ought to be down and sending
 * only what has changed. Play and Walk each empty the wanted set, let the deciding methods fill
 * it, and end in SendKeys, which compares it with the keys held since the last call. A key that no
 * branch asks for again is therefore released by itself, which is how a charged blow or a drawn
 * arrow is let go. The stuck timer and the detour time outlive the frame, so one instance must
 * serve a whole fight, with LetGo called at its end.
 */
using Varnholt.Engine.Navigation;
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Controls.Targeting;

namespace Varnholt.Dev.Journeys.Fighting;

/// <summary>Plays a fight through the keyboard. It looks at the fighters as a player would, and changes nothing but the keys.</summary>
sealed class FightBot
{
    /// <summary>
    /// Seconds without headway before Approach starts a detour.
    /// </summary>
    const float StuckAfter = 2.5f;

    /// <summary>From further off, a skilled enemy has time to step out of an arrow's way.</summary>
    const float SureShot = 5;

    /// <summary>
    /// Keys that are down as far as the game knows; only SendKeys changes this set.
    /// </summary>
    readonly HashSet<Key> _held = [];
    readonly HashSet<Key> _wanted = [];
    readonly List<Vector3> _path = [];
    /// <summary>
    /// Where and when Approach last saw headway; together they tell whether the fighter is stuck.
    /// </summary>
    Vector3 _lastPlace;
    float _lastMoved;
    /// <summary>
    /// Until this time Decide chooses Seek even with a lock, so the fighter can round the obstacle.
    /// </summary>
    float _detourEnds;

    static Node Body => PlayerFighter.Body!.ObjTransform;

    /// <summary>Chooses the keys for the next frame.</summary>
    public void Play()
    {
        // This happens even with no living fighter, so that SendKeys then releases whatever was
        // down.
        _wanted.Clear();
        if (PlayerFighter.Body is { } body && PlayerFighter.Record is { IsAlive: true } me)
            Decide(body, me);
        SendKeys();
    }

    /// <summary>Chooses the keys that walk the fighter towards a point, with no lock on a foe.</summary>
    public void Walk(Vector3 goal)
    {
        _wanted.Clear();
        // A lock has to go first, because WalkTo steers by the camera.
        if (PlayerFighter.Target != null)
            Tap(Key.Q);
        else if (PlayerFighter.Body is not null)
            WalkTo(goal);
        SendKeys();
    }

    /// <summary>
    /// Releases every key still held; without this call after the last frame they would stay down.
    /// </summary>
    public void LetGo()
    {
        _wanted.Clear();
        SendKeys();
    }

    static float DistanceTo(Node other) => (other.Position - Body.Position).Flat.Length();

    /// <summary>
    /// Degrees on the level from where a node faces to a point, positive to the right: local X 1
    /// and Z 1 give 45. The direction is measured from the fighter's body even when the facing is
    /// the camera's.
    /// </summary>
    static float BearingOf(Vector3 point, Node from)
    {
        var local = from.InverseTransformDirection((point - Body.Position).Flat);
        return MathF.Atan2(local.X, local.Z) / Scalar.ToRadians;
    }

    static bool IsHelpless() => PlayerFighter.TargetRecord is { CurrentEndurance: <= 0 } || IsDown(PlayerFighter.TargetBody);

    static bool IsDown(Human? foe) => foe?.FindInteraction<DamageInteraction>(hit => hit.KnocksDown(foe)) is not null;

    /// <summary>
    /// Above 2.9 this turns false, J is no longer wanted, and its release lets the nearly tripled
    /// blow go.
    /// </summary>
    static bool IsWorthCharging() => PlayerFighter.CanAttack && Body.Require<HumanAdapter>().AttackMultiplier <= 2.9f;

    /// <summary>
    /// The first branch that fits wins, so the order is the priority: arm, find a foe, keep a lock,
    /// switch to a nearer one, clear the line, then attack.
    /// </summary>
    void Decide(Human body, HumanCharacter me)
    {
        // While a weapon is being taken up nothing is wanted, so all keys go up.
        if (body.FindInteraction<TakeInteraction>() is not null)
            return;
        var enemy = RPGGOTransformsManager.GetAllRPG().OfType<HumanCharacter>().Where(other => other.IsAlive && other.IsEnemyOf(me))
            .Select(RPGGOTransformsManager.GetTransform).OfType<Node>().MinBy(DistanceTo);
        if (PlayerFighter.HeldWeapon is not { } weapon)
            FetchWeapon(body);
        else if (enemy == null)
            return;
        else if (PlayerFighter.Target is not { } target || Clock.Time < _detourEnds)
            Seek(enemy);
        else if (DistanceTo(enemy) < DistanceTo(target) - 1.5f && DistanceTo(enemy) < 3.5f && !PlayerFighter.IsCharging)
            Tap(Key.Tab);
        else if (Scenery.IsBetween(Body.Position + Vector3.Up, target.Position + Vector3.Up))
            Approach();
        else if (weapon is RangeWeapon)
            Shoot(target);
        else
            Fence(weapon, target, me);
    }

    /// <summary>
    /// Takes the weapon on offer, or else walks to the nearest loose one that nobody is interacting
    /// with.
    /// </summary>
    void FetchWeapon(Human body)
    {
        if (PanelUseObjects.GetClosestBetterWeaponTakeInteraction(body) is not null)
            Tap(Key.E);
        else if (InteractiveObject.GetAll<TakableObject>(item => item is IWeapon && item.RunningInteractions.Count == 0)
                 .MinBy(item => DistanceTo(item.ObjTransform)) is { } loose)
            WalkTo(loose.ObjTransform.Position);
    }

    void Seek(Node enemy)
    {
        // During a detour the lock is dropped and Tab stays untouched; afterwards two frames in
        // twenty are open to it, enough for one press and its release.
        if (PlayerFighter.Target != null)
            Tap(Key.Q);
        else if (Clock.Time >= _detourEnds && Clock.Frame % 20 < 2)
            Tap(Key.Tab);
        WalkTo(enemy.Position);
    }

    /// <summary>Without a lock the fighter walks where the camera looks.</summary>
    void WalkTo(Vector3 goal)
    {
        // Heads for the first corner more than 0.6 away, since a nearer one would make the bearing
        // swing; with no path it heads straight for the goal.
        var next = NavMesh.FindPath(Body.Position, goal, _path) ? _path.Skip(1).FirstOrDefault(corner => (corner - Body.Position).Flat.Length() > 0.6f, goal) : goal;
        var bearing = BearingOf(next, Camera.Main?.Node ?? Body);
        // The two ranges overlap: at 5 degrees he only walks, at 30 he walks and turns, at 80 he
        // only turns.
        if (MathF.Abs(bearing) > 12)
            _wanted.Add(bearing > 0 ? Key.D : Key.A);
        if (MathF.Abs(bearing) < 50)
            _wanted.Add(Key.W);
    }

    /// <summary>A locked fighter walks straight at its target, so one that gets nowhere drops the lock and goes round.</summary>
    void Approach()
    {
        _wanted.Add(Key.W);
        // With headway last seen at 10 s, a detour begins after 12.5 s. Past 15 s the mark is too
        // old to prove anything, as he may have been fencing on the spot, so it is set anew.
        if (Vector3.Distance(Body.Position, _lastPlace) > 0.4f || Clock.Time > _lastMoved + 2 * StuckAfter)
            (_lastPlace, _lastMoved) = (Body.Position, Clock.Time);
        else if (Clock.Time > _lastMoved + StuckAfter)
            _detourEnds = Clock.Time + 2;
    }

    void Shoot(Node target)
    {
        if (DistanceTo(target) > SureShot)
            Approach();
        var isOnTarget = MathF.Abs(BearingOf(target.Position, Body)) < 25;
        // J stays down to draw, and to keep a ready bow drawn while the target is 25 degrees or
        // more off; once both conditions are met it is left out, and its release shoots.
        if (PlayerFighter.CanAttack && !(isOnTarget && PlayerFighter.Draw is { ReadyToShoot: true }))
            _wanted.Add(Key.J);
    }

    void Fence(IWeapon weapon, Node target, HumanCharacter me)
    {
        // Distance left before the weapon reaches; negative means the target is already within
        // reach.
        var gap = DistanceTo(target) - weapon.AttackDistance;
        var isFacing = MathF.Abs(BearingOf(target.Position, Body)) < 18;
        // Without stamina he attacks nothing and only backs off until 1.5 beyond reach.
        if (me.CurrentEndurance <= 0)
        {
            if (gap < 1.5f)
                _wanted.Add(Key.S);
            return;
        }
        if (gap > -0.1f)
            Approach();
        var isInReach = gap < 0.15f && isFacing;
        // A helpless foe nearby gets a charged blow; otherwise the charge is built on the way in.
        // Once in reach, Tap leaves out a J that is held, which releases the charge, or presses
        // one that is not.
        if (IsHelpless() && gap < 1 ? IsWorthCharging() : !isInReach && IsClosing(gap))
            _wanted.Add(Key.J);
        else if (isInReach && PlayerFighter.Attacks!.AnyAttack is not null)
            Tap(Key.J);
    }

    /// <summary>The last steps towards an enemy are just long enough to charge a blow.</summary>
    bool IsClosing(float gap) => _held.Contains(Key.J) ? gap is > 0 and < 6 : gap is > 1.5f and < 4.5f;

    /// <summary>
    /// Wants the key only if it is up, so calling this on successive frames gives separate presses
    /// instead of one long hold.
    /// </summary>
    void Tap(Key key)
    {
        if (!_held.Contains(key))
            _wanted.Add(key);
    }

    void SendKeys()
    {
        // Except reads both sets as the loops run, so the held set may only be replaced after
        // them.
        foreach (var key in _held.Except(_wanted))
            InputQueue.Current.Send(key, down: false);
        foreach (var key in _wanted.Except(_held))
            InputQueue.Current.Send(key, down: true);
        _held.Clear();
        _held.UnionWith(_wanted);
    }
}
