/*
 * Follows the main menu's window changes: the rarity tournament's window brings its own sprite and
 * a tint by tournament type, and any other window that is not ignored restores the default sprite.
 */
namespace Varnholt.Game.Ui.Menu.Showroom;

/// <summary>Gives the fighter's surroundings the colour of the rarity tournament while its window is open.</summary>
public sealed class ChangeHeroBgImage : Component
{
    public Image targetImage = null!;
    public Image rarityImage = null!;
    public Sprite? defaultImage;
    public Sprite? tourneyImage;
    public Color rarityColor1;
    public Color rarityColor2;
    public Color rarityColor3;
    public Color rarityColor4;
    public Color rarityColor5;
    public List<UiManageablePanelType> ignoreScreens = [];

    /// <summary>
    /// Null stands for a tournament without a colour; the sprite and tint then stay as they are.
    /// </summary>
    Color? TournamentColor => PlayerDataManager.GetTournamentType(PlayerDataManager.CurrentTournament) switch
    {
        TournamentType.RarityTournament1 => rarityColor1,
        TournamentType.RarityTournament2 => rarityColor2,
        TournamentType.RarityTournament3 => rarityColor3,
        TournamentType.RarityTournament4 => rarityColor4,
        TournamentType.RarityTournament5 or TournamentType.EventWeekendTournament => rarityColor5,
        _ => null,
    };

    public void OnChangedWindow(UiManageablePanelType type)
    {
        // Ignored windows leave the look of the window before them.
        if (ignoreScreens.Contains(type)) return;

        var isTournament = type == UiManageablePanelType.RarityTournamentWindow1;
        rarityImage.Node.SetActive(isTournament);
        // A sprite that is not set keeps the current one instead of blanking the image.
        if (!isTournament) targetImage.Sprite = defaultImage ?? targetImage.Sprite;
        else if (TournamentColor is { } color) (targetImage.Sprite, rarityImage.Color) = (tourneyImage ?? targetImage.Sprite, color);
    }

    protected override void WhenCreated()
    {
        // The event reports only later changes, so the window already open is applied here.
        if (MainMenuManager.Inst != null) OnChangedWindow(MainMenuManager.Inst.LastWindowType);
    }

    protected override void WhenEnabled() => MainMenuManager.Inst?.OnChangedWindow += OnChangedWindow;

    /// <summary>
    /// Mirrors WhenEnabled, so a disabled component does not react to window changes.
    /// </summary>
    protected override void WhenDisabled() => MainMenuManager.Inst?.OnChangedWindow -= OnChangedWindow;
}
