/*
 * Wires the name area of the profile: rename buttons, the portrait chooser and the name colour
 * slider. Starting subscribes to name changes and then runs Init, which prepares the colour panel,
 * sets the buttons' actions and writes the name.
 */
using Varnholt.Game.Online;

namespace Varnholt.Game.Ui.Menu.Profile;

/// <summary>The player's name, with the ways to change it, its colour and the portrait.</summary>
public sealed class NickNamePanel : Component
{
    public Label? displayNameText;
    public Button[] renameRequestButtons = [];
    public Button changePlayerIconButton = null!, changeNameColorButton = null!;
    public ChangeIconPanel changeIconPanel = null!;
    public SliderSelectColorNickname changeNameColorPanel = null!;

    public void Init()
    {
        changeNameColorPanel.Init();
        changeNameColorPanel.HideSlider();
        // The colour button is visible only when the account may change its name colour, as judged
        // at the time of Init.
        changeNameColorButton.Node.SetActive(PlayerDataManager.IsAvailableChangeColorDisplayName());
        changeNameColorButton.Rewire(changeNameColorPanel.Toggle);
        changePlayerIconButton.Rewire(changeIconPanel.OpenPanel);
        foreach (var button in renameRequestButtons)
            button.Rewire(RenameRequest);
        UpdateDisplayName();
    }

    public void RenameRequest() => MessagesManager.ShowRenamePanel();

    /// <summary>
    /// The text is read from CloudSaver rather than from the argument, so the event and the plain
    /// call in Init show the same name.
    /// </summary>
    public void UpdateDisplayName(string? newName = null) => displayNameText?.Text = CloudSaver.DisplayName;

    protected override void WhenStarted()
    {
        CloudSaver.OnDisplayNameChanged += UpdateDisplayName;
        Init();
    }

    protected override void WhenDestroyed() => CloudSaver.OnDisplayNameChanged -= UpdateDisplayName;
}
