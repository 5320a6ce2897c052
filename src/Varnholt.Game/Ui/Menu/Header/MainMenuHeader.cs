/*
 * Collects the header elements below it on creation, passes on their clicks as types, and applies
 * the HeaderElementsControl on its own node if there is one. Each later control given to
 * SetHeaderElements replaces the wanted types. An element shows only if it is both wanted and
 * unlocked, by level or by something owned. IsActiveElement looks at the wanted types alone, so it
 * can be true for a locked element.
 */
namespace Varnholt.Game.Ui.Menu.Header;

/// <summary>The player level from which a header element shows.</summary>
public sealed record ElementLevelRequirement(Node Element, int Level);

/// <summary>The strip above the menu's windows, showing what the active window asks for.</summary>
public sealed class MainMenuHeader : Component
{
    /// <summary>
    /// Owning exactly 5 passes leaves the energy bar to its level requirement; 6 bring it out
    /// early.
    /// </summary>
    const int StartingPasses = 5;

    public Node backButton = null!;
    public Node settingButton = null!;
    public Node goldElement = null!;
    public Image headerBackButtonImage = null!;
    public Node? level;
    public ElementLevelRequirement[] elementLevelRequirements = [];

    List<HeaderElement> headerElements = [];
    /// <summary>
    /// A copy of the last control's list, so later changes to that list have no effect here.
    /// </summary>
    List<HeaderElementType> activeElements = [];

    public event Action<HeaderElementType>? OnClickHeaderElement;

    public static bool CheckElementsLevelRequirement(ElementLevelRequirement? requirement) =>
        requirement is null || PlayerDataManager.GetCurrentLevel() >= requirement.Level;

    /// <summary>Whether the player owns something that the element shows, which brings it out before its level.</summary>
    public static bool IsSuccessOtherShowTrigger(HeaderElementType type) => type switch
    {
        HeaderElementType.DoubleRewardBonus => PlayerDataManager.GetBoosterProperties(BoosterType.DoubleRewardInApps).Count > 0,
        HeaderElementType.EnergyBar => PlayerDataManager.GetCurrency(Currency.BattlePass) > StartingPasses,
        _ => false,
    };

    public void SetHeaderElements(HeaderElementsControl? control)
    {
        if (control == null) return;

        activeElements = [.. control.ElementsToShow];
        foreach (var element in headerElements) element.Node.SetActive(IsActiveElement(element.Type) && IsUnlocked(element));
        if (control.CustomBackButtonSprite is { } sprite) headerBackButtonImage.Sprite = sprite;
        backButton.SetActive(!control.HideBackButton);
        level?.SetActive(!control.HideLevel);
        goldElement.SetActive(!control.HideGold);
        // Must follow the loop above, as it counts the elements that really show: if just locked
        // ones are wanted, and back button, level and gold are hidden, the strip's image goes off.
        var showsAny = !control.HideBackButton || !control.HideLevel || !control.HideGold || headerElements.Exists(element => element.Node.IsActiveSelf);
        if (Get<Image>() is { } strip) strip.IsEnabled = showsAny;
    }

    public HeaderElement? GetHeaderElement(HeaderElementType type) => headerElements.Find(element => element.Type == type);

    public bool IsActiveElement(HeaderElementType elementType) => activeElements.Contains(elementType);

    public void EnableBackButton() => backButton.SetActive(true);

    public void DisableBackButton() => backButton.SetActive(false);

    public void EnableSettingsButton() => settingButton.SetActive(true);

    public void DisableSettingsButton() => settingButton.SetActive(false);

    protected override void WhenCreated()
    {
        // Inactive elements are included, because SetHeaderElements may have to switch them on
        // later.
        headerElements = Node.GetAllInChildren<HeaderElement>(includeInactive: true);
        // Comes before the early return, so clicks are passed on even without a control on this
        // node.
        foreach (var element in headerElements) element.PushedOnHeaderElement += pushed => OnClickHeaderElement?.Invoke(pushed.Type);
        if (Get<HeaderElementsControl>() is not { } control) return;

        SetHeaderElements(control);
        // SetHeaderElements leaves the settings button alone, so the header's own control is
        // applied to it here.
        settingButton.SetActive(!control.HideSettingsButton);
    }

    /// <summary>
    /// Requirements are matched by node, not by type; a node that is not listed finds null, which
    /// counts as unlocked.
    /// </summary>
    bool IsUnlocked(HeaderElement element) =>
        CheckElementsLevelRequirement(Array.Find(elementLevelRequirements, requirement => requirement.Element == element.Node))
        || IsSuccessOtherShowTrigger(element.Type);
}
