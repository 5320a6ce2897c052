using System.Diagnostics;
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Battle.Ending;

namespace Varnholt.Dev.Benchmarks;

/// <summary>
/// Story battles from the menu and back, every frame drawn in a window: how much the process's resident memory grows from the fifth
/// battle to the thirtieth, and the most that it ever held.
/// </summary>
sealed class MemoryBenchmark : Benchmark
{
    const int Battles = 30;
    const int Settled = 5;
    const double Megabyte = 1 << 20;
    const float Fighting = 3;

    public override string Name => "memory";

    public override bool NeedsWindow => true;

    public override void Run(Studio studio)
    {
        studio.StartInMenu(Accounts.MidGame);
        var settled = 0.0;
        for (var battle = 1; battle <= Battles; battle++)
        {
            studio.Click(UiManageableElementType.ToBattleButton);
            studio.WaitForBattle();
            var until = Clock.RealTime + Fighting;
            studio.FightUntil(() => GameEndController.Instance.IsGameEnded || Clock.RealTime > until);
            studio.FinishBattle();
            studio.LeaveBattle();
            if (battle == Settled) settled = ResidentMegabytes();
        }
        Report("growth_mb", ResidentMegabytes() - settled);
        using var self = Process.GetCurrentProcess();
        Report("peak_mb", self.PeakWorkingSet64 / Megabyte);
    }

    /// <summary>After a full collection, so that only what is still held counts.</summary>
    static double ResidentMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / Megabyte;
    }
}
