/*
 * Runs one routine per requested scene, through delay, begin event, load and completion event. The
 * index stays in the jobs table until the load is done, so a repeated request meanwhile is
 * dropped.
 */
namespace Varnholt.Game.Shell.Framework;

/// <summary>Loads scenes as delayed jobs, one for each build index, and reports on them.</summary>
public sealed class AsynchSceneLoader : SoleComponent<AsynchSceneLoader>
{
    public int startSceneIndex = 1;

    readonly Dictionary<int, SceneLoad?> _jobs = [];

    /// <summary>Raised with the active scene's index and the new one's.</summary>
    public static event Action<int, int>? OnLoadingBegin;

    public static event Action<int>? OnLoadingComleted;

    /// <summary>
    /// Null entries, still in their delay, don't count towards the minimum; with no load under way
    /// the result is 1.
    /// </summary>
    public static float CurrentProgress => Instance?._jobs.Values.Min(load => load?.Progress) ?? 1;

    public void StartLoadScene(int index, float delay = 0)
    {
        if (_jobs.TryAdd(index, null)) StartRoutine(RunJob(index, delay));
    }

    public void StartLoadScene(string name, float delay = 0) => StartLoadScene(ScenesController.IndexOf(name), delay);

    protected override void WhenStarted()
    {
        Quality.TargetFrameRate = 60;
        Device.KeepsScreenAwake = true;
        StartLoadScene(startSceneIndex, 0.03f);
    }

    IEnumerable<Wait> RunJob(int index, float delay)
    {
        yield return Wait.RealSeconds(delay);
        OnLoadingBegin?.Invoke(Engine.Scenes.SceneLoader.Active?.Index ?? 0, index);
        var load = _jobs[index] = Engine.Scenes.SceneLoader.Load(index);
        yield return Wait.Until(() => load.IsDone);
        // Removed before the event, so that a handler may request the same scene again.
        _jobs.Remove(index);
        OnLoadingComleted?.Invoke(index);
    }
}
