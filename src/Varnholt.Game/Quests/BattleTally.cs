using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Quests;

/// <summary>A count that starts at 0 in every battle, also when the last one was left before its end.</summary>
sealed class BattleTally
{
    object? _fighter;
    int _count;

    public int Add()
    {
        _count = Take() + 1;
        return _count;
    }

    /// <summary>Gives this battle's count and clears it.</summary>
    public int Take()
    {
        var count = ReferenceEquals(_fighter, TPCStaticActionListner.TpcHuman) ? _count : 0;
        (_fighter, _count) = (TPCStaticActionListner.TpcHuman, 0);
        return count;
    }
}
