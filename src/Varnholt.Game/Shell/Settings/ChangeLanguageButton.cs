/*
 * Sets up one entry of the language list. A click asks for confirmation, and only a yes changes
 * the language, empties the menu's window stack and switches the scene. The current language gets
 * a marking sprite instead of a click handler.
 */
namespace Varnholt.Game.Shell.Settings;

/// <summary>One language of the list. Choosing it asks first, then rebuilds everything through the loading scene.</summary>
public sealed class ChangeLanguageButton : Component
{
    const string KEY_SETTING_LANGUAGE_CHANGE = "settings@language@change";
    const string KEY_GDPR_WITHDRAWAL_YES = "GdprWithdrawYes";
    const string KEY_CANCEL = "cancel";

    public Button button = null!;
    public Sprite currentLanguageSprite = null!;
    public Label currentText = null!;

    public void Init(string language, string languageNameShow, bool isCurrentLanguage)
    {
        Node.Name = language;
        currentText.Text = languageNameShow;
        if (isCurrentLanguage) button.GetInChildren<Image>()!.Sprite = currentLanguageSprite;
        else button.Clicked.Add(() => MessagesManager.ShowBigDialog("", KEY_SETTING_LANGUAGE_CHANGE, KEY_GDPR_WITHDRAWAL_YES, KEY_CANCEL, Answer));

        void Answer(bool confirmed)
        {
            if (confirmed) Change(language);
        }
    }

    static void Change(string language)
    {
        Languages.ChangeLanguage(language);
        // The stack is static, so its entries would otherwise outlast the scene switch and carry
        // over into the rebuilt menu.
        MainMenuManager.WindowPrefabStack.Clear();
        SceneSwitcher.SwitchScene(SceneId.None);
    }
}
