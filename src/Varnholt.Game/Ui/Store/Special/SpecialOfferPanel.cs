using Varnholt.Game.Ui.Menu.Badges;

namespace Varnholt.Game.Ui.Store.Special;

/// <summary>The row of special offers that the player does not own yet, in the order of the chosen filter.</summary>
public sealed class SpecialOfferPanel : Component
{
    const int ShownCards = 7;

    public SpecialOfferCard cardPrefab = null!;
    public Node container = null!;
    /// <summary>Shown when the player owns every offer of the chosen filter.</summary>
    public Node emptyNote = null!;

    /// <summary>Shown when the chosen filter holds no special offer at all.</summary>
    public Node noOffersNote = null!;

    List<InAppOfferType>? inAppOfferTypes;
    List<SpecialOfferCard> specialOfferCards = [];
    ScrollView scroll = null!;

    /// <summary>The card in view at a scroll position.</summary>
    public int GetMainElementIndex(float normalizedPosition)
    {
        var count = specialOfferCards.Count;
        if (count <= 3) return 0;

        var step = 1f / (count - 2);
        if (normalizedPosition < step) return 2;
        return normalizedPosition > step * (count - 3) ? count - 1 : (int)MathF.Ceiling(normalizedPosition / step);
    }

    protected override void WhenStarted()
    {
        scroll = GetInParents<ScrollView>()!;
        Init();
        OffersFlashActivator.IsNeedFirstSessionFlash = false;
        PlayerDataManager.OnChangeFilterType += OnFilterChanged;
        PlayerDataManager.OnChangeData += Init;
    }

    protected override void WhenDestroyed()
    {
        PlayerDataManager.OnChangeFilterType -= OnFilterChanged;
        PlayerDataManager.OnChangeData -= Init;
    }

    // Only the cards around the one in view are drawn.
    protected override void EachFrame()
    {
        var first = Math.Max(0, Math.Min(GetMainElementIndex(scroll.Position) - ShownCards / 2, specialOfferCards.Count - ShownCards));
        for (var i = 0; i < specialOfferCards.Count; i++) specialOfferCards[i].Content.SetActive(i >= first && i < first + ShownCards);
    }

    void OnFilterChanged(FilterType filter) => Init();

    void Init()
    {
        var offers = PlayerDataManagerExtended.GetSpecialOffersByFilter();
        ShowEmptyNote(offers.Count == 0);
        // Most saves change nothing here, and must not pull a card from under the pointer.
        if (inAppOfferTypes?.SequenceEqual(offers) == true) return;

        ClearOld();
        inAppOfferTypes = offers;
        foreach (var offer in offers)
        {
            var card = Stage.Instantiate(cardPrefab, container);
            card.Init(offer);
            specialOfferCards.Add(card);
        }
    }

    // An empty row says whether the filter holds nothing or the player has bought all that it holds.
    void ShowEmptyNote(bool empty)
    {
        var filterHoldsNone = InAppsOfferData.GetOrderByFilter(PlayerDataManager.LastFilterType).Count == 0;
        emptyNote.SetActive(empty && !filterHoldsNone);
        noOffersNote.SetActive(filterHoldsNone);
    }

    void ClearOld()
    {
        specialOfferCards.ForEach(card => card.Node.Destroy());
        specialOfferCards = [];
    }
}
