/*
 * Measures a window that does not change: a scrolling grid of 112 cards is placed once, then
 * painted, laid out and drawn again and again. Building the UiFrame is timed apart from whole
 * frames, and a LayoutCounter inside the grid shows whether it is laid out without need.
 */
namespace Varnholt.Dev.Benchmarks;

/// <summary>What a still window of more than 500 widgets costs.</summary>
sealed class InterfaceBenchmark : Benchmark
{
    public override string Name => "interface";

    public override void Run(Studio studio)
    {
        var cards = Enumerable.Range(0, 112).Select(index =>
            Card((Rarities)(index % 5), Picture("sword"), Bar(Theme.Azure, 18, Number($"{index}"))).Padded(6).Clickable());
        var layout = new LayoutCounter();
        Stage.Place(Screen(0, Window(Text().Says("Armoury"), Scroll(Grid(68, 66, [layout, .. cards]).Spaced(4)))));
        studio.Run(1);
        var frame = new UiFrame();
        // A single repeat leaves no warm-up, as 1 / 4 is 0 in whole numbers, so this times the
        // very first build.
        Report("first_paint_ms", Milliseconds(frame.Build, repeats: 1));
        Report("widgets", Stage.FindAll<Graphic>().Count);
        Report("paint_ms", Milliseconds(frame.Build, repeats: 400));
        Report("draw_calls", frame.Batches.Count);
        // Taken just before the allocation run, so layout_passes covers its 301 calls of RunFrames
        // and not the first layout.
        var passesBefore = layout.Passes;
        Report("alloc_bytes_per_frame", AllocatedBytes(() => studio.RunFrames()) + AllocatedBytes(frame.Build));
        Report("layout_passes", layout.Passes - passesBefore);
        Report("frame_ms", Milliseconds(() => DrawFrame(studio)));
    }

    /// <summary>Counts the times that the grid, which holds every card, is laid out.</summary>
    sealed class LayoutCounter : Component, ILayoutController
    {
        public int Passes { get; private set; }

        public void Arrange(UiAxis axis) => Passes++;
    }
}
