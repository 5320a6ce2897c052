/*
 * Builds the page on which upgrade points are planned, confirmed or reset. Build creates the card
 * and passes its fields to the helpers, some as out parameters, so the card holds the labels and
 * containers that the page shows. Stat makes one clickable row for a characteristic, Points the
 * header with the experience bar, and Reset the paid way back. Beside the panel, InventoryPage
 * lays out the fighter's powers and takes Power as the builder of a single one.
 */
using Varnholt.Game.Ui.Inventory.Figures;
using Varnholt.Game.Ui.Inventory.Stats;
using Varnholt.Game.Ui.Toolkit.Levels;
using ParamType = Varnholt.Game.Ui.Inventory.Stats.CharacterParamsSetting.ParamType;

namespace Varnholt.Content.Screens.Armoury;

/// <summary>The profile window's page for spending upgrade points.</summary>
static class StatsPage
{
    /// <summary>
    /// Assigned to the card inside the button's text in Reset, so the price that the card holds and
    /// the "500" that the player reads come from one value.
    /// </summary>
    const int ResetPrice = 500;

    public static CharacterParamsCard Build() => Make<CharacterParamsCard>(c => Box(
            Sidebar.AroundFighter(InventoryPage.Powers(Power).Sized(460).AtBottom()),
            // On a taller screen than 16:9 the spare room goes between the rows, rather than to one band above the buttons.
            Sidebar.Page(
                Points(c).High(60),
                Spacer(),
                Stat(ParamType.Health, "health", Theme.Crimson, out c.healthContainer, out c._healthCounterText),
                Spacer(),
                Stat(ParamType.Strength, "strength", Theme.Of(Tone.Primary), out c.strengthContainer, out c._strengthCounterText),
                Spacer(),
                Stat(ParamType.Endurance, "stamina", Theme.Azure, out c.enduranceContainer, out c._enduranceCounterText)
                    .Tagged(UiManageableElementType.UpgradeStamina),
                Spacer(),
                c.helpCard = Row(12, Icon("info", 36), Text("stats@help").Pt(16).AlignLeft()).Padded(12, 0).High(60),
                c._totalCard = Row(16,
                    Button("cancel").Sized(190).OnClick(c.CancelPurchaseStat),
                    Button(Tone.Primary, Caption("stats@confirm").OneLine(), c._totalText = Price("upgrade_points")).Sized(280, 58)
                        .OnClick(c.ConfirmPurchaseStat).Tagged(UiManageableElementType.UpgradeParamsConfirm)).High(60),
                Box(c.breakPanel = Reset(c)).High(52))));

    /// <summary>
    /// The experience bar and the points left to spend. A click on the points tells where more come from, over the bar that shows how far off that is.
    /// </summary>
    static RectNode Points(CharacterParamsCard c)
    {
        // Shares a box with the experience bar and fills it, so it covers the bar when shown. Its
        // own canvas, sorted on the popup layer, lifts it over its neighbours.
        var more = Panel(Row(12,
                Text("stats@points@more").Pt(16).AlignLeft().Wide(),
                Make<ShowProgressAccount>(a => Row(Icon("experience", 28), a.textLevel = Number()))))
            .Padded(16, 0).Fill().Plus(new Canvas { SortOrder = Layer.Popup, OverridesSorting = true }).Hidden();
        // The pill is the button that shows the description, and it also holds the card's label of
        // points left. The panel above is made first because this controller needs its outer node.
        var points = Make<SkillPointsDescriptionPanelController>(p => (p.btnShowDescriptionDialog = Pill(
            Icon("upgrade_points", 40),
            Text("stats@points").Pt(16).OneLine(),
            c.left = Number().Pt(26).Tinted(Theme.Gold)).High(48).Clickable()).Set(_ => p.descriptionPanel = more.Outer));
        return Row(12, Box(Experience().Fill(), more).Wide(), points);
    }

    static ShowCurrentAccountExp Experience() => Make<ShowCurrentAccountExp>(e => Row(
        Box(Icon("laurel", 60), e.currentLevelText = Number().Pt(22).AtCenter(0, 2)).Sized(60, 60),
        e.sliderImage = Bar(Theme.Azure, 24, e.expText = Number())));

    /// <summary>
    /// Builds the row of one characteristic. The caller gets the tag with the planned gain, and the
    /// number in it, through the out parameters.
    /// </summary>
    static CharacterParamsSetting Stat(ParamType type, string icon, Color color, out Node planned, out Label gain)
    {
        // Endurance gives "endurance" and so the key "stat@endurance". The icon is passed
        // separately because its name can differ, as "stamina" does here.
        var name = type.ToString().ToLowerInvariant();
        // The second name is needed because a lambda may not capture an out parameter, and the row
        // below is built in one. For the same reason the gain's label is made here.
        var tag = planned = Row(0, Number("+").Pt(16), gain = Number().Pt(16)).Padded(8, 0).High(26).Skinned(Skin.Badge(Tone.Confirm));
        // The whole row takes the click, not just the plus. The new value's meter carries the
        // saved bar on top, so a planned gain shows as a laurel stretch past the saved end.
        return Make<CharacterParamsSetting>(s => ListRow(
                Portrait(68, icon),
                Column(8,
                    Row(Heading($"stat@{name}").Pt(20).OneLine(), tag, Spacer(), Number().Pt(18).Set(s.values.Add)),
                    (s.sliderNew = Meter(Theme.Laurel, 18)).Plus(s.sliderCurrent = Saved(color))).Wide(),
                // The price stays in the well when there are no points to pay it, and the button over it goes.
                Box(s._buttonPlus = Box(Icon("plus", 30).AtTop(0, 7)).Skinned(Skin.Button(Tone.Confirm)),
                        Price("upgrade_points", 16).AtBottom(0, 7).Set(s.prices.Add))
                    .Sized(68, 68).Skinned(Skin.Well))
            .High(102).Clickable().OnClick(s.Click)
            .Set(row => (row.PressedScale, s._type, s.astrologyColor) = (0.99f, type, Theme.Of(Rarities.Epic))));
    }

    /// <summary>
    /// A display without a knob: it gets just a fill, ignores input and shows no states. The colour
    /// is multiplied by 1.3 to brighten it.
    /// </summary>
    static Slider Saved(Color color)
    {
        var fill = Overlay(Skin.BarFill, color * 1.3f).Fill(3);
        return fill.Node.Add(new Slider { Fill = fill, IsInteractable = false, ShowsState = false });
    }

    static RectNode Reset(CharacterParamsCard c) => Row(
        c.breakButton = Button(Tone.Quiet, Icon("refresh", 26), Caption("stats@reset").Pt(16).OneLine(), Price("gold", 17).Says($"{c.priceBreakPoints = ResetPrice}"))
            .High(44)).Padded(12, 0);

    /// <summary>
    /// Builds the entry for the one type it is given. The two bars go straight into the component's
    /// fields as out arguments, and the type is set last.
    /// </summary>
    static ShowerCharParamDelta Power(CharParamTypes type) => Make<ShowerCharParamDelta>(d => InventoryPage.Power(type,
        Row(InventoryPage.PowerName(type), d.statText = Number().Pt(24)).AlignLeft().High(33),
        InventoryPage.Bars(d, out d._saved, out d._current)).Set(_ => d._paramType = type));
}
