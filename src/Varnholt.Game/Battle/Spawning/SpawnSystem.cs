using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Battle.Spawning;

/// <summary>Brings in the fighters of one kind of battle, counts the kills and decides when it is over. It sleeps through other kinds.</summary>
public abstract class SpawnSystem : Component
{
    /// <summary>Whether the battle has been finished, by whoever.</summary>
    protected bool IsOver { get; private set; }

    /// <summary>Puts a fighter on a point, and the camera behind the player's.</summary>
    protected static Node Place(HumanCharacter fighter, Node point, int fraction)
    {
        fighter.FractionMask = fraction;
        var body = fighter.SpawnAt(point)!;
        if (fighter.ControlledByPlayer && Camera.Main is { } camera) camera.Node.Root.SetPose(body.Position, body.Rotation);
        return body;
    }

    protected static void CountFrag(HumanCharacter? killer)
    {
        if (killer is { ControlledByPlayer: true }) StaticBattleGenerator.CurrentFragsCount++;
    }

    protected abstract void OnHumKilling(HumanCharacter? source, HumanCharacter hum);

    protected void ListenForKills()
    {
        HumanAdapter.OnKillingHum += OnKill;
        StaticBattleGenerator.OnFinish += OnFinish;
    }

    protected override void WhenDestroyed()
    {
        HumanAdapter.OnKillingHum -= OnKill;
        StaticBattleGenerator.OnFinish -= OnFinish;
    }

    // An arrow that lands after the end must not finish the battle again.
    void OnKill(HumanCharacter? source, HumanCharacter hum)
    {
        if (!IsOver && RPGGOTransformsManager.GetTransform(hum) != null) OnHumKilling(source, hum);
    }

    void OnFinish(BattleResult result) => IsOver = true;
}
