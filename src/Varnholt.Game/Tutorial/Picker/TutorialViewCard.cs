/*
 * Shows one lesson and passes a click on its button to the listeners of OnSelected, handing over
 * the card itself. The numeral, the description and the completion mark are filled in once, at the
 * start, from the lesson found through tutorialIndex, which must therefore be set before then.
 */
namespace Varnholt.Game.Tutorial.Picker;

/// <summary>One lesson in the picker.</summary>
public sealed class TutorialViewCard : Component
{
    /// <summary>Its position in <see cref="TutorialDataManager.FightIds"/>.</summary>
    public int tutorialIndex;
    public Button selectButton = null!;
    public Label indexText = null!;
    public Label descriptionText = null!;
    public Image completedImage = null!;

    public event Action<TutorialViewCard>? OnSelected;

    public int GetTutorialId => TutorialDataManager.FightIds[tutorialIndex];

    public bool IsCompleted => PlayerDataManager.IsCompletedTutorial(GetTutorialId);

    public void Click() => OnSelected?.Invoke(this);

    protected override void WhenCreated() => selectButton.Clicked.Add(Click);

    protected override void WhenStarted()
    {
        // The index counts from 0 and the numerals from 1, so index 3 shows the numeral for 4.
        indexText.Text = StoryDataManager.GetRomeNumber(tutorialIndex + 1);
        descriptionText.Key = EntityProfilesDb.Require<TutorialProfile>(GetTutorialId).Description;
        completedImage.Node.SetActive(IsCompleted);
    }
}
