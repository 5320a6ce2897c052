/*
 * Adds the game's items to the account, opens the profile and measures rebuilding the inventory
 * grid and scrolling it; each scroll step runs the studio and builds the interface's frame.
 */
using Varnholt.Game.Ui.Inventory.Cards;

namespace Varnholt.Dev.Benchmarks;

/// <summary>What scrolling through every item of the game costs, without the drawing of the scene.</summary>
sealed class InventoryBenchmark : Benchmark
{
    public override string Name => "inventory";

    public override void Run(Studio studio)
    {
        studio.StartInMenu(() => PlayerDataManager.GetAllSelectedItemsInventory().ForEach(item => PlayerDataManager.AddProgressItem(item.BaseProfileId, 5)));
        studio.Click(UiManageableElementType.ProfileButton);
        var (grid, frame, step) = (studio.WaitFor<ShowInventory>(), new UiFrame(), 0);
        Report("items", PlayerDataManager.GetCountItemInventory());
        Report("rebuild_ms", Milliseconds(grid.Init));
        Report("scroll_frame_ms", Milliseconds(Scroll, repeats: 400));
        Report("alloc_bytes_per_frame", AllocatedBytes(Scroll));

        void Scroll()
        {
            // The position climbs from 0 to 0.995 in 200 steps and then jumps back to 0; step
            // carries on from one measurement into the next.
            grid.scrollRect.Position = step++ % 200 / 200f;
            studio.RunFrames();
            frame.Build();
        }
    }
}
