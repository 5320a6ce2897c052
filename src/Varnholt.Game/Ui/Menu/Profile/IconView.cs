/*
 * Shows one selectable portrait and marks it while its id equals the account's icon id. Init sets
 * the id and sprite; clicks go out through OnSelected, and AccountIconChanged refreshes the mark
 * between start and destruction.
 */
namespace Varnholt.Game.Ui.Menu.Profile;

/// <summary>One portrait in the chooser.</summary>
public sealed class IconView : Component
{
    public Button selectButton = null!;
    public Image iconImage = null!;
    public Node usedMark = null!;

    public event Action<IconView>? OnSelected;

    public int IconId { get; private set; }

    public void Init(int iconId)
    {
        IconId = iconId;
        iconImage.Sprite = PlayerIconAsset.GetIcon(iconId);
        // Compared here as well, because the change event only reports later switches.
        UpdateUsedMark();
    }

    protected override void WhenStarted()
    {
        selectButton.Clicked.Add(() => OnSelected?.Invoke(this));
        PlayerDataManager.AccountIconChanged += UpdateUsedMark;
    }

    protected override void WhenDestroyed() => PlayerDataManager.AccountIconChanged -= UpdateUsedMark;

    void UpdateUsedMark() => usedMark.SetActive(IconId == PlayerDataManager.GetAccountIconId());
}
