/*
 * Shows real widgets on a stage, sends them pointer, wheel and key input through the current
 * InputQueue, and checks layout and behaviour once frames have run. Most tests place their parts
 * with Show, which also gives the layout time to settle. Click is a Drag that goes nowhere, and
 * both Drag and Press run frames between pressing and releasing, so that the widgets see the two
 * apart. Y grows upwards in the rectangles compared here.
 */
namespace Varnholt.Content.Tests.Kit;

public class KitTests : ContentTest
{
    static InputQueue Input => InputQueue.Current;

    [Fact]
    public void ARowSkipsHiddenPartsAndSqueezesTheFlexibleOneFirst()
    {
        var (icon, name, figure) = (Icon("gold", 40), Text().Says(new string('m', 80)).OneLine().AlignLeft(), Number("12345"));
        Show(Row(10, icon, name, figure).Sized(300, 40));
        Assert.False(figure.Overflows);
        // The name gets what the others leave: 300 less the icon's 40, two gaps of 10 and the full
        // width of the number. Its 80 letters want more, so the name is the part that gives way.
        Assert.Equal(300 - 40 - 20 - figure.PreferredWidth, name.RectNode.Size.X, 0.01f);

        icon.Node.SetActive(false);
        Host.RunFrames();
        // The hidden icon gives up its gap as well as its width, so the name starts at the row's
        // left edge, 150 left of the centre at 640.
        Assert.Equal(490, name.RectNode.WorldRect.X, 0.01f);
    }

    [Fact]
    public void ADialogGrowsWithItsTextAndBlocksWhatIsBehindIt()
    {
        var (clicks, body) = (0, Text().Says("Short"));
        var behind = Button("behind").AtBottomLeft().Keys(Key.J).OnClick(() => clicks++);
        var dialog = Dialog("title", body);
        Show(behind, dialog);
        var height = body.Node.Parent!.RectNode.Size.Y;

        body.Text = "One\nTwo\nThree";
        Click(behind);
        Press(Key.J);
        // Two more lines of text add 45 to the height, or 22.5 each.
        Assert.Equal(height + 45, body.Node.Parent!.RectNode.Size.Y, 1f);
        Assert.Equal(0, clicks);

        dialog.SetActive(false);
        Click(behind);
        Press(Key.J);
        behind.IsInteractable = false;
        Click(behind);
        // One click and one key press count once the dialog is closed. The click on the disabled
        // button adds nothing.
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AListScrollsWithoutClickingAndHidesWhatItClips()
    {
        var clicked = new List<int>();
        var rows = Enumerable.Range(0, 30).Select(index => ListRow().Clickable().OnClick(() => clicked.Add(index))).ToArray();
        var list = Scroll(Column([.. rows])).Sized(400, 300);
        Show(list);
        // Position 1 is the top of the list, and scrolling down lowers it.
        Assert.Equal(1, list.Position, 0.001f);

        // This row is clipped by the viewport, so a click at its place must not reach it. The drag
        // that follows starts on a visible row, but it scrolls and must not count as a click
        // either.
        Click(rows[6]);
        Drag(rows[2].RectNode.WorldRect.Center, new(0, 100));
        Host.Run(3);
        Assert.Empty(clicked);
        Assert.InRange(list.Position, 0, 0.9f);

        // Far more than the list's length, so it stops at the end, where the last row can be
        // clicked.
        Input.TurnWheel(-100);
        Host.Run(1);
        Click(rows[^1]);
        Assert.Equal([29], clicked);

        // A position past the end is accepted at first and then drifts back to 1 within a second.
        list.Position = 1.1f;
        Assert.Equal(1.1f, list.Position, 0.001f);
        Host.Run(1);
        Assert.Equal(1, list.Position, 0.001f);

        list.ScrollTo(rows[15].RectNode);
        // ScrollTo brings the row to the middle of the viewport, which is centred at 360.
        Assert.Equal(360, rows[15].RectNode.WorldRect.Center.Y, 0.1f);

        // Revealing moves as little as shows the whole row: not at all for one in view, and to the near edge for one above or below.
        var shown = list.Viewport.WorldRect;
        list.Reveal(rows[15].RectNode);
        Assert.Equal(360, rows[15].RectNode.WorldRect.Center.Y, 0.1f);
        list.Reveal(rows[25].RectNode);
        Assert.Equal(shown.Min.Y, rows[25].RectNode.WorldRect.Min.Y, 0.5f);
        list.Reveal(rows[5].RectNode);
        Assert.Equal(shown.Max.Y, rows[5].RectNode.WorldRect.Max.Y, 0.5f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(3)]
    public void RevealingInStepsOfARowLeavesNoRowCutAtTheEdge(int target)
    {
        var rows = Enumerable.Range(0, 30).Select(_ => Box().Sized(380, 50)).ToArray();
        var list = Scroll(Column(10, [.. rows])).Sized(400, 275);
        Show(list);
        list.ScrollTo(rows[12]);

        // Rows repeat every 60 but the view is 275 high. Merely bringing row 20 to the lower edge
        // would start the view at 1250 - 275 = 975, cutting row 16, which spans 960 to 1010.
        // Starting at 1020 instead shows row 17 whole at the top and still holds row 20.
        list.Reveal(rows[target], 60);
        var shown = list.Viewport.WorldRect;
        bool IsWhole(RectNode row) => row.WorldRect.Min.Y >= shown.Min.Y - 0.5f && row.WorldRect.Max.Y <= shown.Max.Y + 0.5f;
        bool IsOut(RectNode row) => row.WorldRect.Max.Y <= shown.Min.Y + 0.5f || row.WorldRect.Min.Y >= shown.Max.Y - 0.5f;
        Assert.True(IsWhole(rows[target]));
        // Rows wholly outside are skipped, so this is the highest row with any part in view. The
        // lowest one may still be cut.
        var top = rows.First(row => !IsOut(row));
        Assert.True(IsWhole(top), $"the top row is cut at {top.WorldRect}");
    }

    [Fact]
    public void AFieldEditsPastesAndKeepsItsLimit()
    {
        var (field, submitted) = (Field(maxLength: 8).Sized(300), "");
        field.Submitted.Add(text => submitted = text);
        Show(field);

        Click(field);
        Input.Type("Rom😀");
        Host.RunFrames();
        // The emoji takes two chars in a C# string, and one Backspace must remove both, or half of
        // the pair would stay in the text.
        Press(Key.Backspace);
        Press(Key.Left);
        // The cursor now stands between "Ro" and "m". The paste loses its line break and is cut to
        // the five characters that still fit in 8, giving "Ro12345m".
        Keyboard.Clipboard = "1\n23456789";
        Press(Key.Control, Key.V);
        Press(Key.Enter);
        Assert.Equal("Ro12345m", submitted);

        Press(Key.Control, Key.A);
        Press(Key.Delete);
        Assert.Equal("", field.Text);
        // The field is destroyed while it has the focus, and must not leave the keyboard in typing
        // mode.
        field.Node.Destroy();
        Host.RunFrames();
        Assert.False(Keyboard.IsTyping);
    }

    [Fact]
    public void CopiedControlsWorkAndReportOnlyRealChanges()
    {
        // The controls are looked up in the instantiated screen, so the clicks test whether the
        // inner links of a copied control lead to its own parts.
        var screen = Stage.Instantiate(Screen(0, Column(Row(Tab("a", isOn: true), Tab("b")), Slider(), Dropdown()).Sized(400)));
        var (tabs, slider, dropdown) = (screen.GetAllInChildren<Toggle>(), screen.GetInChildren<Slider>()!, screen.GetInChildren<Dropdown>()!);
        var changes = new List<float>();
        (slider.Max, slider.IsWholeNumbers, dropdown.Options) = (10, true, ["one", "two"]);
        slider.Changed.Add(changes.Add);
        Host.RunFrames();

        Click(tabs[1]);
        Click(slider);
        slider.Value = 5.2f;
        slider.Max = 3;
        Click(dropdown);
        Click(screen.FindDeep("Option1")!);

        Assert.Equal([false, true], tabs.Select(tab => tab.IsOn));
        // The click in the middle of 0 to 10 gives 5. Setting 5.2 rounds to the same 5 and reports
        // nothing, while lowering Max to 3 pulls the value down and does report.
        Assert.Equal([5, 3], changes);
        Assert.Equal("two", dropdown.Caption.Text);
        Assert.Null(screen.FindDeep("Option1"));
    }

    [Fact]
    public void ADropdownThatGrowsWithItsRowOpensItsListBeneathItAsWideAsItIs()
    {
        var screen = Stage.Instantiate(Screen(0, Row(Dropdown(200).Wide()).Sized(500)));
        var dropdown = screen.GetInChildren<Dropdown>()!;
        dropdown.Options = ["one", "two"];
        Host.RunFrames();

        Click(dropdown);
        var (box, list) = (dropdown.RectNode.WorldRect, screen.FindDeep("Option1")!.Parent!.RectNode.WorldRect);
        Assert.Equal((box.Min.X, box.Max.X), (list.Min.X, list.Max.X));
        // The list's top edge may overlap the bottom of the box by one unit at most.
        Assert.True(list.Max.Y <= box.Min.Y + 1);
    }

    [Fact]
    public void AStillScreenNeitherLaysOutNorAllocates()
    {
        var counter = new ArrangeCounter();
        Show(Window("title", Scroll(Grid(90, 90, [counter, .. Enumerable.Range(0, 170).Select(_ => Card(Icon("gold"), Number("1")).Clickable())]))));
        Host.Run(1);
        var frame = new UiFrame();
        // Built once before measuring, so that buffers made on first use don't count as
        // allocations of a still frame.
        frame.Build();
        var (arranged, allocated) = (counter.Count, GC.GetAllocatedBytesForCurrentThread());

        for (var i = 0; i < 20; i++)
        {
            Host.RunFrames();
            frame.Build();
        }

        // Compared before the other assertions, so that nothing they allocate is counted.
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(arranged, counter.Count);
        // The 170 cards, each with an icon and a number, have to share a handful of draw batches.
        Assert.InRange(frame.Batches.Count, 1, 5);
    }

    /// <summary>
    /// Each icon is drawn at 16 by 16 and needs at least one pixel that isn't zero, which catches
    /// an icon that loads but comes out blank.
    /// </summary>
    [Fact]
    public void EveryIconDrawsSomething() =>
        Assert.All(Resources.Paths<VectorSprite>("Icons/"), path => Assert.Contains(SpriteOf(path).Rasterize(16, 16)!.Pixels, pixel => pixel != 0));

    void Show(params SceneObject[] parts)
    {
        Stage.Place(Screen(0, parts));
        Host.Run(0.3f);
    }

    void Click(SceneObject widget) => Drag(widget.Outer.WorldRect.Center, Vector2.Zero);

    /// <summary>
    /// The button stays down for six frames while the pointer advances in fifths: a drag of 100
    /// goes to 0, 20, 40 and so on. Each frame runs before the next move, so the press is seen at
    /// the starting point.
    /// </summary>
    void Drag(Vector2 from, Vector2 by)
    {
        Input.MovePointer(from);
        Input.Send(MouseButton.Left, down: true);
        for (var step = 0; step <= 5; step++)
        {
            Host.RunFrames();
            Input.MovePointer(from + by * step / 5);
        }
        Input.Send(MouseButton.Left, down: false);
        Host.RunFrames(2);
    }

    /// <summary>
    /// The keys all go down in one frame and up in the next, so Control and V arrive as a chord.
    /// </summary>
    void Press(params Key[] keys)
    {
        foreach (var down in new[] { true, false })
        {
            Array.ForEach(keys, key => Input.Send(key, down));
            Host.RunFrames();
        }
    }

    /// <summary>
    /// Sits in the grid as one of its cells and counts each arrange call on either axis, so an
    /// unchanged count shows that it was not laid out again.
    /// </summary>
    sealed class ArrangeCounter : Component, ILayoutController
    {
        public int Count { get; private set; }

        public void Arrange(UiAxis axis) => Count++;
    }
}
