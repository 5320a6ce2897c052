/*
 * Times each load from SceneSwitcher's StartedLoadingScene event to the engine's Loaded event and
 * folds it into an average kept in the preferences, which TipsController reads to decide how many
 * tips to show.
 */
namespace Varnholt.Game.Shell.Loading;

/// <summary>Keeps a running average of how long scenes take to load.</summary>
public sealed class SceneLoadTimeTracker : SoleComponent<SceneLoadTimeTracker>
{
    const string _averageAccurateLoadTimeKey = "AverageAccurateLoadTime";

    DateTime? _accurateStartLoadingTime;

    /// <summary>Seconds, or -1 before the first measurement.</summary>
    public static float AverageAccurateLoadTime
    {
        get => Preferences.GetFloat(_averageAccurateLoadTimeKey, -1);
        set => Preferences.SetFloat(_averageAccurateLoadTimeKey, value);
    }

    protected override void WhenChosen()
    {
        SceneSwitcher.StartedLoadingScene += StartMeasuring;
        SceneLoader.Loaded.Add(FinishMeasuring);
    }

    protected override void WhenDestroyed() => SceneSwitcher.StartedLoadingScene -= StartMeasuring;

    protected override void WhenFocusChanged(bool hasFocus)
    {
        if (!hasFocus) _accurateStartLoadingTime = null;
    }

    void StartMeasuring(int scene) => _accurateStartLoadingTime = Clock.LocalNow;

    void FinishMeasuring(SceneRecipe scene)
    {
        // Null without a start time, as after lost focus; the average is then left alone.
        var seconds = (float?)(Clock.LocalNow - _accurateStartLoadingTime)?.TotalSeconds;
        _accurateStartLoadingTime = null;
        // The newest load weighs half: an average of 4 and a load of 6 give 5.
        if (seconds is >= 0 and { } time) AverageAccurateLoadTime = AverageAccurateLoadTime < 0 ? time : (AverageAccurateLoadTime + time) / 2;
    }
}
