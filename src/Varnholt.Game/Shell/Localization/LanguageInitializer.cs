namespace Varnholt.Game.Shell.Localization;

/// <summary>Applies the language after the tutorial if nothing has yet.</summary>
public sealed class LanguageInitializer : Component
{
    protected override void WhenStarted()
    {
        if (!PlayerDataManager.IsTutorialCompleted() || Languages.IsInitialized) return;

        Log.Info("[LanguageInit] Init language manually");
        Languages.Init();
    }
}
