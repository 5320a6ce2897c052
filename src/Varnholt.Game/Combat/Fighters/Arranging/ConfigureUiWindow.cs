/*
 * Builds draggable copies of the chosen battle screen elements and edits a private layout record
 * for each. On start it stores defaults where no record exists, makes the copies, selects the
 * attack button and takes a snapshot. Dragging and the side panel change the same working records,
 * which reach the player data only through Apply. Cancel compares them with the snapshot to decide
 * whether to ask before closing.
 */
namespace Varnholt.Game.Combat.Fighters.Arranging;

/// <summary>Lets the player move, size and fade the elements of the battle screen, on a lifeless copy of it.</summary>
public sealed class ConfigureUiWindow : Component, IBackHandler
{
    /// <summary>An inactive battle screen: the source of the copies and of the defaults.</summary>
    public RectNode configurableUiContainer = null!;
    public UiManageableElementType[] elementsToConfigure = [];
    public RectNode elementsContainer = null!;
    public RectNode selectionFramePrefab = null!;
    public Vector2 selectionFrameOffset;
    public Button cancelButton = null!;
    public Button defaultConfigurationButton = null!;
    public Button applyButton = null!;
    public AdditionalConfigurationPanel additionalPanel = null!;
    public Node quitPanel = null!;
    public Button quitSave = null!;
    public Button quitNotSave = null!;

    List<ConfigurableUiElement> clonedElements = [];
    /// <summary>
    /// Holds one clone per entry of clonedElements, in the same order, because ConfigurationChanged
    /// pairs the two lists by position.
    /// </summary>
    List<ConfigurableElementProperty> startConfiguration = [];
    RectNode? selectionFrameInstance;
    ConfigurableUiElement? currentSelected;

    public bool ConfigurationChanged() => clonedElements.Zip(startConfiguration).Any(pair => !pair.First.Configuration.SameAs(pair.Second));

    /// <summary>
    /// Takes the first match and throws when there is none, so each configured type must exist in
    /// the container.
    /// </summary>
    public RectNode FindElement(UiManageableElementType type) => UiManageableElement.AllBelow(configurableUiContainer, type, includeInactive: true)[0].Node.RectNode;

    /// <summary>
    /// Reads the source element, not the copy, so edits never shift the defaults. Only the X scale
    /// is read, as a record holds a single scale; Alpha keeps the record's initial value.
    /// </summary>
    public ConfigurableElementProperty GetDefaultConfiguration(UiManageableElementType type)
    {
        var element = FindElement(type);
        return new() { Type = type, AnchoredPosition = element.AnchoredPosition, Scale = element.LocalScale.X };
    }

    /// <summary>
    /// Null clears the selection: the old frame goes and the side panel is hidden.
    /// </summary>
    public void Select(ConfigurableUiElement? element)
    {
        currentSelected = element;
        Stage.Destroy(selectionFrameInstance);
        UpdateAdditionalConfigurationPanel();
        if (element == null)
            return;
        // The frame is a child of the copy, so it follows the copy when dragged.
        selectionFrameInstance = Stage.Instantiate(selectionFramePrefab, element.Node);
        selectionFrameInstance.SizeDelta = selectionFrameOffset;
        // Under the copy's own parts, so that the label of a key that hangs below a button stays readable across the frame.
        selectionFrameInstance.SiblingIndex = 0;
    }

    public void DefaultConfiguration()
    {
        // Each copy gets a new record, so the panel must be pointed at the selected one again or
        // its sliders would go on editing the discarded record. Nothing is saved until Apply.
        clonedElements.ForEach(element => element.Configuration = GetDefaultConfiguration(element.Type));
        UpdateAdditionalConfigurationPanel();
    }

    public void Apply()
    {
        SaveConfiguration();
        // Renews the snapshot after saving, so that a following Cancel finds no changes and closes
        // without asking.
        RememberStart();
    }

    public void Cancel()
    {
        if (ConfigurationChanged())
            quitPanel.SetActive(true);
        else
            CloseWindow();
    }

    public bool Back()
    {
        // With the question open, going back only dismisses it and keeps the edits; otherwise it
        // acts as Cancel does.
        if (quitPanel.IsActiveSelf)
            quitPanel.SetActive(false);
        else
            Cancel();
        return false;
    }

    public void CloseWindow()
    {
        // With a main menu present the window returns to the previous one; without it, the window
        // destroys its own node.
        if (MainMenuManager.Inst != null)
            MainMenuManager.Inst.ForcePrevWindow(true);
        else
            Node.Destroy();
    }

    protected override void WhenStarted()
    {
        // Must come before ConstructPanel, since CloneElement relies on a stored record for every
        // type.
        foreach (var type in elementsToConfigure.Where(type => PlayerDataManager.GetUiElementConfiguration(type) is null))
            PlayerDataManager.SaveUiElementConfiguration(GetDefaultConfiguration(type));
        InitCommandButtons();
        ConstructPanel();
        // Find gives null when the attack button is not among the configured types, and the window
        // then opens with nothing selected.
        Select(clonedElements.Find(element => element.Type == UiManageableElementType.ConfigurableAttackButton));
        RememberStart();
        quitPanel.SetActive(false);
    }

    /// <summary>Leaves a dormant copy nothing but its looks.</summary>
    static void Strip(Node copy)
    {
        // The keys are handed to the labels first, because the loop below destroys the components
        // that hold them.
        foreach (var text in copy.GetAllInChildren<ConfigurableUiTextLocKey>(includeInactive: true))
            text.Require<Label>().Key = text.locKey;
        foreach (var component in copy.GetAllInChildren<Component>(includeInactive: true).Where(component => component is not LayoutComponent))
            Stage.DestroyNow(component);
    }

    /// <summary>Shows the size and opacity of the selected element, and hides them when none is.</summary>
    void UpdateAdditionalConfigurationPanel()
    {
        additionalPanel.Node.SetActive(currentSelected != null);
        if (currentSelected != null) additionalPanel.SetConfiguration(currentSelected.Configuration);
    }

    void InitCommandButtons()
    {
        cancelButton.Clicked.Add(Cancel);
        defaultConfigurationButton.Clicked.Add(DefaultConfiguration);
        applyButton.Clicked.Add(ApplyAndClose);
        quitSave.Clicked.Add(ApplyAndClose);
        quitNotSave.Clicked.Add(CloseWindow);
    }

    void ConstructPanel() => clonedElements = [.. elementsToConfigure.Select(CloneElement)];

    void SaveConfiguration()
    {
        // Clones are stored, so that further edits in the open window do not reach the player
        // data.
        clonedElements.ForEach(element => PlayerDataManager.SaveUiElementConfiguration(element.Configuration.Clone()));
        PlayerDataManager.SaveProgress();
    }

    ConfigurableUiElement CloneElement(UiManageableElementType type)
    {
        var copy = Stage.Copy(FindElement(type));
        copy.Name = $"{type}_Configuration";
        // Strip runs before the drag component is added, as it would remove that too, and before
        // the copy is placed under its new parent.
        Strip(copy);
        var element = copy.Add(new ConfigurableUiElement { Configuration = PlayerDataManager.GetUiElementConfiguration(type)!.Clone() });
        element.OnSelected += Select;
        Stage.Place(copy, elementsContainer);
        return element;
    }

    void ApplyAndClose()
    {
        Apply();
        CloseWindow();
    }

    /// <summary>
    /// Clones are needed here: with shared records every comparison would find the two sides equal.
    /// </summary>
    void RememberStart() => startConfiguration = clonedElements.ConvertAll(element => element.Configuration.Clone());
}
