namespace Varnholt.Game.Battle;

/// <summary>Keeps a figure of the battle on its label.</summary>
public abstract class BattleCounter : Component
{
    Label _text = null!;
    int? _shown;

    protected abstract int Count { get; }

    protected override void WhenCreated() => _text = Node.Require<Label>();

    protected override void EachFrame()
    {
        if (_shown != Count) _text.Text = $"{_shown = Count}";
    }
}

/// <summary>The opponents who are left.</summary>
public sealed class ShowerCurrentEnemies : BattleCounter
{
    protected override int Count => StaticBattleGenerator.CurrentEnemiesCount;
}

/// <summary>The player's kills.</summary>
public sealed class ShowerCurrentFrags : BattleCounter
{
    protected override int Count => StaticBattleGenerator.CurrentFragsCount;
}
