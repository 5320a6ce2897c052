using Varnholt.Content.Screens.Hud;
using Varnholt.Game.Combat.Fighters.Arranging;

namespace Varnholt.Content.Tests.Screens;

public class BattleLayoutTests : ContentTest
{
    // The layout window offers what the battle screen marks as movable, so a button left unmarked cannot be arranged.
    [Fact]
    public void EveryButtonOfTheBattleScreenInEitherSetCanBeArranged()
    {
        var hud = BattleHud.Build();

        var fixedButtons = hud.Controls.GetAllInChildren<Button>(includeInactive: true)
            .Where(button => button.Node.GetInParents<ApplyUiElementConfiguration>() is null).Select(button => button.Node.Path);
        Assert.Empty(fixedButtons);
    }
}
