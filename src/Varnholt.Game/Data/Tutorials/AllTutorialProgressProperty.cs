namespace Varnholt.Game.Data.Tutorials;

/// <summary>The step reached in every tutorial, in a compact form.</summary>
public sealed class AllTutorialProgressProperty
{
    [SavedAs("tP")] public List<TutorialProgressProperty> TutorialProgressProperties { get; set; } = [];
}

/// <summary>The step reached in one tutorial.</summary>
public sealed class TutorialProgressProperty
{
    [SavedAs("id")] public int TutorialId { get; set; } = -1;
    int c;
    [SavedAs("i")] public int LastIndexStepCompleted { get; set; }

    public bool IsCompleted { get => c == 1; set => c = value ? 1 : 0; }
}
