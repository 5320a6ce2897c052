using Varnholt.Game.Battle.Arenas;

namespace Varnholt.Game.Battle.Results;

/// <summary>The glory that an arena win is worth.</summary>
public sealed class ResultAllGloryShower : ResultFigure
{
    protected override int FigureOf(BattleResult result) =>
        (DMSettings.CurrentGloryReward + StaticBattleGenerator.CurrentFragsCount) * (result.StartParams.HasDoublePoints ? 2 : 1);
}

/// <summary>The glory that an arena loss costs.</summary>
public sealed class ResultGloryPinalty : ResultFigure
{
    protected override int FigureOf(BattleResult result) => -DMSettings.CurrentGloryPenalty;
}

/// <summary>The bet that an arena loss costs.</summary>
public sealed class ResultGoldPinaltyArena : ResultFigure
{
    protected override int FigureOf(BattleResult result) => -result.StartParams.ResultHandler.FragsGoldMultiplier;
}

/// <summary>The player's kills.</summary>
public sealed class ResultBattleRoyalShower : ResultFigure
{
    protected override int FigureOf(BattleResult result) => result.KillingCount;
}

/// <summary>The gold that the kills and the win are worth, which a bonus may change while it is shown.</summary>
public sealed class ResultAllGoldShower : ResultFigure
{
    protected override int FigureOf(BattleResult result) => result.StartParams.ResultHandler.AllGoldForResult(result);

    protected override void EachFrame() => WhenEnabled();
}

/// <summary>The gold that killing every enemy is worth.</summary>
public sealed class ResultMaxGoldShower : ResultFigure
{
    protected override int FigureOf(BattleResult result) => result.StartParams.EnemiesCount * result.StartParams.ResultHandler.FragsGoldMultiplier;
}

/// <summary>The gold that one kill is worth.</summary>
public sealed class ResultPriceGoldShower : ResultFigure
{
    protected override int FigureOf(BattleResult result) => result.StartParams.ResultHandler.FragsGoldMultiplier;
}
