namespace Varnholt.Game.Debug.Tweaks;

/// <summary>Lists its node in the tweak panel, with its entries.</summary>
public sealed class ManagableObject : Component
{
    public List<ManagableData> ManagableDatas = [];

    public static event Action<ManagableObject>? OnStartObject;
    public static event Action<ManagableObject>? OnDestroyObject;

    /// <summary>An entry to try the panel with.</summary>
    public static void TestMethod() => Log.Info("Test Method");

    protected override void WhenCreated() => ManagableDatas.ForEach(entry => entry.Init());

    protected override void WhenStarted() => OnStartObject?.Invoke(this);

    protected override void WhenDestroyed() => OnDestroyObject?.Invoke(this);
}
