/*
 * Presents one tournament in the list and opens its window on a click. Init must supply the model
 * first, as the profile, the required level and the timer all depend on it; until then, frames and
 * clicks do nothing. The window to open is the card's own prefab, so each kind of card can lead
 * elsewhere.
 */
using Varnholt.Game.Ui.Menu.Ratings;

namespace Varnholt.Game.Battle.Tournaments;

/// <summary>One card of the tournament list: it opens its tournament or says why not.</summary>
public sealed class SelectTournamentCard : Component
{
    public Image backgroundImage = null!;
    public Label textName = null!;
    public Button startButton = null!;
    public PlaceAndPointsText ratingUser = null!;
    public Node tapToEnter = null!;
    public Label lockLevelText = null!;
    public List<Node> needItems = [];
    public Label timerText = null!;
    public Image sliderImage = null!;
    public Node primaryWindowPrefab = null!;

    AvailableTournamentModel? availableTournament;

    public bool IsAllRequiredLevel => PlayerDataManager.GetCurrentLevel() >= Profile.TournamentSettingsModel.RequiredCharacterLevel;

    TournamentSettingsProfile Profile => PlayerDataManager.GetProfileTournament(availableTournament);

    string LockText =>
        $"{XLocalization.Get("store@need")} {XLocalization.Get("store@needLevel", "number", Profile.TournamentSettingsModel.RequiredCharacterLevel)}";

    public void Init(AvailableTournamentModel model)
    {
        availableTournament = model;
        // A missing record and one with 0 points both count as having no place. A card thus shows
        // the required level, the call to enter or the standing, and just one of them.
        var hasPlace = IsAllRequiredLevel && PlayerDataManager.GetCurrentTournamentUser(model) is { CountPoint: not 0 };
        (textName.Text, lockLevelText.Text) = (Profile.GetLocalizedName(), LockText);
        needItems.ForEach(item => item.SetActive(!IsAllRequiredLevel));
        tapToEnter.SetActive(IsAllRequiredLevel && !hasPlace);
        ratingUser.Node.SetActive(hasPlace);
        if (hasPlace) ratingUser.Init(Profile.TournamentSettingsModel.LeaderBoardName);
    }

    protected override void WhenStarted() => startButton.Clicked.Add(ClickButton);

    protected override void EachFrame()
    {
        if (availableTournament is not null) UpdateTimer();
    }

    void ClickButton()
    {
        // RequireRunning shows its own dialog on refusal. It is asked before the level, so a
        // player below the level hears first that the tournament is not running.
        if (availableTournament is null || !Tournament.RequireRunning(availableTournament)) return;
        if (!IsAllRequiredLevel)
        {
            MessagesManager.ShowOverlayMessageRed(LockText);
            return;
        }

        // The window works on the current tournament, so this has to precede ShowWindow.
        PlayerDataManager.CurrentTournament = availableTournament;
        MainMenuManager.Inst.ShowWindow(primaryWindowPrefab);
    }

    void UpdateTimer()
    {
        var left = PlayerDataManager.AvailableTournamentTimeLeft(availableTournament);
        timerText.Text = PlayerDataManager.FormatSecondsToString((int)left);
        // The bar fills as time runs out: 250 of 1000 seconds left give 0.75.
        sliderImage.FillAmount = 1 - (float)(left / availableTournament!.DurationSeconds());
    }
}
