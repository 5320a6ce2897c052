/*
 * Swaps the window under a shared parent node whenever the tab index changes. The index is static,
 * so it can be chosen while no shop exists; starting the shop loads that tab, or the stored one if
 * the index is still below 0. Loading raises the event that the tab buttons listen to, and only
 * the setter and SetPanelIndex write the preference.
 */
namespace Varnholt.Game.Ui.Store.Shop;

/// <summary>A shop that shows one tab at a time and remembers the last.</summary>
public sealed class ShopV2TabPanel : Component
{
    const string LastTabKey = "LastShopTab";
    const int ForgottenTab = 6;

    public Node _windowPanel = null!;
    public Node[] _windowsPrefubs = [];

    Node? _currentWindowInst;

    public static event Action<int, int>? OnActiveWindowChangedPrevAndCurrent;

    /// <summary>Below 0 until the shop is first used.</summary>
    public static int _currentWindowIndex { get; private set; } = -1;

    public int CurrentWindowIndex
    {
        get => _currentWindowIndex;
        set
        {
            if (value == _currentWindowIndex) return;

            LoadTargetPanel(value);
            Save(value);
        }
    }

    public static void Save(int index) => Preferences.SetInt(LastTabKey, index == ForgottenTab ? 0 : index);

    /// <summary>Selects a tab now, or for when the shop next opens.</summary>
    public static void SetPanelIndex(int index)
    {
        // Without a shop on stage, choosing 6 stores 0 but keeps 6 in the static index, so the
        // next shop still opens on 6.
        if (Stage.Find<ShopV2TabPanel>() is { } shop) shop.CurrentWindowIndex = index;
        else Save(_currentWindowIndex = index);
    }

    public void LoadTargetPanel(int targetPanel)
    {
        // Raised before the index is replaced, so listeners get the old tab as well; on reopening,
        // both values are the same.
        OnActiveWindowChangedPrevAndCurrent?.Invoke(_currentWindowIndex, targetPanel);
        _currentWindowIndex = targetPanel;
        Stage.Destroy(_currentWindowInst);
        if (_windowsPrefubs.ElementAtOrDefault(targetPanel) is { } template) _currentWindowInst = Stage.Instantiate(template, _windowPanel);
    }

    protected override void WhenStarted()
    {
        if (_currentWindowIndex < 0) CurrentWindowIndex = Preferences.GetInt(LastTabKey);
        else LoadTargetPanel(_currentWindowIndex);
    }

    /// <summary>
    /// Rereads the stored tab, so a shop closed on tab 6 opens on 0 next time.
    /// </summary>
    protected override void WhenDestroyed() => _currentWindowIndex = Preferences.GetInt(LastTabKey);
}
