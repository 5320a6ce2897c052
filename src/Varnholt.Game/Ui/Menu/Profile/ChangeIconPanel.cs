/*
 * Lets the player pick a portrait from a grid that is built on the first opening and kept for
 * later ones. A click only moves the selection; the apply button saves it, and closing any other
 * way discards it.
 */
namespace Varnholt.Game.Ui.Menu.Profile;

/// <summary>The chooser of the player's portrait.</summary>
public sealed class ChangeIconPanel : Component
{
    public IconView iconViewPrefab = null!;
    public MultipleHorizontalLayoutGrid container = null!;
    public Node selectionFramePrefab = null!;
    public Button applyIconButton = null!;
    public Button[] closeButtons = [];

    List<IconView>? iconViewInstances;
    IconView? selected;
    Node? selectionFrameInstance;

    public bool IsOpen => Node.IsActive;

    public void OpenPanel()
    {
        iconViewInstances ??= Init();
        // An icon's id is also its place in the list, so a saved id out of range selects nothing.
        Select(iconViewInstances.ElementAtOrDefault(PlayerDataManager.GetAccountIconId()));
        Node.SetActive(true);
    }

    public void ClosePanel() => Node.SetActive(false);

    /// <summary>
    /// Runs once, as a second run would wire the buttons twice and double the grid.
    /// </summary>
    List<IconView> Init()
    {
        applyIconButton.Clicked.Add(Choose);
        foreach (var button in closeButtons)
            button.Clicked.Add(ClosePanel);
        return [.. Enumerable.Range(0, PlayerIconAsset.GetAllIcons().Length).Select(AddView)];
    }

    IconView AddView(int iconId)
    {
        var view = container.InstantiateAndAdd(iconViewPrefab);
        view.OnSelected += Select;
        view.Init(iconId);
        return view;
    }

    void Select(IconView? view)
    {
        selected = view;
        selectionFrameInstance = SelectionFrame.Move(selectionFrameInstance, selectionFramePrefab, view);
    }

    void Choose()
    {
        // With nothing selected, icon 0 is saved.
        PlayerDataManager.SetAccountIconId(selected?.IconId ?? 0);
        PlayerDataManager.SaveProgress();
        ClosePanel();
    }
}
