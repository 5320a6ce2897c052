using Varnholt.Content.Screens.Store;
using Varnholt.Game.Shell.Localization;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Content.Tests.Screens;

public sealed class RewardCardTests : ContentTest
{
    /// <summary>A chest's cards are the narrowest that name an item; a long word there is split or cut, since its letters may not shrink below the smallest size.</summary>
    [Fact]
    public void EveryItemsNameFitsAChestsCardInEveryLanguage()
    {
        var names = (from language in Enum.GetValues<Language>()
                     from line in TextFiles.Read(language)
                     where line.File == "catalogue.tsv" && line.Key.StartsWith("item@") && line.Key.Count(c => c == '@') == 1
                     select (Language: language, line.Text)).ToList();
        var prefab = RevealScreen.Template.GetInChildren<OpenRewardWindow>(includeInactive: true)!.rewardViewPrefab;
        var cards = names.Select(_ => Stage.Copy(prefab)).ToList();
        Stage.Place(Screen(0, [.. cards]));
        foreach (var (card, name) in cards.Zip(names))
        {
            card.cardFront!.SetActive(true);
            card.itemView.Node.SetActive(true);
            card.itemView.nameText!.Text = name.Text;
        }
        Host.Run(0.1f);

        Assert.NotEmpty(names);
        Assert.Empty(names.Where((_, i) => cards[i].itemView.nameText!.Overflows));
    }
}
