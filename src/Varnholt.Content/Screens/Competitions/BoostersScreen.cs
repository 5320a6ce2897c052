/*
 * Builds the window in which the player picks an attack or a defence booster before a story fight,
 * and registers it as a factory under BoostersWindow.Path. Booster makes both cards and hands
 * their parts to a BoosterBtn, while Boosters sets them above the advert and fight buttons. The
 * question about leaving is part of the same window and starts hidden in closePanel; its fight
 * button calls the same GoToFightInvoke as the main one.
 */
using Varnholt.Game.Battle.Boosters;
using Varnholt.Game.Ui.Store.Calendar;
using static Varnholt.Content.Screens.Competitions.CompetitionParts;

namespace Varnholt.Content.Screens.Competitions;

/// <summary>The boosters for the next story or arena fight.</summary>
public sealed class BoostersScreen : IContentPack
{
    public void Register() => Resources.Register<Node>(BoostersWindow.Path, () => Boosters().InMenu(UiManageablePanelType.BoostersPanel, HeaderElementType.Gems).Outer);

    static BoostersWindow Boosters() => Make<BoostersWindow>(w => Box(
        FixedWindow("boosters@title", keepsWidth: true,
            Row(24,
                w.attackBoosterBtn = Booster(BoosterType.AttackStory, "attack", Theme.Crimson),
                w.defenceBoosterBtn = Booster(BoosterType.DefenceStory, "defence", Theme.Azure)).Tall(),
            Row(24,
                w.boosterForAdsBtn = Make<BoosterForAdsBtn>(_ => Button("boosters@both", Tone.Info, "ad").Sized(420, 64)),
                Button("menu@fight", Tone.Primary, "swords").Sized(420, 64).Keys(Key.Enter).OnClick(w.GoToFightInvoke))),
        w.closePanel = Dialog("boosters@title",
            Text("boosters@leave"),
            Row(16, Button("pause@leave").OnClick(w.DestroyWindow), Button("menu@fight", Tone.Primary).OnClick(w.GoToFightInvoke))).Hidden()));

    /// <summary>
    /// The name picks the picture and both texts: "attack" gives Icons/boost_attack,
    /// booster@attackStory and boosters@attack, so a new name needs all three. The type goes both
    /// to the card and to its ShowCurrentBooster, which must agree.
    /// </summary>
    static BoosterBtn Booster(BoosterType type, string name, Color color) => Make<BoosterBtn>(b => Poster(color,
        Column(
            Picture($"Icons/boost_{name}"),
            Heading($"booster@{name}Story").Pt(26),
            Text($"boosters@{name}").Outlined(),
            b._needBuyGroup = Row(Price("gems", 24).Set(price => b.boosterPriseTexts = [price])).Sized(180, 52).Skinned(Skin.Button(Tone.Premium)),
            b._completedGroup = Pill(
                Icon("check", 32),
                Caption("boosters@ready").Tinted(Theme.Good),
                Small().OneLine().Plus(new ShowCurrentBooster { boosterType = type })).High(52)).Padded(20))
        .Sized(420).Tall().Clickable().Set(_ => b.boosterType = type));
}
