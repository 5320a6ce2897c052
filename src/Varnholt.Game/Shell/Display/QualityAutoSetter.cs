namespace Varnholt.Game.Shell.Display;

/// <summary>Applies the saved quality level, choosing one from the machine's memory and cores when none is saved.</summary>
public sealed class QualityAutoSetter : Component
{
    /// <summary>One for each level; all but the current one are dimmed.</summary>
    public Toggle[] qualityToggles = [];

    public static int ChooseLevel(int memoryMegabytes, int cores, int levels) =>
        Math.Min(levels - 1, memoryMegabytes < 1000 ? 0 : cores < 4 ? 1 : cores < 6 ? 2 : 3);

    protected override void WhenStarted()
    {
        QualitySettingsParam.OnQualityChanged += Apply;
        StartRoutine(ApplySaved());
    }

    protected override void WhenDestroyed() => QualitySettingsParam.OnQualityChanged -= Apply;

    IEnumerable<Wait> ApplySaved()
    {
        yield return Wait.EndOfFrame;
        Apply(QualitySettingsParam.SavedQualitySetting);
    }

    void Apply(int level)
    {
        if (level < 0)
        {
            QualitySettingsParam.SavedQualitySetting = ChooseLevel(Device.MemoryMegabytes, Environment.ProcessorCount, Quality.Levels.Count);
            return;
        }
        Quality.Level = Math.Min(level, Quality.Levels.Count - 1);
        foreach (var (index, toggle) in qualityToggles.Index()) toggle.GetInChildren<Image>()?.Alpha = index == Quality.Level ? 1 : 0.5f;
    }
}
