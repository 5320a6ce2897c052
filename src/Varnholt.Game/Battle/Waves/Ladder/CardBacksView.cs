using Varnholt.Game.Ui.Store;

namespace Varnholt.Game.Battle.Waves.Ladder;

/// <summary>A fan of one to three card backs.</summary>
public sealed class CardBacksView : Component
{
    /// <summary>The upright card, then the two that lean; a pair shows as those two.</summary>
    public Image[] cardBacks = [];

    public void Show(List<Rarities> rarities)
    {
        if (rarities.Count is < 1 or > 3) return;

        var first = rarities.Count == 2 ? 1 : 0;
        foreach (var (index, back) in cardBacks.Index())
        {
            var isShown = index >= first && index - first < rarities.Count;
            back.SetShown(isShown);
            if (isShown) back.Sprite = rarities[index - first].GetBack();
        }
    }
}
