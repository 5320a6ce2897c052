/*
 * Lets one lesson be chosen from a list of cards and started as a fight. Cards report clicks
 * through OnSelected to Select, which keeps the card for the start button and moves a frame onto
 * it.
 */
namespace Varnholt.Game.Tutorial.Picker;

/// <summary>The window from which the lessons are played again. It proposes the first that is not completed.</summary>
public sealed class TutorialWindow : Component
{
    public Node selectionFramePrefab = null!;
    public List<TutorialViewCard> tutorialCards = [];
    public Button startFightButton = null!;

    Node? selectionFrameInstance;
    TutorialViewCard selectedCard = null!;

    public void Select(TutorialViewCard card)
    {
        selectedCard = card;
        SetSelectionFrame(card);
    }

    public void StartSelectedTutorial() => StaticBattleGenerator.Start(new TutorialStartParams(selectedCard.GetTutorialId, hasEnablePause: true));

    protected override void WhenStarted()
    {
        foreach (var card in tutorialCards) card.OnSelected += Select;
        startFightButton.Clicked.Add(StartSelectedTutorial);
        SelectDefaultCard();
    }

    protected override void WhenDestroyed()
    {
        foreach (var card in tutorialCards) card.OnSelected -= Select;
    }

    /// <summary>
    /// With every lesson completed the first card is proposed, so the list must hold at least one
    /// card.
    /// </summary>
    void SelectDefaultCard() => Select(tutorialCards.Find(card => !card.IsCompleted) ?? tutorialCards[0]);

    void SetSelectionFrame(TutorialViewCard card)
    {
        // The frame is created at the first selection only; later ones move that same instance to
        // the new card.
        selectionFrameInstance ??= Stage.Instantiate(selectionFramePrefab, card.Node);
        selectionFrameInstance.SetParent(card.Node, false);
        // Beneath the card's content.
        selectionFrameInstance.SiblingIndex = 0;
    }
}
