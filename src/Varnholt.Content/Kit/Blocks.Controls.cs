/*
 * Builds buttons, toggles, a slider, text fields and a dropdown by nesting rows and boxes from the
 * same static class, then skinning and naming them. Controls with state keep their changing parts
 * in locals, so that the component attached at the end can be handed them: a toggle gets the nodes
 * to show, a slider its fill and handle, a field its labels and marks. The caller receives that
 * component, not the picture around it.
 */
namespace Varnholt.Content.Kit;

public static partial class Blocks
{
    /// <summary>
    /// Sort order of the screen that carries a dropdown's options; it must stay above that of
    /// whatever an open list has to cover.
    /// </summary>
    const int DropdownSortOrder = 30_000;

    /// <summary>A button as wide as its text, named after its key.</summary>
    public static Button Button(Words text, Tone tone = Tone.Quiet, string? icon = null)
    {
        // The label is made first because its key also names the button; a label without a key
        // leaves the name "Button".
        var label = Lettered(text.ToLabel(), 20);
        return Button(tone, icon == null ? null : Icon(icon), label).Named(label.Key ?? "Button");
    }

    /// <summary>A button around a row of parts, such as a <see cref="Caption"/> and a price.</summary>
    public static Button Button(Tone tone, params SceneObject?[] parts) =>
        Row(parts).Padded(18, 6).High(52).AtLeast(144).Skinned(Skin.Button(tone)).Named("Button").Clickable();

    /// <summary>Text in the lettering of buttons.</summary>
    public static Label Caption(string? key = null) => Lettered(Text(key), 20);

    public static Button IconButton(string icon, Tone tone = Tone.Quiet, float size = 48) =>
        Box(Icon(icon, size * 0.66f)).Sized(size, size).Skinned(Skin.Button(tone)).Named(icon).Clickable();

    public static Button RoundButton(string icon, Tone tone = Tone.Quiet, float size = 56) =>
        Portrait(size, icon, tone).Named(icon).Clickable();

    /// <summary>A red cross on its parent's top right corner.</summary>
    public static Button CloseButton() => RoundButton("close", Tone.Danger, 48).Named("Close").AtTopRight(-12, -14);

    /// <summary>A round combat button that shows its first key and is pressed by any of them.</summary>
    public static Button HudButton(string icon, float size, Tone tone, params Key[] keys) => keys.Length == 0
        ? RoundButton(icon, tone, size)
        : RoundButton(icon, tone, size).Keys(keys).Plus(KeyCap(Text().Says(keys[0] == Key.Escape ? "Esc" : $"{keys[0]}")).AtBottom(0, -9));

    /// <summary>An entry of the main menu: a boss with an icon, and its name on a plate beside it.</summary>
    public static Button MenuButton(Words text, string icon, float width = 232) =>
        Box(Row(Lettered(text.ToLabel(), 18).AlignLeft()).Padded(new Insets(44, 2, 10, 2)).Skinned(Skin.Panel).Fill(new Insets(26, 8, 0, 8)),
            Portrait(62, icon).AtLeft()).Sized(width, 62).Named(icon).Clickable();

    /// <summary>A toggle that turns its sibling tabs off.</summary>
    public static Toggle Tab(Words text, string? icon = null, bool isOn = false)
    {
        var (lit, label) = (Overlay(Skin.TabOn).Named("On"), Lettered(text.ToLabel(), 17));
        return Row(lit, icon == null ? null : Icon(icon, 28), label).Padded(16, 4).High(44).AtLeast(120).Skinned(Skin.TabOff)
            .Named(label.Key ?? "Tab")
            .Add(new Toggle { IsExclusive = true, ShownWhenOn = lit.Node, IsOn = isOn });
    }

    /// <summary>A knob that slides across a track, which turns green while it is on.</summary>
    public static Toggle Switch(bool isOn = false)
    {
        // Two knobs stand at opposite ends, and the toggle shows the one that fits its state. At
        // 32 high they are 4 taller than the track.
        var on = Picture(Skin.Knob, 32, 32).AtRight(-2).Named("On");
        var off = Picture(Skin.Knob, 32, 32).AtLeft(-2).Tinted(Color.White * 0.75f).Named("Off");
        return Box(on, off).Sized(64, 28).Skinned(Skin.Pill).Named("Switch")
            .Plus(new ToggleButton { onSprite = Skin.Badge(Tone.Confirm), offSprite = Skin.Pill })
            .Add(new Toggle { ShownWhenOn = on.Node, ShownWhenOff = off.Node, IsOn = isOn });
    }

    public static Toggle Checkbox(Words text, bool isOn = false)
    {
        var tick = Icon("check", 30).AtCenter(2, 2);
        // Empty text yields no label at all rather than a blank one in the row, and the name falls
        // back to "Checkbox".
        var label = text.IsEmpty ? null : text.ToLabel().Set(label => label.Alignment = Alignment.Left);
        return Row(Box(tick).Sized(30, 30).Skinned(Skin.Track), label, new Image { Color = Color.Clear }).Named(label?.Key ?? "Checkbox")
            .Add(new Toggle { ShownWhenOn = tick.Node, IsOn = isOn });
    }

    public static Slider Slider(float value = 0)
    {
        var (fill, knob) = (Bar(Theme.Of(Tone.Primary), 16), Picture(Skin.Knob, 30, 30).AtCenter());
        // The knob's box is inset by 15, half the knob's 30, so a knob centred on either end of
        // that box still lies within the slider: at the least width of 120 its centre can stand
        // from 15 to 105.
        return Box(new Image { Color = Color.Clear }, Column(fill).Fill(new Insets(10, 0)), Box(knob).Fill(new Insets(15, 0)))
            .High(36).AtLeast(120).Wide().Named("Slider").Add(new Slider { Fill = fill, Handle = knob.RectNode, Value = value });
    }

    public static TextField Field(string? hintKey = null, int maxLength = 200) => Field<TextField>(hintKey, maxLength);

    public static T Field<T>(string? hintKey = null, int maxLength = 200) where T : TextField, new()
    {
        var (selection, caret) = (Mark(Theme.Azure.WithAlpha(0.4f), "Selection"), Mark(Theme.Gold, "Caret"));
        // Selection and caret are children of the display label, so they move along with it. The
        // label may spill past its own width; the mask in the box around it cuts off what runs
        // over.
        var display = Text().AlignLeft().OneLine().Plus(selection, caret).Set(label => label.Spills = true);
        var hint = Text(hintKey).AlignLeft().OneLine().Tinted(Theme.Muted.WithAlpha(0.7f)).Named("Hint");
        return Box(Box(new Mask(), hint, display).Fill(new Insets(14, 2))).High(46).AtLeast(160).Wide().Skinned(Skin.Track).Named("Field")
            .Add(new T { Display = display, Hint = hint, Caret = caret, Selection = selection, MaxLength = maxLength });

        static Image Mark(Color color, string name) => Overlay(null, color).Sized(2, 24).AtLeft().Named(name);
    }

    public static Dropdown Dropdown(float width = 240)
    {
        var (caption, lit) = (Text().Bold().AlignLeft().OneLine(), Overlay(Skin.RowLit));
        var option = Row(lit, Text().AlignLeft().OneLine(), new Image { Color = Color.Clear }).Padded(12, 0).High(36).Wide()
            .With(new Toggle { ShownWhenOn = lit.Node });
        // The list is a screen with its own sort order, so that it can lie over its surroundings.
        // The negative inset carries the backdrop 4000 beyond the list on each side, beneath the
        // panel and the option. An offset of 48 under a control 46 high leaves a gap of 2.
        var list = Screen(DropdownSortOrder, Backdrop(0)
            .Fill(-4000), Overlay(Skin.Panel), option, new LinearLayout { Direction = UiAxis.Vertical })
            .Padded(8).Sized(width).AtTop(0, 48).Named("Options").Hidden();
        return Row(caption, Icon("down", 18), list).Padded(14, 0).Sized(width, 46).Skinned(Skin.Button(Tone.Quiet)).Named("Dropdown")
            .Add(new Dropdown { Caption = caption, ListTemplate = list });
    }
}
