/*
 * Opens the arena window from its packaged node and switches the fight button off and on, to check
 * that ButtonContentFader dims the button's contents with it and restores their exact colours.
 */
using Varnholt.Game.Battle.Arenas;
using Varnholt.Game.Shell.Display;

namespace Varnholt.Content.Tests.Screens;

public sealed class ArenaWindowTests : AccountScreenTest
{
    [Fact]
    public void TheWayInDimsItsLetteringAndPicturesWithItselfAndBrightensThemAgain()
    {
        var window = Stage.Instantiate(Screen(0, Resources.Require<Node>(UiManageablePanelStorage.PathOf(UiManageablePanelType.Arena))));
        Host.RunFrames();
        var fight = window.GetInChildren<DMSettings>()!.startDmButton;
        var fader = fight.Require<ButtonContentFader>();
        var shown = fader.colorSettings.ConvertAll(entry => entry.graphic.Color);
        // Both kinds have to be among the entries, or the checks below could pass without covering
        // lettering or pictures.
        Assert.Contains(fader.colorSettings, entry => entry.graphic is Label);
        Assert.Contains(fader.colorSettings, entry => entry.graphic is Image);

        fight.IsInteractable = false;
        Host.RunFrames();
        Assert.All(fader.colorSettings, entry => Assert.True(entry.graphic.Color.A < entry.enabledColor.A && entry.graphic.Color == entry.disabledColor));

        fight.IsInteractable = true;
        Host.RunFrames();
        Assert.Equal(shown, fader.colorSettings.ConvertAll(entry => entry.graphic.Color));
        // The button's own greying is off, so the dimming comes from the fader's colours.
        Assert.False(fight.GreysWhenDisabled);
    }
}
