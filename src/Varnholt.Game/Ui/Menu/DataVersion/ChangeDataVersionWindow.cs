/*
 * Reports on up to four pages what an account lost and the gems for it; it only displays, and adds
 * no gems itself. Init fills all labels and calls ShowPage, which passes an empty page on to
 * Advance. Advance steps to the next page and calls ShowPage again, until a page has something to
 * report or the last one is passed and the previous window returns.
 */
namespace Varnholt.Game.Ui.Menu.DataVersion;

/// <summary>Pages through what converting an old account took and the gems given for it, skipping pages with nothing to report.</summary>
public sealed class ChangeDataVersionWindow : UiManageablePanel
{
    /// <summary>
    /// The values index the array of nodes in ShowPage and are stepped through one by one, so their
    /// order must match it, with CharacterParams last.
    /// </summary>
    enum TypeChangeVersionState { TextPanel, Medals, StoryProgress, CharacterParams }

    const int KeptStoryProgress = 45;
    const int KeptParameter = 10;
    const int MedalsForAGem = 5;
    const int FightsForAGem = 30;
    const int GemsForAPoint = 3;

    public Node textPanel = null!;
    public Node medalPanel = null!;
    public Node storyPanel = null!;
    public Node characterParamsPanel = null!;
    public Label lastRedMedal = null!;
    public Label lastBlueMedal = null!;
    public Label gemsForRedMedal = null!;
    public Label gemsForBlueMedal = null!;
    public Label lastStoryProgress = null!;
    public Label gemsForStoryProgress = null!;
    public Label lastEndurance = null!;
    public Label lastStrength = null!;
    public Label lastHealth = null!;
    public Label gemsForCharacterParams = null!;
    public Button nextButton = null!;

    TypeChangeVersionState typeChangeVersionState;
    DifferenceAccountModel currentDifference = new();

    public override void Init(UiPanelArgs arguments)
    {
        // Missing arguments and missing differences both throw, before any label is touched.
        var taken = currentDifference = arguments?.DifferenceAccountModel ?? throw new ArgumentNullException(nameof(arguments));
        lastBlueMedal.Text = PlayerDataManager.ConvertCurrencyToString(taken.RemoveMedalBlue);
        lastRedMedal.Text = PlayerDataManager.ConvertCurrencyToString(taken.RemoveMedalRed);
        gemsForBlueMedal.Text = Gems(taken.RemoveMedalBlue, MedalsForAGem);
        gemsForRedMedal.Text = Gems(taken.RemoveMedalRed, MedalsForAGem);
        // Adds the kept part back to show the former total: 5 extra reads 50. The parameters below
        // do the same with 10.
        lastStoryProgress.Text = $"{taken.ExtraStoryProgress + KeptStoryProgress}";
        gemsForStoryProgress.Text = Gems(taken.ExtraStoryProgress, FightsForAGem);
        lastEndurance.Text = $"{taken.ExtraEnduranceParams + KeptParameter}";
        lastStrength.Text = $"{taken.ExtraStrengthParams + KeptParameter}";
        lastHealth.Text = $"{taken.ExtraHealthParams + KeptParameter}";
        // Here a point is worth several gems, so the product goes in with a divisor of 1: 4 points
        // give +12.
        gemsForCharacterParams.Text = Gems(taken.GetAllExtraParams() * GemsForAPoint, 1);
        ShowPage();
    }

    protected override void WhenStarted() => nextButton.Clicked.Add(Advance);

    /// <summary>
    /// Rounds up, so a started portion earns a whole gem: at 5 for a gem, 10 medals give +2, 11
    /// give +3 and 0 give +0.
    /// </summary>
    static string Gems(int amount, int forAGem) => "+" + PlayerDataManager.ConvertCurrencyToString((amount + forAGem - 1) / forAGem);

    /// <summary>
    /// The text page is needed if any other page is. Skip(1) leaves it out of that search, which
    /// would otherwise call itself without end.
    /// </summary>
    bool IsNeeded(TypeChangeVersionState page) => page switch
    {
        TypeChangeVersionState.Medals => currentDifference.GetAllRemoveMedal() > 0,
        TypeChangeVersionState.StoryProgress => currentDifference.ExtraStoryProgress > 0,
        TypeChangeVersionState.CharacterParams => currentDifference.GetAllExtraParams() > 0,
        _ => Enum.GetValues<TypeChangeVersionState>().Skip(1).Any(IsNeeded),
    };

    void ShowPage()
    {
        foreach (var (index, page) in new[] { textPanel, medalPanel, storyPanel, characterParamsPanel }.Index())
            page.SetActive(index == (int)typeChangeVersionState);
        // If only story progress was lost, the text page shows, the button then skips the medals
        // to the story, and the next click skips the parameters and leaves. If nothing was lost,
        // Init runs through all pages and leaves at once.
        if (!IsNeeded(typeChangeVersionState)) Advance();
    }

    void Advance()
    {
        if (typeChangeVersionState == TypeChangeVersionState.CharacterParams)
        {
            MainMenuManager.Inst?.ShowPrevWindow(byBackButton: true);
            return;
        }
        typeChangeVersionState++;
        ShowPage();
    }
}
