/*
 * Draws the widget kit with sample content and starts no account, menu or battle for it. Showing
 * builds a tree of widgets, puts it on a screen and runs briefly. StyleGuide gathers the parts
 * made by Controls, Cards, Lists and Scripts into one window, and the dialog shot lays
 * SampleDialog over that same guide. Icons stands alone and lists whatever the resources hold.
 */
namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The style guide: every widget of the kit, a dialog, and all icons.</summary>
sealed class KitShots : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        Showing("kit", StyleGuide),
        Showing("kit-dialog", () => Box(StyleGuide(), SampleDialog())),
        Showing("kit-icons", Icons),
    ];

    /// <summary>
    /// Takes a builder and not a finished tree, so the widgets are made when the shot is played and
    /// not when the list of shots is read.
    /// </summary>
    static Shot Showing(string name, Func<RectNode> build) => new(name, studio =>
    {
        Stage.Instantiate(Screen(0, build()));
        studio.Run(0.5f);
    });

    /// <summary>
    /// Makes a label from literal words, for builders that elsewhere are given a text key such as
    /// "menu@fight".
    /// </summary>
    static Label Sample(string text) => Text().Says(text);

    /// <summary>
    /// The controls keep a width of 380 and the column beside them grows into the rest. The header
    /// bar is a second child of the outer box, pinned along the top, and takes no part in the
    /// window's rows.
    /// </summary>
    static RectNode StyleGuide() => Box(
        Window(Sample("Style guide"),
            Row(24, Controls().Sized(380), Column(12, Cards(), Row(16, Lists(), Scripts().Sized(390)).Grow()).Grow()).Grow(),
            Row(14, Toast(Sample("Your progress was saved"), Tone.Confirm), Spacer(), Spinner(48), Portrait(56, "helmet")
                .Plus(Dial(Theme.Good).Set(dial => dial.FillAmount = 0.7f)),
                MenuButton(Sample("Quests"), "quests").Plus(Badge("3")), RoundButton("chat", Tone.Info),
                HudButton("dodge", 56, Tone.Quiet, Key.Space), HudButton("block", 64, Tone.Info, Key.K),
                    HudButton("attack", 72, Tone.Danger, Key.J)),
            CloseButton()),
        Row(28, IconButton("back"), IconButton("settings"), Spacer(), Counter("gold").Says("12,450"), Counter("gems")
            .Says("320"), Counter("ticket").Says("4/5"))
            .Padded(16, 0).Skinned(Skin.HeaderBar).AlongTop(64));

    /// <summary>
    /// Shows states next to each other, such as a plain and a locked button or a switch on and off.
    /// The long German caption sits in a fixed width of 186 to show how it fits. A bar's fill and
    /// its figures are set apart and must be kept in step: 740 of 1000 is 0.74.
    /// </summary>
    static RectNode Controls() => Column(10,
        Row(Button(Sample("Fight"), Tone.Primary, "swords").Wide(), Button(Sample("Equip"), Tone.Confirm).Wide()),
        Row(Button(Sample("Gegenstand verkaufen"), Tone.Danger).Sized(186), Button(Tone.Premium, Price("gems").Says("80")).Wide()),
        Row(Button(Sample("Cancel")).Wide(), Button(Sample("Locked"), Tone.Info, "lock").Wide().Set(button => button.IsInteractable = false)),
        Row(Tab(Sample("Arms"), "sword", isOn: true), Tab(Sample("Armour")), Tab(Sample("Looks"))),
        Row(Icon("music"), Slider(0.6f), Switch(isOn: true), Switch()),
        Row(Field().Set(field => field.Text = "Maximus"), Dropdown(160).Set(list => list.Options = ["English", "Deutsch"])),
        Row(Checkbox(Sample("Show hints"), isOn: true), Spacer(), Countdown().Says("2h 14m"), Tag(Sample("-50%"), Tone.Confirm)),
        Bar(Theme.Crimson, 24, Number("740 / 1000")).Set(bar => bar.FillAmount = 0.74f),
        Row(Bar(Theme.Azure, 16).Set(bar => bar.FillAmount = 0.4f), Bar(Theme.Laurel, 16))).Aligned(Alignment.Top).Tall();

    /// <summary>
    /// Zip stops at the shorter list, so a rarity beyond the fifth gets no card until an icon is
    /// added for it. The fill of 0.75 matches the 6/8 written on the bar.
    /// </summary>
    static RectNode Cards() => Row(14, [
        .. Enum.GetValues<Rarities>().Zip(["tunic", "axe", "shield", "armour", "helmet"], (rarity, icon) =>
            Card(rarity, Caption().Says($"{rarity}").Pt(16), Picture($"Icons/{icon}"), Bar(Theme.Azure, 20, Number("6/8"))
                .Set(bar => bar.FillAmount = 0.75f))
                .High(156).Sized(142)),
    ]);

    /// <summary>
    /// The place counts from 0: the first row reads 1 with 990 points, the last reads 6 with 315.
    /// Place 1, the second row, wears the lit skin. A further name also needs a portrait of its
    /// number.
    /// </summary>
    static RectNode Lists() => Well(Scroll(Column([
        .. new[] { "Cassius", "Brutus", "Tiberius", "Livius", "Varro", "Decimus" }.Select((name, place) =>
            ListRow(Number($"{place + 1}"), Avatar(48, $"Pictures/Portrait{place}"), Sample(name).Bold().AlignLeft(), Price("glory")
                .Says($"{990 - place * 135}"))
                .Skinned(place == 1 ? Skin.RowLit : Skin.Row)),
    ]))).Padded(2).Grow();

    /// <summary>
    /// Mixes Latin with Turkish letters, Cyrillic, Chinese and Thai, so that a glyph missing from
    /// the fonts shows up here. The colour tag needs Rich to be read as markup.
    /// </summary>
    static RectNode Scripts() => Panel(
        Section(Sample("Арена · Dövüş · 竞技场")),
        Sample("Strike for <color=yellow>double</color> damage. Победа близка. Şampiyon ol, yiğit! 成为竞技场的冠军。ต่อสู้เพื่อชัยชนะในสังเวียน")
            .Rich(),
        Stat("attack", Sample("Attack"), Number("128"), Number("+12").Tinted(Theme.Good)),
        Stat("defence", Sample("Defence"), Number("96"), Number("-4").Tinted(Theme.Bad)),
        Divider(),
        Small().Says("Secondary text is muted.")).Tall();

    /// <summary>
    /// Rays and glow are listed before the chest and the sparkles after it, so that the chest
    /// stands between them.
    /// </summary>
    static RectNode SampleDialog() => Dialog(Sample("Level up"),
        Box(StillRays(300), Glow(220), Icon("chest_gold", 128), Sparkles(40)).Sized(260, 150),
        Title().Says("Champion"),
        Sample("The crowd roars your name. A chest waits for you in the armoury."),
        Paper(Sample("Hold the attack button to charge a heavy blow.")),
        Row(16, Button(Sample("Later")), Button(Sample("Open"), Tone.Primary, "key")),
        CloseButton());

    /// <summary>
    /// Reads the icons from the resource folder, so a new one appears without a change here. Only
    /// the caption gets the invisible break after an underscore; the icon is still looked up by its
    /// untouched path.
    /// </summary>
    static RectNode Icons() => Grid(64, 72, [
        // A long name may break after an underscore.
        .. Resources.Paths<Sprite>("Icons/").Select(path => Column(0, Icon(path, 48), Small().Says(Path.GetFileName(path).Replace("_", "_\u200B")).Pt(8))),
    ]).Spaced(2).Padded(8).Skinned(Skin.Panel);
}
