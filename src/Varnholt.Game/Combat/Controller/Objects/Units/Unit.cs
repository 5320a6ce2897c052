/*
 * Gives a combat object sight. Update refills the list of seen objects at most once a second,
 * handing IsVisibleItem of the subclass the distance and angle of each object in
 * Initializer.AllObjects. Between looks, LoseSightOf takes out an object as soon as its
 * destruction is announced. Possible interactions are worked out from that list anew at each read.
 */
using Varnholt.Game.Combat.Controller.Abilities.Locomotion;
using Varnholt.Game.Combat.Controller.Interactions;

namespace Varnholt.Game.Combat.Controller.Objects.Units;

/// <summary>What humans and beasts share as combat objects: a controller, open actions, and a look round once a second.</summary>
public abstract class Unit : InteractiveObject, ITpcDataContainer, IMover, IWatcher
{
    readonly List<InteractiveObject> _visibleItems = [];
    float _nextTimeCheckVisible;

    protected Unit(DataTPC data, Node character) : base(character)
    {
        Data = data;
        Actions = new Human.ActionContainerCollection(character);
        OnInteractiveObjectDestroyed += LoseSightOf;
    }

    public DataTPC Data { get; }
    public Human.ActionContainerCollection Actions { get; }
    public List<TPCMoveBlock> MoveBlocks { get; } = [];
    public InteractiveObject InteractiveObject => this;
    public List<InteractiveObject> GetVisible => _visibleItems;
    public Interaction[] GetPossibleInteractionsOnVisible => [.. _visibleItems.SelectMany(GetPossibleInteractions)];

    public override Vector3 GetVisiblePos() => ObjTransform.Position + ObjTransform.Up;

    public override float GetVisibleRadius() => 0.7f;

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        CheckVisible();
    }

    public override void Destroy()
    {
        base.Destroy();
        OnInteractiveObjectDestroyed -= LoseSightOf;
    }

    /// <summary>Whether something at this distance and this many degrees off straight ahead is seen.</summary>
    protected abstract bool IsVisibleItem(InteractiveObject item, float distance, float angle);

    /// <summary>
    /// Casts from eye point to eye point, so distance must be measured between those too, as
    /// CheckVisible does. The ray stops short by the item's visible radius, so that the item does
    /// not block the view of itself: a unit 5 away is tested over 4.3.
    /// </summary>
    protected bool HasLineOfSight(InteractiveObject item, float distance) =>
        !Scenery.Raycast(GetVisiblePos(), (item.GetVisiblePos() - GetVisiblePos()).Normalized, distance - item.GetVisibleRadius(), out _);

    void CheckVisible()
    {
        if (Clock.Time < _nextTimeCheckVisible)
            return;
        // Counts from now and not from the missed time, so a long frame is followed by one look
        // and not several.
        _nextTimeCheckVisible = Clock.Time + 1f;

        _visibleItems.Clear();
        var objects = Initializer.AllObjects;
        for (var i = 0; i < objects.Count; i++)
        {
            var offset = objects[i].GetVisiblePos() - GetVisiblePos();
            if (IsVisibleItem(objects[i], offset.Length(), Vector3.Angle(ObjTransform.Forward, offset)))
                _visibleItems.Add(objects[i]);
        }
    }

    /// <summary>
    /// Removing an object that was not in sight changes nothing.
    /// </summary>
    void LoseSightOf(InteractiveObject destroyed) => _visibleItems.Remove(destroyed);
}
