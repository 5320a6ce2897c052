/*
 * Keeps account differences in a static stack until a menu exists, then shows them in the notice
 * window, one at each check.
 */
namespace Varnholt.Game.Ui.Menu.DataVersion;

/// <summary>Tells the player, once the menu is there, what converting an old account took and gave.</summary>
public sealed class ManagerChangeDataVersion : Component
{
    /// <summary>
    /// Static, so a model pushed before the component starts waits here; the last one pushed is
    /// shown first.
    /// </summary>
    static readonly Stack<DifferenceAccountModel> DifferenceAccountModels = [];
    static ManagerChangeDataVersion? instance;

    public Node windowPrefab = null!;

    public static void AddDifferenceAccountModel(DifferenceAccountModel model) => DifferenceAccountModels.Push(model);

    internal static void ShowNotice(Node window, DifferenceAccountModel difference) =>
        MainMenuManager.Inst.ShowWindow(window, new() { DifferenceAccountModel = difference, openSettings = OpenSettings.OverAllWindowsBelowHeader });

    protected override void WhenStarted()
    {
        if (instance != null)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        CallEvery(1, 0.3f, Check);
    }

    void Check()
    {
        // The menu is tested first, because popping without one would lose the model.
        if (MainMenuManager.Inst != null && DifferenceAccountModels.TryPop(out var difference)) ShowNotice(windowPrefab, difference);
    }
}
