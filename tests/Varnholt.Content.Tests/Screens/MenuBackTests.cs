using Varnholt.Game.Ui.Store;
using Varnholt.Game.Ui.Store.Chests;

namespace Varnholt.Content.Tests.Screens;

public sealed class MenuBackTests : AccountScreenTest
{
    public MenuBackTests()
    {
        PlayerDataManager.GetServerTime = () => DateTime.UtcNow;
        // The stack of windows outlives a menu, as it does a battle; each test starts from the root.
        MainMenuManager.WindowPrefabStack.Clear();
    }

    public override void Dispose()
    {
        PlayerDataManager.GetServerTime = null;
        base.Dispose();
    }

    /// <summary>
    /// The opt-in window closes at the end of the frame of its OK press, and closes itself: pressed twice in that frame, as a double click
    /// does when frames are slow, it takes one step back, where two would close the window beneath it too; and a window that opened over
    /// it in that frame stays, where a plain step back would close that one in its place.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOptInWindowClosesItselfAloneHoweverItsFrameGoes(bool coveredInTheFrame)
    {
        SceneLoader.Load((int)SceneId.MainMenu);
        Host.Run(3);
        var menu = MainMenuManager.Inst;
        menu.ShowWindow(UiManageablePanelType.StoryPanel);
        Host.RunFrames();
        OptIn().ShowAsOverlay();
        Host.RunFrames();

        var window = Stage.Find<GetNotifiedWindow>()!;
        window._okButton.Click();
        window._okButton.Click();
        if (coveredInTheFrame) OptIn().ShowAsOverlay();
        Host.RunFrames(3);

        Assert.True(window.IsDestroyed);
        Assert.Equal(coveredInTheFrame ? 1 : 0, Stage.FindAll<GetNotifiedWindow>().Count);
        Assert.Equal(UiManageablePanelType.StoryPanel, MainMenuManager.GetWindowType(menu.ActiveWindows[0].panel));
    }

    /// <summary>
    /// Closing the root window beneath an overlay asks whether to quit, and No leaves no window in the main area. A step back from the
    /// overlay then closes it and brings the root window back, where asking once more would list the closed overlay as the main window
    /// and leave the menu empty for good.
    /// </summary>
    [Fact]
    public void BackFromAnOverlayOverAnEmptyRootBringsTheRootBack()
    {
        SceneLoader.Load((int)SceneId.MainMenu);
        Host.Run(3);
        var menu = MainMenuManager.Inst;
        var root = menu.ActiveWindow!;
        OptIn().ShowAsOverlay();
        Host.RunFrames();
        menu.CloseWindow(root);
        Host.RunFrames();
        Assert.True(MessagesManager.IsActiveDialog);
        MessagesManager.Back();
        Host.RunFrames();
        Assert.True(root.IsDestroyed);

        menu.ShowPrevWindow(byBackButton: true);
        Host.RunFrames();

        Assert.False(MessagesManager.IsActiveDialog);
        Assert.Equal(UiManageablePanelType.MainMenu, MainMenuManager.GetWindowType(menu.ActiveWindow));
        Assert.All(menu.ActiveWindows, open => Assert.False(open.panel.IsDestroyed));
    }

    static Node OptIn() => Resources.Require<Node>("Windows/GetNotified");
}
