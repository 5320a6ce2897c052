using Varnholt.Game.Online;

namespace Varnholt.Game.Ui.Toolkit.Dialogs;

/// <summary>Lets the player choose a display name and sends it to the backend.</summary>
public sealed class RenameDialog : MessagePanel
{
    const string LengthRuleKey = "chat_nameParameterLength";

    public Label titleText = null!;
    public Label descriptionText = null!;
    public Button buttonOk = null!;
    public Label buttonOkText = null!;
    public TextField inputField = null!;
    public Sprite disabledButtonSprite = null!;
    public Sprite enabledButtonSprite = null!;
    public int minSymbols = 3;
    public int maxSymbols = 16;
    public int maxAttempts = 2;
    public Node loadingSpinner = null!;

    int currentRenameAttempts;

    public static event Action? OnRenameCompleted;

    /// <summary>Raised when the dialog gives up after too many failed requests.</summary>
    public static event Action? OnRenameFailed;

    public bool Loading
    {
        get => loadingSpinner.IsActiveSelf;
        set
        {
            buttonOk.Node.SetActive(!value);
            loadingSpinner.SetActive(value);
        }
    }

    public void Show() => Show(Close);

    /// <summary>Only a rename or giving up ends this showing.</summary>
    public void ShowWithNoCallsOnBack() => Show(null);

    protected override void WhenStarted()
    {
        inputField.Changed.Add(OnTextChanged);
        inputField.Submitted.Add(_ => Confirm());
    }

    void Show(Action? onBackdrop)
    {
        Open(onBackdrop);
        Loading = false;
        inputField.Text = "";
        inputField.Focus();
        buttonOk.Rewire(Confirm);
        OnTextChanged("");
        titleText.Text = XLocalization.Get("rename@title");
        descriptionText.Text = XLocalization.Get(LengthRuleKey);
        buttonOkText.Text = XLocalization.Get(MessagesManager.OkLocalizationKey);
    }

    void OnTextChanged(string text)
    {
        if (text.Length > maxSymbols) inputField.Text = text[..(char.IsLowSurrogate(text[maxSymbols]) ? maxSymbols - 1 : maxSymbols)];
        buttonOk.GetInChildren<Image>()!.Sprite = text.Length < minSymbols ? disabledButtonSprite : enabledButtonSprite;
    }

    void Confirm()
    {
        if (Loading) return;
        // Blanks alone are no name: the backend would refuse them, and the player would hear that it could not be reached.
        if (inputField.Text.Length < minSymbols || inputField.Text.Length > maxSymbols || string.IsNullOrWhiteSpace(inputField.Text))
        {
            Refuse(LengthRuleKey);
            return;
        }

        Loading = true;
        currentRenameAttempts++;
        // Without a login the request would never be answered.
        if (BackendClient.IsLoggedIn) CloudSaver.SetDisplayName(inputField.Text, _ => OnAccepted(), _ => OnRefused());
        else OnRefused();
    }

    void OnAccepted()
    {
        Loading = false;
        OnRenameCompleted?.Invoke();
        Close();
    }

    void OnRefused()
    {
        Loading = false;
        Refuse("in-apps-internet-description-v2");
        if (currentRenameAttempts <= maxAttempts) return;

        OnRenameFailed?.Invoke();
        Close();
    }

    /// <summary>Says why the name was not taken and hands the field back, so that the player can type on without clicking it first.</summary>
    void Refuse(string reasonKey)
    {
        MessagesManager.ShowOverlayMessageRed(XLocalization.Get(reasonKey));
        inputField.Focus();
    }
}
