using Varnholt.Game.Ui.Inventory;

namespace Varnholt.Game.Ui.Menu.Profile;

/// <summary>A tab of the profile window, or the separator between that tab and the next.</summary>
public sealed class ProfileWindowTabButton : Component
{
    public int Index;
    public Node enableObject = null!;
    public Node? lockObject;
    public int unlockByLevel;

    /// <summary>A separator shows unless one of its neighbours is chosen.</summary>
    public bool isSelector;

    /// <summary>Whether the page is handed the player's fighter.</summary>
    public bool isSkinMainCharacter;

    /// <summary>Whether the page is handed the armour that the player wears.</summary>
    public bool isRecolorCloth;

    ProfileWindow? parentProfileWindow;

    public bool IsLocked => PlayerDataManager.GetCurrentLevel() < unlockByLevel;

    public void ChangeActivePanel()
    {
        if (IsLocked) MessagesManagerHelper.ShowNeedLevelMessage(unlockByLevel);
        else parentProfileWindow?.ChangeCurrentWindow(Index, PageArguments());
    }

    public void SetLocked(bool locked) => lockObject?.SetActive(locked);

    public void OnWindowChanged(int prevWindow, int currentWindow) =>
        enableObject.SetActive(isSelector ? currentWindow != Index && currentWindow != Index + 1 : currentWindow == Index);

    public void OnLevelUp(int level) => SetLocked(IsLocked);

    protected override void WhenCreated()
    {
        Get<Button>()?.Clicked.Add(ChangeActivePanel);
        parentProfileWindow = GetInParents<ProfileWindow>();
    }

    protected override void WhenStarted()
    {
        SetLocked(IsLocked);
        OnWindowChanged(0, ProfileWindow.currentWindowIndex);
        PlayerDataManager.LevelUpAccount += OnLevelUp;
        ProfileWindow.OnActiveWindowChangedPrevAndCurrent += OnWindowChanged;
    }

    protected override void WhenDestroyed()
    {
        PlayerDataManager.LevelUpAccount -= OnLevelUp;
        ProfileWindow.OnActiveWindowChangedPrevAndCurrent -= OnWindowChanged;
    }

    UiPanelArgs? PageArguments()
    {
        if (isSkinMainCharacter) return new() { selectedItem = DressingRoom.GetCopyMainCharacter() };

        return isRecolorCloth && PlayerDataManager.GetCurrentAccount().CharacterEquipModel.ArmorModel is { BaseProfileId: > 0 } armor
            ? new() { selectedItem = PlayerDataManager.CreateRpgGameObject(armor), profileId = armor.BaseProfileId }
            : null;
    }
}
