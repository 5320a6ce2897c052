using Varnholt.Game.Ui.Menu.Badges;

namespace Varnholt.Game.Ui.Store.Special;

/// <summary>The row of special offers that the player does not own yet, in the order of the chosen filter.</summary>
public sealed class SpecialOfferPanel : Component
{
    const int ShownCards = 7;

    public SpecialOfferCard cardPrefab = null!;
    public Node container = null!;

    List<InAppOfferType> inAppOfferTypes = [];
    List<SpecialOfferCard> specialOfferCards = [];
    ScrollView scroll = null!;

    /// <summary>The card in view at a scroll position.</summary>
    public int GetMainElementIndex(float normalizedPosition) => MainElementIndex(normalizedPosition, specialOfferCards.Count);

    /// <summary>The card in view among so many at a scroll position; a position exactly on a boundary between two cards gives the first card.</summary>
    public static int MainElementIndex(float normalizedPosition, int count)
    {
        if (count <= 3) return 0;

        var step = 1f / (count - 2);
        if (normalizedPosition < step) return 2;
        if (normalizedPosition > step * (count - 3)) return count - 1;
        for (var i = 1; i < count; i++)
        {
            if (step * (i - 1) < normalizedPosition && normalizedPosition < step * i) return i;
        }
        return 0;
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
        var (first, last) = ShownAround(GetMainElementIndex(scroll.Position), specialOfferCards.Count);
        for (var i = 0; i < specialOfferCards.Count; i++) specialOfferCards[i].Content.SetActive(i >= first && i <= last);
    }

    /// <summary>The first and last card of the seven that are drawn around the card in view.</summary>
    public static (int First, int Last) ShownAround(int main, int count) => main switch
    {
        < ShownCards / 2 => (0, ShownCards - 1),
        _ when main >= count - 2 => (count - ShownCards, count - 1),
        _ => (main - ShownCards / 2, main + ShownCards / 2),
    };

    void OnFilterChanged(FilterType filter) => Init();

    /// <summary>Builds the row anew, as on every save, so that an offer just owned drops out.</summary>
    void Init()
    {
        ClearOld();
        inAppOfferTypes = PlayerDataManagerExtended.GetSpecialOffersByFilter();
        foreach (var offer in inAppOfferTypes)
        {
            var card = Stage.Instantiate(cardPrefab, container);
            card.Init(offer);
            specialOfferCards.Add(card);
        }
    }

    void ClearOld()
    {
        specialOfferCards.ForEach(card => card.Node.Destroy());
        specialOfferCards = [];
    }
}
