/*
 * Writes the player's balance of one currency into the label on its own node, first at creation
 * and again on each data change, showing a negative balance as 0.
 */
namespace Varnholt.Game.Ui.Menu.Header;

/// <summary>Keeps its label at the player's balance of a currency.</summary>
public sealed class TournamentPointText : Component
{
    public Currency currency;

    protected override void WhenCreated()
    {
        Show();
        PlayerDataManager.OnChangeData += Show;
    }

    protected override void WhenDestroyed() => PlayerDataManager.OnChangeData -= Show;

    void Show() => Node.Require<Label>().Text = PlayerDataManager.ConvertCurrencyToString(Math.Max(0, PlayerDataManager.GetCurrency(currency)));
}
