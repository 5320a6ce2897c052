namespace Varnholt.Game.Ui.Toolkit.Levels;

/// <summary>Shows a description at a click on its button and hides it at the next click anywhere.</summary>
public sealed class SkillPointsDescriptionPanelController : Component
{
    public Button btnShowDescriptionDialog = null!;
    public Node descriptionPanel = null!;

    DismissiblePopup Popup => field ??= new(descriptionPanel);

    protected override void WhenStarted()
    {
        btnShowDescriptionDialog.Clicked.Add(Popup.Switch);
        descriptionPanel.SetActive(false);
    }

    protected override void EachFrame() => Popup.Tick(clickCountsAfter: 0.3f);
}
