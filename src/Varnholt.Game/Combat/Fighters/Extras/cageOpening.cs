namespace Varnholt.Game.Combat.Fighters.Extras;

/// <summary>A gate that rises as a fight begins. It stays shut for the modes that start on the sand.</summary>
public sealed class cageOpening : Component
{
    const float _delay = 2f;
    const float _speed = 0.05f;
    const float Lift = 3f;

    Vector3 _startPos;

    protected override void WhenStarted()
    {
        if (StaticBattleGenerator.CurrentBattleParams.Type is BattleType.BattleRoyal or BattleType.Arena)
            return;
        _startPos = Node.Position;
        CallEvery(SceneSwitcher.GetDelayByQuality() + _delay, 0.05f, Rise);
    }

    void Rise()
    {
        Node.Position += Vector3.Up * _speed;
        if (Node.Position.Y - _startPos.Y > Lift)
            CancelCalls();
    }
}
