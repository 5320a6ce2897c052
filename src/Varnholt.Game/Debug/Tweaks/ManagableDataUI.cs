/*
 * Each frame while the main panel is open, the object rows are matched to the list that
 * ManagableObjectsManager keeps. A click on such a row calls OpenManagableObjectWindow, which
 * creates one row per entry. Those rows stay until CloseDataButton_OnClick clears them or their
 * target is destroyed.
 */
namespace Varnholt.Game.Debug.Tweaks;

/// <summary>The tweak panel: the scene's tweakable objects, and a window with the entries of the chosen one.</summary>
public sealed class ManagableDataUI : Component
{
    public Node _mainPanel = null!;
    public Button _openButton = null!;
    public ManagableObjectUIItem _objectPrefab = null!;
    public Node _objectsConatainer = null!;
    public ManagableDataUIItem _dataPrefab = null!;
    public Node _datasContainer = null!;
    public Node _managableObjectWindow = null!;

    readonly List<ManagableObjectUIItem> _objectItems = [];
    readonly List<ManagableDataUIItem> _dataItems = [];
    ManagableObjectsManager? _manager;

    public void OpenMainPanel() => Show(true);

    public void CloseButton_OnClick() => Show(false);

    /// <summary>Adds the object's entries to those that the window already shows.</summary>
    public void OpenManagableObjectWindow(ManagableObject obj)
    {
        _managableObjectWindow.SetActive(true);
        foreach (var entry in obj.ManagableDatas)
        {
            _dataItems.Add(Stage.Instantiate(_dataPrefab, _datasContainer));
            // Must come before the row's first frame, which reads its entry without a null check.
            _dataItems[^1].Init(entry);
        }
    }

    public void CloseDataButton_OnClick()
    {
        // A row destroys itself when its target goes, so the list can hold dead ones.
        foreach (var row in _dataItems.Where(row => row != null)) row.Node.Destroy();
        _dataItems.Clear();
        _managableObjectWindow.SetActive(false);
    }

    protected override void WhenCreated() => _manager = Stage.Find<ManagableObjectsManager>();

    protected override void EachFrame()
    {
        if (_manager == null || !_mainPanel.IsActiveSelf) return;

        var objects = _manager.Objects;
        _objectItems.Grow(objects.Count, _objectPrefab, _objectsConatainer);
        for (var i = 0; i < objects.Count; i++) _objectItems[i].Init(objects[i]);
        if (_objectItems.Count == objects.Count) return;

        // Drops one surplus row per frame: 5 rows for 3 objects take two frames to settle.
        _objectItems[^1].Node.Destroy();
        _objectItems.RemoveAt(_objectItems.Count - 1);
    }

    void Show(bool isOpen)
    {
        _mainPanel.SetActive(isOpen);
        _openButton.Node.SetActive(!isOpen);
    }
}
