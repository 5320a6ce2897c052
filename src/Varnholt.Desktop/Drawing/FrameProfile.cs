/*
 * Measures how much processor time drawing takes, apart for the calling thread and for the
 * software driver's llvmpipe threads, whose times come from Linux's /proc. Begin sets a mark and
 * End books the time since that mark in Costs; Section works alike with a mark of its own and
 * books in Sections. Both rely on Now to find the driver's threads on its first call. Samplers
 * stands apart and swaps texture sampling by the number in Experiment. The marks and totals are
 * static and unlocked, so calls belong on the one thread that holds the OpenGL context.
 */
using Microsoft.Win32.SafeHandles;
using static Varnholt.Desktop.Drawing.Gpu.OpenGl;

namespace Varnholt.Desktop.Drawing;

public static class FrameProfile
{
    [System.Runtime.InteropServices.DllImport("libc")]
    static extern int clock_gettime(int clock, long[] time);

    static readonly long[] _t = new long[2];
    public static long ThreadNs()
    {
        // The array receives seconds and nanoseconds, which the next line joins: 2 and 5 give
        // 2,000,000,005.
        clock_gettime(3, _t);
        return _t[0] * 1_000_000_000 + _t[1];
    }

    public static bool On;
    public static int Experiment;
    public static bool CountSamples;
    public static long Samples;
    /// <summary>
    /// When set, Begin and End neither wait for the driver nor read its threads, so Lp in Costs
    /// stays 0 and only Main is of use.
    /// </summary>
    static readonly bool NoFinish = Environment.GetEnvironmentVariable("PROFILE_NOFINISH") != null;
    static uint _nearest, _bilinear;
    public static void Samplers()
    {
        // Made on the first call rather than in an initializer, because a sampler needs a current
        // OpenGL context.
        if (_nearest == 0)
        {
            _nearest = Gl.GenSampler();
            Gl.SamplerParameter(_nearest, Silk.NET.OpenGL.GLEnum.TextureMinFilter, (int)Silk.NET.OpenGL.GLEnum.Nearest);
            Gl.SamplerParameter(_nearest, Silk.NET.OpenGL.GLEnum.TextureMagFilter, (int)Silk.NET.OpenGL.GLEnum.Nearest);
            Gl.SamplerParameter(_nearest, Silk.NET.OpenGL.GLEnum.TextureWrapS, (int)Silk.NET.OpenGL.GLEnum.ClampToEdge);
            Gl.SamplerParameter(_nearest, Silk.NET.OpenGL.GLEnum.TextureWrapT, (int)Silk.NET.OpenGL.GLEnum.ClampToEdge);
            Gl.SamplerParameter(_nearest, Silk.NET.OpenGL.GLEnum.TextureCompareMode, (int)Silk.NET.OpenGL.GLEnum.CompareRefToTexture);
            Gl.SamplerParameter(_nearest, Silk.NET.OpenGL.GLEnum.TextureCompareFunc, (int)Silk.NET.OpenGL.GLEnum.Lequal);
            _bilinear = Gl.GenSampler();
            Gl.SamplerParameter(_bilinear, Silk.NET.OpenGL.GLEnum.TextureMinFilter, (int)Silk.NET.OpenGL.GLEnum.LinearMipmapNearest);
            Gl.SamplerParameter(_bilinear, Silk.NET.OpenGL.GLEnum.TextureMagFilter, (int)Silk.NET.OpenGL.GLEnum.Linear);
            // A bound sampler's settings take the place of the texture's own, bias included, so
            // this repeats the value of GpuTexture.LodBias.
            Gl.SamplerParameter(_bilinear, Silk.NET.OpenGL.GLEnum.TextureLodBias, -0.6f);
        }
        // Experiment 4 changes units 1 and 2, 5 changes unit 0, and 45 does both. Binding 0 gives
        // a unit back to its texture's own settings, so switching an experiment off takes effect
        // at the next call.
        Gl.BindSampler(1, Experiment is 4 or 45 ? _nearest : 0);
        Gl.BindSampler(2, Experiment is 4 or 45 ? _nearest : 0);
        Gl.BindSampler(0, Experiment is 5 or 45 ? _bilinear : 0);
    }
    /// <summary>
    /// Times are milliseconds summed over Count calls of End; divide by Count for the mean.
    /// </summary>
    public static readonly Dictionary<string, (double Lp, double Main, long Triangles, int Count)> Costs = [];
    static List<SafeFileHandle>? _lp;
    static SafeFileHandle? _main;
    static (long Lp, long Main) _mark;

    static long Read(SafeFileHandle handle)
    {
        // Reading from offset 0 each time lets one open handle give fresh figures. Only the number
        // before the first space counts: "1500 20 3" gives 1500.
        Span<byte> buffer = stackalloc byte[128];
        var n = RandomAccess.Read(handle, buffer, 0);
        var text = System.Text.Encoding.ASCII.GetString(buffer[..n]);
        return long.Parse(text.AsSpan(0, text.IndexOf(' ')));
    }

    static (long, long) Now()
    {
        // The threads are listed once, so a driver thread that starts after this first call is
        // left out of the sums.
        if (_lp == null)
        {
            _lp = [];
            foreach (var task in Directory.GetDirectories("/proc/self/task"))
            {
                if (File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe"))
                    _lp.Add(File.OpenHandle(Path.Combine(task, "schedstat")));
            }
            _main = File.OpenHandle($"/proc/self/task/{Environment.CurrentManagedThreadId switch { _ => Environment.ProcessId }}/schedstat");
        }
        long lp = 0;
        if (!NoFinish) foreach (var h in _lp) lp += Read(h);
        return (lp, ThreadNs());
    }

    public static bool SectionsOn;
    public static readonly Dictionary<string, (double Wall, double Main, int Count)> Sections = [];
    static (long Wall, long Main) _section;
    static long _sectionLp;
    static readonly bool SectionFinish = Environment.GetEnvironmentVariable("PROFILE_SECTIONFINISH") != null;
    /// <summary>
    /// Books the time since the previous call under the given name, so it is called at the end of a
    /// section. An empty name books nothing and only moves the mark, which is how a run of sections
    /// starts.
    /// </summary>
    public static void Section(string name)
    {
        if (!SectionsOn) return;
        // Called for its side effect: it fills _lp, which the loop below needs.
        Now();
        if (SectionFinish) Gl.Finish();
        long lp = 0;
        foreach (var h in _lp!) lp += Read(h);
        var (wall, main) = (System.Diagnostics.Stopwatch.GetTimestamp(), ThreadNs());
        if (name != "")
        {
            var old = Sections.GetValueOrDefault(name);
            Sections[name] = (old.Wall + (wall - _section.Wall) * 1000.0 / System.Diagnostics.Stopwatch.Frequency, old.Main + (main - _section.Main) / 1e6, old.Count + 1);
            // The driver's milliseconds go into the Wall place of a second entry. They are summed
            // over its threads and can exceed the wall time.
            var o = Sections.GetValueOrDefault(name + " [lp]");
            Sections[name + " [lp]"] = (o.Wall + (lp - _sectionLp) / 1e6, 0, o.Count + 1);
        }
        _section = (wall, main);
        _sectionLp = lp;
    }

    public static void Begin()
    {
        if (!On) return;
        if (!NoFinish) Gl.Finish();
        _mark = Now();
    }

    public static void End(string key, long triangles = 0)
    {
        if (!On) return;
        // Waits for the queued drawing, so that its cost falls to this key and not to the next.
        if (!NoFinish) Gl.Finish();
        var (lp, main) = Now();
        var old = Costs.GetValueOrDefault(key);
        Costs[key] = (old.Lp + (lp - _mark.Lp) / 1e6, old.Main + (main - _mark.Main) / 1e6, old.Triangles + triangles, old.Count + 1);
        // The mark moves on, so several calls of End in a row each book their own stretch after a
        // single Begin.
        _mark = (lp, main);
    }
}
