/*
 * Opens the layout editor on an account whose saved layout names control types the game does not
 * know, and applies it at once. The editor's list and the saved layout must then both hold just
 * the controls in Arranged.
 */
using Varnholt.Content.Screens.Hud;
using Varnholt.Game.Combat.Fighters.Arranging;

namespace Varnholt.Content.Tests.Screens;

public class BattleLayoutTests : AccountScreenTest
{
    // An earlier build let block, dodge and jump be arranged too, and saved their places under the three ids after the last one.
    const string EarlierLayout = """
        {"configurableElementProperties":[
            {"type":67,"anchoredPosition":{"x":-40,"y":200}},
            {"type":25,"anchoredPosition":{"x":-300,"y":150},"scale":1.2},
            {"type":68,"anchoredPosition":{"x":-90,"y":60}},
            {"type":69,"anchoredPosition":{"x":200,"y":60}}]}
        """;

    // Block, dodge and jump stay where the battle screen puts them.
    static readonly UiManageableElementType[] Arranged =
    [
        UiManageableElementType.ConfigurableAttackButton, UiManageableElementType.HeavyAttackButton, UiManageableElementType.KickButton,
        UiManageableElementType.PickUpButton, UiManageableElementType.Joystick, UiManageableElementType.ChangeTargetButton,
        UiManageableElementType.CancelTarget, UiManageableElementType.PauseButton, UiManageableElementType.PlayerFightingStats,
        UiManageableElementType.TargetFightingStats, UiManageableElementType.AttackPowerSlider,
    ];

    [Fact]
    public void ALayoutWithPlacesOfControlsTheGameDoesNotKnowOpensWithoutThemAndKeepsTheRest()
    {
        // Set before the editor is made, so that it opens on the earlier layout.
        PlayerDataManager.CurrentAccountModel = FieldJson.Read<AccountModel>(EarlierLayout);

        var editor = Stage.Instantiate(Resources.Require<Node>(HudLayoutScreen.Path)).GetInChildren<ConfigureUiWindow>()!;
        Host.RunFrames();
        // Nothing was moved, so what is saved now is what the editor made of the earlier layout.
        editor.Apply();

        var saved = PlayerDataManager.GetCurrentAccount().ConfigurableElementProperties;
        // Both sides are sorted: the order is free, but a missing, extra or doubled control fails.
        Assert.Equal(Arranged.Order(), editor.elementsToConfigure.Order());
        Assert.Equal(Arranged.Order(), saved.Select(element => element.Type).Order());
        var kick = saved.Single(element => element.Type == UiManageableElementType.KickButton);
        // The figures of the entry with type 25, the one the editor has to carry over.
        Assert.Equal((new Vector2(-300, 150), 1.2f), (kick.AnchoredPosition, kick.Scale));
    }
}
