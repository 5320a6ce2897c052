/*
 * Turns a middle click into a new locked target. OnPointerUp ignores a press that moved by MAXDrag
 * or more, and CheckNewLookTarget sweeps a sphere from the camera through the point. The first
 * living enemy in the order of the returned hits decides the outcome.
 */
namespace Varnholt.Game.Combat.Fighters.Controls.Targeting;

/// <summary>Locks on the enemy that is clicked with the middle button; the other two attack and block.</summary>
public sealed class SetLookTargetByClick : Component, IPointerUpHandler
{
    const float MAXDrag = 5f;
    const string AnalyticSelect = "Fight_Change_Enemy";

    public RectNode[] _blockZones = [];

    public static void SendAnalyticChangeEnamy() => Preferences.SetInt("Saved" + AnalyticSelect, 1);

    public bool Accepts(MouseButton button) => button == MouseButton.Middle;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (Vector2.Distance(pointer.PressPosition, pointer.Position) < MAXDrag)
            CheckNewLookTarget(pointer.Position);
    }

    public void CheckNewLookTarget(Vector2 point)
    {
        if (_blockZones.Any(zone => zone.Contains(point)) || PlayerFighter.Record is not { } player || Camera.Main is not { } camera)
            return;
        var ray = camera.RayThroughScreen(point);
        // The radius of 1 lets a click slightly beside a fighter count. The sweep starts 2 units
        // ahead of the ray's origin and reaches 40 further.
        foreach (var hit in PhysicsWorld.SphereCastAll(ray.Origin + ray.Direction * 2f, 1f, ray.Direction, 40f, Layers.Mask(Layers.Character)))
        {
            if (RPGGOTransformsManager.GetRPGGO(hit.Node) is not HumanCharacter { IsAlive: true } fighter || !fighter.IsEnemyOf(player))
                continue;
            // A click on the present target changes nothing but still ends the search, so it does
            // not pass on to an enemy behind.
            if (hit.Node != PlayerFighter.Target)
                PlayerFighter.Body?.ObjTransform.Get<UserCharacterAdapter>()?.SetTarget(hit.Node);
            return;
        }
    }
}
