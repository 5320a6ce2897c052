/*
 * Follows the settings through three launches: they are changed on screen, found again after a
 * restart along with a withdrawal of consent, and the renewed consent is checked once more. What
 * the player picked is carried over with Remember and Recall, while the game has to keep its own
 * copy. Each launch relies on the state left by the one before, so their order matters.
 */
using Varnholt.Game.Shell.Display;
using Varnholt.Game.Shell.Settings;
using Varnholt.Game.Ui.Toolkit.Widgets;

namespace Varnholt.Dev.Journeys.Menu;

/// <summary>Language, sound, quality and camera are changed through the screen and are still so after a restart; consent can be withdrawn.</summary>
sealed class SettingsJourney : Journey
{
    const string Gear = "MainMenuHeader/settingButton";
    const string Window = "VarnholtMenuSetting";

    public override string Name => "settings";

    public override IReadOnlyList<Action<Player>> Launches => [ChangesEverything, FindsItAgainAndWithdraws, IsAskedForConsentNoMore];

    static void ChangesEverything(Player player)
    {
        player.StartInMenu();
        var settings = Open(player);
        // Effects and blood are switched off and music is left alone. This mix is what
        // ShowsTheSwitches, the sound check and the second launch expect.
        player.Click(settings.EffectsToggle);
        player.Click(settings.BloodToggle);
        ShowsTheSwitches(player, settings);
        player.Drag($"{Window}/SensitivitySlider", new(110, 0));
        player.Drag($"{Window}/CameraAngleSlider", new(-90, 0));
        // The drags must move the sliders clearly, one up and one down, so that untouched values
        // could not pass for saved ones after the restart.
        player.Expect(settings.SensitivitySlider.Value > 1.3f && settings.CameraAngleSlider.Value < 0.7f);
        player.Remember("camera", new Vector2(settings.SensitivitySlider.Value, settings.CameraAngleSlider.Value));

        // Picks a level other than the current one, so that the choice is a real change: from 1 it
        // goes to 2, from any other level to 1.
        var quality = Quality.Levels[Quality.Level == 1 ? 2 : 1];
        var list = Stage.Find<QualityDropdown>()!.Require<Dropdown>();
        player.Click("QualityDropdown");
        player.Press(Key.Escape);
        // The first Escape belongs to the open list: the window stays and the level is unchanged.
        player.Expect(player.Sees(Window) && !list.IsOpen && list.Value == Quality.Level, "Escape to close only the graphics list");
        player.Click("QualityDropdown");
        player.Click<Toggle>(option => option.GetInChildren<Label>()?.Text == XLocalization.Get(quality.Name + "Quality"));
        // Has to come before ExpectSoundAndQuality, which recalls this value.
        player.Remember("quality", quality.Index);
        ExpectSoundAndQuality(player);

        player.Click("ShowCurrentLanguage");
        player.Press(Key.Escape);
        player.Expect(player.Sees(Window) && !player.Sees("ShowListLanguage"), "Escape to close only the language list");
        SwitchesTo(player, Language.Russian);
        // Choosing a language leads back to the main menu, so the settings are opened again for
        // the next one. Chinese comes last and is the language that the next launch looks for.
        Open(player);
        SwitchesTo(player, Language.Chinese);
    }

    static void FindsItAgainAndWithdraws(Player player)
    {
        player.StartGame();
        player.WaitForMenu();
        player.ExpectEqual(Language.Chinese, Languages.GetCurrentLanguage());
        ExpectSoundAndQuality(player);
        var settings = Open(player);
        player.Picture("settings");
        player.Expect(settings is { MusicToggle.IsOn: true, EffectsToggle.IsOn: false, BloodToggle.IsOn: false });
        // Compared exactly, so the slider values must come through saving and loading without
        // being rounded.
        player.ExpectEqual(player.Recall<Vector2>("camera"), new(settings.SensitivitySlider.Value, settings.CameraAngleSlider.Value));

        OpensTheShippedPages(player);
        player.Click($"{Window}/Close");
        player.WaitForWindow(UiManageablePanelType.MainMenu);
        Open(player);
        player.Click<Button>(button => button.Node.Name == "GdprWithdraw");
        player.Expect(!MessagesManager.IsActiveDialog, "consent withdrawn without a question");
        player.WaitForMenu();
        player.Expect(player.Sees("GdprAccept"), "the consent dialog again");

        // The back key goes past the consent dialog to the menu, which asks whether to quit.
        player.Press(Key.Escape);
        player.Run(0.5f);
        player.Expect(player.Sees("GdprAccept") && player.SeesText(XLocalization.Get("confirmExitText")), "Escape to reach the menu behind the consent dialog");
        // This press takes away only the question whether to quit; the consent dialog stays and is
        // accepted below, which the third launch depends on.
        player.Press(Key.Escape);
        player.WaitUntil(() => !MessagesManager.IsActiveDialog);
        player.Click("GdprAccept");
        player.ExpectEqual(GdprState.Accepted, GdprDialog.State);
    }

    static void IsAskedForConsentNoMore(Player player)
    {
        player.StartGame();
        player.WaitForMenu();
        player.Expect(!player.Sees("GdprAccept"));
    }

    /// <summary>The privacy notice and the terms are pages that come with the game, and the community's link shows beside them.</summary>
    static void OpensTheShippedPages(Player player)
    {
        List<Uri> opened = [];
        // Collects the addresses instead of opening a browser, so that they can be examined.
        WebPages.Browser = opened.Add;
        player.Click($"{Window}/GdprPrivacy");
        player.Click($"{Window}/GdprTerms");
        // The pattern allows exactly two addresses, in the order of the clicks, and both must be
        // files that exist on disk.
        player.Expect(opened is [{ IsFile: true } privacy, { IsFile: true } terms] && File.Exists(privacy.LocalPath) && File.Exists(terms.LocalPath)
            && privacy.LocalPath.EndsWith("privacy.html") && terms.LocalPath.EndsWith("terms.html"), $"the shipped pages, not {string.Join(", ", opened)}");
        player.Expect(player.Sees($"{Window}/settings@community"), "the community's link");
    }

    /// <summary>
    /// Works from the main menu, where the gear shows. The short run gives the window time to open
    /// before its controls are clicked or dragged.
    /// </summary>
    static VarnholtMenuSetting Open(Player player)
    {
        player.Click(Gear);
        player.Run(0.4f);
        return player.WaitFor<VarnholtMenuSetting>();
    }

    /// <summary>Each switch says its state in words and by the colour of its track; the player's id stands after its name.</summary>
    static void ShowsTheSwitches(Player player, VarnholtMenuSetting settings)
    {
        // The expected states are those that ChangesEverything has just set, so this check is only
        // valid after its two clicks.
        foreach (var (toggle, isOn) in new[] { (settings.MusicToggle, true), (settings.EffectsToggle, false), (settings.BloodToggle, false) })
        {
            var (words, track) = (toggle.Require<ToggleChangeText>(), toggle.Require<ToggleButton>());
            player.Expect(words.onText.Node.IsActive == isOn && words.offText.Node.IsActive != isOn, "a switch to say whether it is on");
            player.Expect(toggle.Require<Image>().Sprite == (isOn ? track.onSprite : track.offSprite), "a switch's track to show whether it is on");
        }
        player.Expect(player.SeesText(XLocalization.Get("settings@playerId") + ":"), "the player's id after its name");
        player.Picture("settings-switched");
    }

    /// <summary>
    /// Needs the settings window open and leaves the player on the main menu.
    /// </summary>
    static void SwitchesTo(Player player, Language language)
    {
        player.ChooseLanguage(language);
        player.ExpectEqual(language, Languages.GetCurrentLanguage());
        player.ExpectEqual(UiManageablePanelType.MainMenu, player.OpenWindowId);
        // Localisation keys such as settings@playerId contain an @, so a label that shows one has
        // missed its translation.
        player.Expect(!Stage.FindAll<Label>().Exists(label => label.Text.Contains('@')), "no raw keys");
    }

    static void ExpectSoundAndQuality(Player player)
    {
        // Asks the mixer itself, not the switches: music must play at full level, 0 decibels, and
        // effects must be silent.
        player.ExpectEqual((0, Mixer.SilentDecibels), (Mixer.GetDecibels(AudioGroup.Music), Mixer.GetDecibels(AudioGroup.Effects)));
        player.ExpectEqual(player.Recall<int>("quality"), Quality.Level);
    }
}
