/*
 * Tick walks managersOrder until one popup answers Pending, then holds the rest back until that
 * popup's status becomes Complete.
 */
namespace Varnholt.Game.Shell.Popups;

/// <summary>Asks the main menu's popups in turn, once a second after the tutorial, so that at most one shows at a time.</summary>
public sealed class ManagerOrder : Component
{
    public List<OrderedManager> managersOrder = [];

    OrderedManager? pendingManager;

    public static bool Stressed { get; private set; }

    public static void SetStress(bool value) => Stressed = value;

    protected override void WhenStarted()
    {
        if (PlayerDataManager.IsTutorialCompleted()) StartTicks();
        else PlayerDataManager.TutorialCompleted += StartTicks;
    }

    protected override void WhenDestroyed() => PlayerDataManager.TutorialCompleted -= StartTicks;

    void StartTicks()
    {
        // Unsubscribing here keeps a repeated event from starting a second timer.
        PlayerDataManager.TutorialCompleted -= StartTicks;
        CallEvery(1, 1, Tick);
    }

    void Tick()
    {
        if (MainMenuManager.IsBlockShowWindow) return;
        if (pendingManager != null && pendingManager.Status != CheckResultStatus.Complete) return;

        // Resumes after the last popup that was pending, so early ones do not take every turn:
        // with three, index 1 leads to 2 and index 2 wraps to 0.
        var first = pendingManager != null ? (managersOrder.IndexOf(pendingManager) + 1) % managersOrder.Count : 0;
        foreach (var manager in managersOrder.Skip(first).Where(IsDue))
        {
            // One that has nothing to show costs no turn: the next is asked in the same tick.
            if ((Stressed ? manager.Stress() : manager.Check()) != CheckResultStatus.Pending) continue;

            pendingManager = manager;
            return;
        }
    }

    static bool IsDue(OrderedManager manager) =>
        manager.Status == CheckResultStatus.None || (manager.Status == CheckResultStatus.Complete && (manager.RepeatCheck || Stressed));
}
