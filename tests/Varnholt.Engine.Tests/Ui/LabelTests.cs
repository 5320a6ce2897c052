/*
 * Checks how a Label measures, wraps, shrinks, cuts and draws its text. Show puts one label on a
 * canvas of its own, and the tests then either read PreferredWidth and Overflows directly or run
 * the frames, build a UiFrame and judge the vertices it made. A change to text, alignment or
 * window needs Host.RunFrames before the build where vertices are compared. Widths and vertex
 * counts stand in for the letters shown, so most expectations come from a second text measured the
 * same way.
 */
using Varnholt.Engine.Ui.Text;

namespace Varnholt.Engine.Tests.Ui;

public class LabelTests : EngineTest
{
    /// <summary>
    /// Each call places another canvas and removes none, so a test that calls it twice has both
    /// labels on the stage when it builds a frame. The font may shrink from 20 down to 10 unless
    /// the test raises MinFontSize.
    /// </summary>
    static Label Show(string text, float width, float height, bool rich = false)
    {
        var label = new Label { Text = text, FontSize = 20, MinFontSize = 10, IsRich = rich };
        Stage.Place(new RectNode().With(new Canvas(), new RectNode { SizeDelta = new(width, height) }.With(label)));
        return label;
    }

    /// <summary>
    /// Twelve ideographs at the least size of 10 still need about 120 units, so a box of 50 holds
    /// them only if lines break without spaces. The long German word has no such break: at 100 wide
    /// it shrinks to fit, at 40 it is cut even at size 10. In the last case a height of 12 leaves
    /// room for a single small line.
    /// </summary>
    [Theory]
    [InlineData("Two short words", 80, 80, false)]
    [InlineData("Geschwindigkeit", 100, 24, false)]
    [InlineData("成为竞技场的冠军赢得荣耀", 50, 200, false)]
    [InlineData("ต่อสู้เพื่อชัยชนะในสังเวียนแห่งเกียรติยศ", 70, 200, false)]
    [InlineData("Geschwindigkeit", 40, 200, true)]
    [InlineData("Far too many words for so small a box", 60, 12, true)]
    public void TextWrapsAndShrinksBeforeItIsCut(string text, float width, float height, bool isCut) =>
        Assert.Equal(isCut, Show(text, width, height).Overflows);

    [Theory]
    [InlineData("他喊道：“胜利！”然后（在欢呼声中）离开了竞技场。")]
    [InlineData("Strike “twice” (then block), and the crowd is yours!")]
    public void NoLineStartsWithAClosingMarkOrEndsWithAnOpeningOne(string text)
    {
        // A break before i parts text[i - 1] from text[i], so the walk begins at 1, where both
        // sides exist.
        for (var i = 1; i < text.Length; i++)
        {
            if (LineBreaks.IsAllowedBefore(text, i))
            {
                Assert.DoesNotContain(text[i], "，。！：”）,)!");
                Assert.DoesNotContain(text[i - 1], "“（(");
            }
        }
    }

    /// <summary>
    /// At size 20 a width of 250 takes twelve ideographs. The first text has fourteen characters,
    /// which would leave one ideograph and its stop alone on line two, so even left-aligned text is
    /// evened out. The longer text leaves four characters there, which is enough for left alignment
    /// to keep its full first line.
    /// </summary>
    [Theory]
    [InlineData("站到最后的人赢得荣耀和宝箱。", Alignment.Left, true)]
    [InlineData("站到最后的人赢得荣耀和宝箱战斗。", Alignment.Left, false)]
    [InlineData("站到最后的人赢得荣耀和宝箱战斗。", Alignment.Center, true)]
    public void OnlyCentredTextOrALoneLastCharacterEvensOutItsLines(string text, Alignment alignment, bool isEven)
    {
        Show(text, 250, 200).Alignment = alignment;
        Host.RunFrames();
        var frame = new UiFrame();
        frame.Build();

        // Twelve ideographs fill the first line; seven or eight do once the two lines are even.
        var vertices = frame.Vertices.ToArray();
        // Y grows upwards, so the largest Y is the top of the first line, and a band of half the
        // font size below it takes in no vertex of the second.
        var top = vertices.Max(vertex => vertex.Position.Y);
        var firstLine = Array.FindAll(vertices, vertex => vertex.Position.Y > top - 10);
        // A full first line spans about 12 * 20 = 240 units and an even one at most about 8 * 20 =
        // 160, so 200 tells them apart.
        Assert.Equal(isEven, firstLine.Max(vertex => vertex.Position.X) - firstLine.Min(vertex => vertex.Position.X) < 200);
    }

    /// <summary>
    /// The interface scale at 1024 by 768 is 1024 / 1280 = 0.8. Size 15 would show at 12 and grows
    /// by 13 / 12 to show at 13; size 14 shows at 11.2 and needs 65 / 56 for the same 13. Size 12
    /// stops at 1.25, which only undoes the scale, and size 20 already shows at 16.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 15, 1)]
    [InlineData(1024, 768, 15, 13 / 12f)]
    [InlineData(1024, 768, 14, 65 / 56f)]
    [InlineData(1024, 768, 12, 1.25f)]
    [InlineData(1024, 768, 20, 1)]
    [InlineData(2560, 1440, 15, 1)]
    public void SmallTextKeepsALegibleSizeOnAShrunkenInterface(float width, float height, float fontSize, float growth)
    {
        var label = Show("Secondary text", 900, 100);
        label.FontSize = fontSize;
        // Taken before the window changes, as PreferredWidth follows App.ScreenSize.
        var usual = label.PreferredWidth;
        App.ScreenSize = new(width, height);

        // The tolerance of 2% is well below the smallest growth expected here, 13 / 12 or about
        // 8%.
        Assert.Equal(usual * growth, label.PreferredWidth, usual * 0.02f);
    }

    /// <summary>
    /// Only the window changes between the measurements, never the text, so the label and the
    /// fitter around it must notice the new scale by themselves. At 640 by 480 the scale is 0.5 and
    /// size 16 would show at 8, hence the wider row.
    /// </summary>
    [Fact]
    public void ARowOfTextTakesItsWidthAgainWhenTheWindowGrowsBack()
    {
        var label = new Label { Text = "Double XP", FontSize = 16, Wraps = false };
        var row = new RectNode().With(new LinearLayout(), new ContentFitter { FitsWidth = true, FitsHeight = true }, new RectNode().With(label));
        Stage.Place(new RectNode().With(new Canvas(), row));

        var widths = new List<float>();
        foreach (var size in (Vector2[])[new(1280, 720), new(640, 480), new(1280, 720)])
        {
            App.ScreenSize = size;
            Host.RunFrames();
            widths.Add(row.Size.X);
        }
        Assert.True(widths[1] > widths[0] * 1.1f, $"legible growth on the small window: {string.Join(", ", widths)}");
        Assert.Equal(widths[0], widths[2], 0.01f);
    }

    // A name drawn over the start of a line that is cut must be as large as the letters beneath it.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 480)]
    public void ALabelThatKeepsItsSizeIsCutAtTheSizeThatShortTextShows(float width, float height)
    {
        App.ScreenSize = new(width, height);
        var label = Show("NNN", 200, 40);
        (label.FontSize, label.KeepsSize, label.Wraps) = (16, true, false);

        // Both texts consist of the same capital, so the height of what is drawn depends on the
        // letter size alone. Thirty words cannot fit in 200 units, and a label that shrank or lost
        // its legible growth when cut would give a second height.
        var heights = new List<float>();
        foreach (var text in (string[])["NNN", string.Join(' ', Enumerable.Repeat("NNN", 30))])
        {
            label.Text = text;
            Host.RunFrames();
            var frame = new UiFrame();
            frame.Build();
            heights.Add(frame.Vertices.ToArray().Max(vertex => vertex.Position.Y) - frame.Vertices.ToArray().Min(vertex => vertex.Position.Y));
        }
        Assert.Equal(heights[0], heights[1], 0.01f);
        Assert.True(label.Overflows);
    }

    /// <summary>A preview line is cut within its room as any line too long is, ending in an ellipsis, and that is not an overflow.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APreviewCutToItsLineDoesNotOverflow(bool isPreview)
    {
        App.ScreenSize = new(1280, 720);
        var label = Show("Brannoc: Livia, that did it. Thank you!", 160, 24);
        (label.FontSize, label.KeepsSize, label.Wraps, label.IsPreview) = (16, true, false, isPreview);
        Host.RunFrames();
        var frame = new UiFrame();
        frame.Build();

        var drawn = frame.Vertices.ToArray();
        // The upper bound is the box itself; the lower one makes sure that the cut gives up no
        // more than a quarter of the room.
        Assert.InRange(drawn.Max(vertex => vertex.Position.X) - drawn.Min(vertex => vertex.Position.X), 120, 160);
        Assert.Equal(!isPreview, label.Overflows);
    }

    /// <summary>
    /// The tags include one left open, one without the number sign and one closed twice. All must
    /// vanish from a rich label's width, while a plain label writes them out as letters.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000FF>Gold</color>")]
    [InlineData("<color=yellow>Gold")]
    [InlineData("<color=F7F4E500>Gold</color></color>")]
    public void TagsAreReadOnlyByRichLabels(string text)
    {
        var plainWidth = Show("Gold", 900, 40).PreferredWidth;
        Assert.Equal(plainWidth, Show(text, 900, 40, rich: true).PreferredWidth);
        Assert.True(Show(text, 900, 40).PreferredWidth > plainWidth * 2);
    }

    [Theory]
    [InlineData("Space: dodge · C: jump")]
    [InlineData("W A S D：移动 · 空格：闪避")]
    public void AListsSeparatorNeverEndsAWrappedLine(string text)
    {
        // The first item keeps its separator, and the box is made 2 units wider than both. The
        // separator would therefore fit at the end of the line, and only the rule against it keeps
        // it away.
        var firstItem = text[..(text.IndexOf('·') + 1)];
        var label = Show(text, Show(firstItem, 900, 40).PreferredWidth + 2, 200);
        // With no smaller size allowed, the text has to wrap instead of shrinking onto one line.
        label.MinFontSize = label.FontSize;
        var withoutSeparator = Glyphs(text.Replace(" ·", ""));

        Assert.Equal(withoutSeparator, Glyphs(text));
        // On one wide line the separator stands between two items and is drawn again, which adds
        // vertices.
        label.RectNode.SizeDelta = new(900, 200);
        Assert.True(Glyphs(text) > withoutSeparator);

        int Glyphs(string shown)
        {
            label.Text = shown;
            Host.RunFrames();
            var frame = new UiFrame();
            frame.Build();
            return frame.Vertices.Length;
        }
    }

    /// <summary>
    /// The box has exactly the width of room and an ellipsis. A cut inside "Thank" goes back to the
    /// end of "it", whereas the single long word has no earlier end and is cut between letters.
    /// </summary>
    [Theory]
    [InlineData("Brannoc: Livia, that did it. Thank you!", "Brannoc: Livia, that did it. Tha", "Brannoc: Livia, that did it…")]
    [InlineData("Stormcrow, Halvard and Aurelian", "Stormcrow, Halvard and Aur", "Stormcrow, Halvard and…")]
    [InlineData("Geschwindigkeitsbegrenzung", "Geschwindigkeits", "Geschwindigkeits…")]
    public void AnEllipsisEndsTheLastWholeWordUnlessThatLeavesLittle(string text, string room, string shown)
    {
        var label = Show(room + "…", 900, 40);
        label.Wraps = false;
        label.MinFontSize = label.FontSize;
        label.RectNode.SizeDelta = new(label.PreferredWidth, 40);
        label.Text = shown;
        // Counted while the label holds the expected result, which fits uncut; the full text then
        // has to produce as many vertices.
        var expected = Glyphs();
        label.Text = text;

        Assert.Equal(expected, Glyphs());
        Assert.True(label.Overflows);

        int Glyphs()
        {
            Host.RunFrames();
            var frame = new UiFrame();
            frame.Build();
            return frame.Vertices.Length;
        }
    }

    /// <summary>
    /// Only a single stop that ends a lone sentence goes. Three dots, a question mark and a text of
    /// two sentences stay whole, and Text itself keeps what was assigned.
    /// </summary>
    [Theory]
    [InlineData("The server does not answer.", "The server does not answer")]
    [InlineData("服务器没有响应。", "服务器没有响应")]
    [InlineData("Searching...", "Searching...")]
    [InlineData("Click Fight. Every win brings a chest.", "Click Fight. Every win brings a chest.")]
    [InlineData("Ready?", "Ready?")]
    public void LetteringDropsASentencesClosingStop(string text, string lettered)
    {
        var label = Show(text, 900, 40);
        label.IsCapitals = true;
        var expected = Show(lettered, 900, 40);
        expected.IsCapitals = true;

        Assert.Equal(expected.PreferredWidth, label.PreferredWidth);
        Assert.Equal(text, label.Text);
    }

    /// <summary>
    /// The sharp s becomes two letters, so the shown text is longer than Text. In the rich case
    /// this happens inside a colour tag, which must still be read as a tag.
    /// </summary>
    [Theory]
    [InlineData("Süßer Sieg", false)]
    [InlineData("<color=#F2C45A>Süß</color>er Sieg", true)]
    public void LetteringWritesASharpSAsTwoCapitals(string text, bool rich)
    {
        var label = Show(text, 900, 40, rich);
        label.IsCapitals = true;
        var expected = Show("Süsser Sieg", 900, 40);
        expected.IsCapitals = true;

        Assert.Equal(expected.PreferredWidth, label.PreferredWidth);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(0, 0)]
    public void AwkwardTextIsDrawnInsideItsBox(float width, float height)
    {
        App.ScreenSize = new(width, height);
        // Among these are empty lines, right-to-left scripts, joined emoji, half a surrogate pair,
        // broken tags, a combining mark with nothing before it and a word far too long for any
        // box.
        string[] texts = ["", "\n\n", "שלום עולם مرحبا", "👨‍👩‍👧 🗡️", "\uD83D", "<color=<b>", "\u0301\t\0", new('W', 100_000)];
        // All the labels lie at the same place with the same size, so the first one's box, widened
        // by 8 on each side, serves for every vertex.
        var box = Array.ConvertAll(texts, text => Show(text, 200, 60, rich: true))[0].RectNode.WorldRect.Expanded(8);
        Show("No room", 0, 0).Alpha = 0.5f;
        Host.RunFrames();

        var frame = new UiFrame();
        frame.Build();

        // A window of no size must get through layout and build without an exception and draw
        // nothing.
        Assert.Equal(width > 0, frame.Vertices.Length > 0);
        Assert.All(frame.Vertices.ToArray(), vertex => Assert.True(box.Contains(vertex.Position)));
    }
}
