/*
 * Offers build facts from one shared asset, page addresses from the deployment settings, and
 * player values that are read from and written to the preferences on each access. It also pauses
 * the game through the clock.
 */
using Varnholt.Protocol;

namespace Varnholt.Game.Shell.Settings;

/// <summary>Facts about this build: its default language and the addresses of its pages.</summary>
public sealed class AppInfo : Asset
{
    public const string AppInfoSettingsAssetName = "AppInfo";

    public LANGUAGE DefaultLanguage;

    bool pause;

    public enum LANGUAGE { None, English, Russian, Spanish, Chinese, Portuguese, French, German, Italian }

    /// <summary>
    /// Loaded on first use and then kept. If there is no such asset, a blank one is kept instead,
    /// so callers get no null.
    /// </summary>
    public static AppInfo Instance => field ??= Resources.Load<AppInfo>(AppInfoSettingsAssetName) ?? new();

    public static string PlayerName { get => Preferences.GetString("AppPlayerName", "New Player"); set => Preferences.SetString("AppPlayerName", value); }
    public static int Rating { get => Preferences.GetInt("AppRating"); set => Preferences.SetInt("AppRating", value); }
    public static float MusicVolume { get => Preferences.GetFloat("AppMusicVolume", 1); set => Preferences.SetFloat("AppMusicVolume", value); }
    public static float SoundVolume { get => Preferences.GetFloat("AppSoundVolume", 1); set => Preferences.SetFloat("AppSoundVolume", value); }

    public string AppUrl => DeploymentSettings.Current.StoreUrl;
    public string AccountUrl => DeploymentSettings.Current.PublisherUrl;
    public string FacebookPublicUrl => DeploymentSettings.Current.SocialUrl;
    /// <summary>
    /// Resolved, unlike the three addresses above, because this setting may be a path to a page in
    /// the game's folder.
    /// </summary>
    public string PrivacyPolicyUrl => WebPages.Resolve(DeploymentSettings.Current.PrivacyUrl);
    public string TermsOfUseUrl => WebPages.Resolve(DeploymentSettings.Current.TermsUrl);

    public bool Pause
    {
        get => pause;
        // Sets the field and the clock in one step. Ending a pause sets the scale to 1, whatever
        // it was before the pause.
        set => Clock.Scale = (pause = value) ? 0 : 1;
    }
}
