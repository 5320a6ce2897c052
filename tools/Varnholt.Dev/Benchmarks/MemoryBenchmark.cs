using System.Diagnostics;
using System.Globalization;
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Battle.Ending;

namespace Varnholt.Dev.Benchmarks;

/// <summary>
/// Story battles from the menu and back, every frame drawn in a window: how much the process's resident memory grows from the fifth
/// battle to the thirtieth, each read once the menu has settled, and the most that it ever held. Each battle's figures go to the error
/// stream as it ends, with the most that was held while it loaded, while it was fought and on the way back to the menu, and how much
/// of that the managed heap held. The managed heap's reading after the full collection also says how much of it is live: the rest is
/// free space between the objects that the collector kept for allocations to come, which grows and shrinks from battle to battle
/// without anything being held.
/// </summary>
sealed class MemoryBenchmark : Benchmark
{
    const int Settled = 5;
    const double Megabyte = 1 << 20;
    const float Fighting = 3;

    /// <summary>
    /// Game seconds in the menu before each reading. In its first second the menu sends what it shows to the graphics card and draws
    /// the pictures of its models, and the resident memory climbs by some ten megabytes; a reading taken at once caught it anywhere on
    /// that climb.
    /// </summary>
    const float Settling = 2;
    static readonly TimeSpan SampleEvery = TimeSpan.FromMilliseconds(50);

    /// <summary>Fewer battles for a quick look, from the environment; the figures are only comparable at the full count.</summary>
    static int Battles => int.TryParse(Environment.GetEnvironmentVariable("VARNHOLT_MEMORY_BATTLES"), out var count) && count > Settled ? count : 30;

    readonly double[] _phasePeaks = new double[3];
    readonly double[] _managedAtPeaks = new double[3];
    volatile int _phase;

    public override string Name => "memory";

    public override bool NeedsWindow => true;

    public override void Run(Studio studio)
    {
        using var sampler = new Timer(_ => Sample(), null, SampleEvery, SampleEvery);
        studio.StartInMenu(Accounts.MidGame);
        var settled = 0.0;
        var battles = Battles;
        for (var battle = 1; battle <= battles; battle++)
        {
            Array.Clear(_phasePeaks);
            Array.Clear(_managedAtPeaks);
            _phase = 0;
            studio.Click(UiManageableElementType.ToBattleButton);
            studio.WaitForBattle();
            var arena = SceneLoader.Active?.Name;
            _phase = 1;
            var until = Clock.RealTime + Fighting;
            studio.FightUntil(() => GameEndController.Instance.IsGameEnded || Clock.RealTime > until);
            studio.FinishBattle();
            _phase = 2;
            studio.LeaveBattle();
            studio.Run(Settling);
            var resident = ResidentMegabytes();
            if (battle == Settled) settled = resident;
            Trace(battle, arena, resident);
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

    void Sample()
    {
        var (phase, resident) = (_phase, Environment.WorkingSet / Megabyte);
        if (resident <= _phasePeaks[phase]) return;

        _phasePeaks[phase] = resident;
        _managedAtPeaks[phase] = GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte;
    }

    void Trace(int battle, string? arena, double resident)
    {
        using var self = Process.GetCurrentProcess();
        var managed = GC.GetGCMemoryInfo();
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"battle {battle,2} in {arena}: resident {resident:0.0} MB, managed {managed.HeapSizeBytes / Megabyte:0.0} ({(managed.HeapSizeBytes - managed.FragmentedBytes) / Megabyte:0.0} live), peak {self.PeakWorkingSet64 / Megabyte:0.0}; most while loading {_phasePeaks[0]:0} ({_managedAtPeaks[0]:0} managed), fighting {_phasePeaks[1]:0} ({_managedAtPeaks[1]:0}), leaving {_phasePeaks[2]:0} ({_managedAtPeaks[2]:0})"));
    }
}
