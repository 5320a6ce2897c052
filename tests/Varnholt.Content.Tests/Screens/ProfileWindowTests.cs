using Varnholt.Game.Ui.Inventory.Cameras;
using Varnholt.Game.Ui.Inventory.Hair;
using Varnholt.Game.Ui.Menu.Profile;

namespace Varnholt.Content.Tests.Screens;

public sealed class ProfileWindowTests : AccountScreenTest
{
    public ProfileWindowTests()
    {
        // The pages turn the menu's camera, which needs nothing here but its points.
        var camera = new ArmoryMenuCameraController();
        foreach (var point in typeof(ArmoryMenuCameraController).GetFields().Where(field => field.FieldType == typeof(Node)))
            point.SetValue(camera, new Node(point.Name));
        Stage.Place(new Node("Camera").With(camera));
    }

    /// <summary>
    /// The page's name is shown as the account has it, whatever colour was saved or is being tried; the slider previews the colour on a
    /// name of its own, and opening the page or hiding the slider changes neither.
    /// </summary>
    [Fact]
    public void TheNameColourIsPreviewedBesideTheNameAndNeverOnIt()
    {
        PlayerDataManager.AddChangeDisplayName();
        PlayerDataManager.SetColorDisplayName(0.6f);
        var page = Open(ProfileWindow.NameTab).GetInChildren<NickNamePanel>()!;
        var plain = Template(ProfileWindow.NameTab).Require<NickNamePanel>().displayNameText!.Color;
        var slider = page.changeNameColorPanel;
        Assert.Equal(plain, page.displayNameText!.Color);

        page.changeNameColorButton.Click();
        Host.RunFrames();
        slider.Require<Slider>().Value = 0.2f;
        Assert.Equal((plain, NicknamePrefabAsset.Gradient.Evaluate(0.2f)), (page.displayNameText.Color, slider.nickName.Color));

        // Hidden unapplied, the slider comes back on the saved colour.
        page.changeNameColorButton.Click();
        page.changeNameColorButton.Click();
        Host.RunFrames();
        Assert.Equal((plain, NicknamePrefabAsset.Gradient.Evaluate(0.6f)), (page.displayNameText.Color, slider.nickName.Color));

        slider.Require<Slider>().Value = 0.2f;
        slider.applyButton.Click();
        Host.RunFrames();
        Assert.Equal((0.2f, false, plain), (PlayerDataManager.ColorDisplayName(), slider.panel.IsActiveSelf, page.displayNameText.Color));
    }

    /// <summary>
    /// The window's back step asks its page alone. The barber's page is its hairstyle panel, so leaving it by back forgets the sliders'
    /// unsaved values, which a change of tab keeps.
    /// </summary>
    [Fact]
    public void BackLeavesTheBarberForgettingItsUnsavedLooksWhichATabChangeKeeps()
    {
        var saved = PlayerDataManager.GetCurrentAccount().GetSelectedCharacterProperty().CurrentHair.Id;
        var window = Open(ProfileWindow.HairTab).GetInChildren<ProfileWindow>()!;
        Assert.Same(window.windowContainer.Children.Single().Get<HairstylePanel>(), Barber());
        Barber().selectTypeHair.CurrentSlider.Value = saved + 1;

        window.ChangeCurrentWindow(ProfileWindow.StatsTab, null);
        window.ChangeCurrentWindow(ProfileWindow.HairTab, null);
        Host.RunFrames();
        Assert.Equal(saved + 1, Barber().selectTypeHair.CurrentSlider.Value);

        Assert.True(window.Back());
        window.ChangeCurrentWindow(ProfileWindow.StatsTab, null);
        window.ChangeCurrentWindow(ProfileWindow.HairTab, null);
        Host.RunFrames();
        Assert.Equal(saved, Barber().selectTypeHair.CurrentSlider.Value);

        HairstylePanel Barber() => Stage.Find<HairstylePanel>()!;
    }

    [Fact]
    public void BackIsNotAskedOfWhatLiesInsideThePage()
    {
        var page = new RectNode("Page").With(new RectNode("Inside").With(new Refuses()));
        var window = new ProfileWindow { windowContainer = new RectNode("Container"), _windowsPrefubs = [page] };
        ProfileWindow.SetPanelIndex(0);
        Stage.Place(Screen(0, new RectNode("Window").With(window.windowContainer, window)));
        Host.RunFrames();

        Assert.NotNull(Stage.Find<Refuses>());
        Assert.True(window.Back());
    }

    Node Open(int tab)
    {
        ProfileWindow.SetPanelIndex(tab);
        var window = Stage.Instantiate(Screen(0, Resources.Require<Node>(UiManageablePanelStorage.PathOf(UiManageablePanelType.ProfileWindow))));
        Host.RunFrames();
        return window;
    }

    static Node Template(int tab) =>
        Resources.Require<Node>(UiManageablePanelStorage.PathOf(UiManageablePanelType.ProfileWindow)).GetInChildren<ProfileWindow>(true)!._windowsPrefubs[tab];

    sealed class Refuses : Component, IBackHandler
    {
        public bool Back() => false;
    }
}
