namespace Varnholt.Game.Battle.Results;

/// <summary>A part of an end panel, which shows something of the last result whenever it is enabled.</summary>
public abstract class ResultWidget : Component
{
    protected abstract void Show(BattleResult result);

    protected sealed override void WhenEnabled()
    {
        if (StaticBattleGenerator.LastResult is { } result) Show(result);
    }
}

/// <summary>Writes one figure of the last result on its own label.</summary>
public abstract class ResultFigure : ResultWidget
{
    /// <summary>Goes before the figure.</summary>
    public string append = "";

    protected abstract int FigureOf(BattleResult result);

    protected sealed override void Show(BattleResult result) => Node.Require<Label>().Text = $"{append}{FigureOf(result)}";
}
