/*
 * Checks what the hairstyle panel charges, which slider moves it counts as a change, and when its
 * apply button is hidden. Barber builds the panel by hand from the selected character's saved
 * look, so a test has only to choose another hair id or move one slider. The kept look and the
 * gold are read back from the account that PlayerDataManager holds.
 */
using Varnholt.Game.Ui.Inventory.Cameras;
using Varnholt.Game.Ui.Inventory.Hair;

namespace Varnholt.Content.Tests.Screens;

public sealed class BarberTests : AccountScreenTest
{
    const int Price = 100;

    /// <summary>
    /// The price of a look is paid at every apply, also for the look that is already kept; and the apply button goes at once, so that a
    /// double click buys the look once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ApplyingPaysThePriceWhetherOrNotTheLookChangedAndTakesTheButtonAway(bool isChanged)
    {
        PlayerDataManager.AddCurrency(Currency.Gold, Price);
        var gold = PlayerDataManager.GetCurrency(Currency.Gold);
        // This must stay the object the apply writes to, since hair.Id is read again afterwards;
        // chosen is worked out before, while it still holds the old id.
        var hair = PlayerDataManager.GetCurrentAccount().GetSelectedCharacterProperty().CurrentHair;
        var chosen = isChanged ? hair.Id + 1 : hair.Id;
        var barber = Barber(chosen);

        barber.ApplyCustomize();

        Assert.Equal((chosen, gold - Price), (hair.Id, PlayerDataManager.GetCurrency(Currency.Gold)));
        Assert.False(barber.applyButton.Node.IsActiveSelf);
    }

    /// <summary>A colour is a change from 0.001 away from the kept one; a style only where the slider stands at another whole number.</summary>
    [Theory]
    [InlineData(false, 0.0005f, false)]
    [InlineData(false, 0.001f, true)]
    [InlineData(true, 0.5f, false)]
    [InlineData(true, 1f, true)]
    public void ASliderCountsAsChangedOnlyWhereItChoosesAnotherLook(bool isStyle, float moved, bool isChange)
    {
        var barber = Barber(Hair.Id);
        CustomizeSlider slider = isStyle ? barber.selectTypeHair : barber.selectColorHair;

        // No listener hears of the move, so the change has to be seen by comparing the slider with
        // the kept look when IsChange is asked.
        slider.CurrentSlider.SetWithoutNotice(slider.CurrentSlider.Value + moved);

        Assert.Equal((isChange, isChange), (slider.IsChange, barber.IsNeedBuy));
    }

    [Fact]
    public void TheApplyButtonIsJudgedInTheFrameInWhichThePanelOpens()
    {
        var (root, start, face) = (new Node(), new Node(), new Node());
        Stage.Place(new Node().With(new ArmoryMenuCameraController { _rootCamPositons = root, _startCameraTransform = start, faceCameraTransform = face }));
        var barber = Barber(Hair.Id);
        // Only this test puts the panel on the stage; the other two use it while its node stands
        // alone.
        Stage.Place(barber.Node);

        // One frame and no more, so a button that hid itself a frame late would be caught. The
        // sliders stand at the kept look, which leaves nothing to buy.
        Host.RunFrames(1);

        Assert.False(barber.applyButton.Node.IsActiveSelf);
    }

    static CustomizeItemProperty Hair => PlayerDataManager.GetCurrentAccount().GetSelectedCharacterProperty().CurrentHair;

    /// <summary>
    /// The style slider starts at hairId and the other three at the saved look, so an id other than
    /// the kept one makes the style the only change.
    /// </summary>
    static HairstylePanel Barber(int hairId)
    {
        var saved = PlayerDataManager.GetCurrentAccount().GetSelectedCharacterProperty();
        T Slider<T>(CustomizeTypeUi type, float value) where T : CustomizeSlider, new()
        {
            var node = new RectNode();
            node.Add(new Slider { Max = 100 }).SetWithoutNotice(value);
            return node.Add(new T { type = type });
        }
        return new RectNode().Add(new HairstylePanel
        {
            applyButton = new RectNode().Add(new Button()),
            randomizeButton = new RectNode().Add(new Button()),
            priceSprite = new RectNode().Add(new Image()),
            priceText = new RectNode().Add(new Label()),
            priceCustomize = Price,
            currencyCustomize = Currency.Gold,
            selectTypeHair = Slider<SliderSelectTypeCustomize>(CustomizeTypeUi.Hair, hairId),
            selectColorHair = Slider<SliderSelectColorCustomize>(CustomizeTypeUi.Hair, saved.CurrentHair.CharacterColor),
            selectTypeBeard = Slider<SliderSelectTypeCustomize>(CustomizeTypeUi.Beard, saved.CurrentBeard.Id),
            selectColorBeard = Slider<SliderSelectColorCustomize>(CustomizeTypeUi.Beard, saved.CurrentBeard.CharacterColor),
        });
    }
}
