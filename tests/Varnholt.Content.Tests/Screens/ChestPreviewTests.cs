/*
 * Taps a chest preview open, shut and open again, and follows its popup. While open, the popup is
 * the last child of the container but keeps its place beside the chest; once shut, it is back
 * under the chest. The chest moves between the taps, so the second opening shows that the place is
 * worked out anew.
 */
using Varnholt.Content.Screens;
using Varnholt.Content.Screens.Menu;
using Varnholt.Game.Ui.Store.Chests;

namespace Varnholt.Content.Tests.Screens;

public sealed class ChestPreviewTests : AccountScreenTest
{
    static readonly PointerEvent Tap = new(default, default, default, MouseButton.Left, null);

    [Fact]
    public void ItsContentsPopUpOverTheContainerWhereTheyHangAndComeBackUnderTheChestWhereverItMovedToOpenBesideItAgain()
    {
        // Small and far from the centred chest, so a popup placed by its container instead of by
        // the chest would be noticed.
        var popups = Box().Sized(40, 40).AtTopLeft(0, 0);
        var chest = RewardScreens.ChestPreview();
        var row = Row(chest).AtCenter();
        Stage.Place(Screen(0, row, popups));
        chest.Init(EntityProfilesDb.Require<RandomRewardProfile>(ChestIds.Common), popups);
        Host.RunFrames();
        var popup = chest.GetCurrentChestDescription().Node;
        // The local place is compared once the popup is back under the chest, the world place
        // while it has another parent.
        var hangs = popup.LocalPosition;
        var (above, below) = (popup.Position, row.Position);

        chest.ButtonDown(Tap);
        Host.Run(0.3f);
        chest.ButtonUp(Tap);
        Host.Run(1);
        Assert.True(popup.IsActiveSelf);
        Assert.Same(popups, popup.Parent);
        Assert.Same(popup, popups.Children[^1]);
        Assert.True(Vector3.Distance(above, popup.Position) < 0.5f, "the popup stays where it hangs from the chest, even beyond its container");

        // The chest moves on, as in a scrolled list, while its popup stays up.
        row.Position = below + new Vector3(300, 0, 0);
        chest.ButtonDown(Tap);
        chest.ButtonUp(Tap);
        Assert.False(popup.IsActiveSelf);
        Assert.Same(chest.Node, popup.Parent);
        Assert.Equal(hangs, popup.LocalPosition);

        // Opened again, it hangs from the chest where the chest now is, not where the chest stood when it last opened.
        chest.ButtonDown(Tap);
        chest.ButtonUp(Tap);
        Host.Run(1);
        Assert.True(Vector3.Distance(above + new Vector3(300, 0, 0), popup.Position) < 0.5f, "the popup to open beside the chest that moved");
    }
}
