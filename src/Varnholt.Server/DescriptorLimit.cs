using System.Runtime.InteropServices;

namespace Varnholt.Server;

/// <summary>How many file descriptors this process may hold: its sockets, its database's files and the runtime's own.</summary>
public static class DescriptorLimit
{
    /// <summary>What a system commonly allows a process when it cannot be asked.</summary>
    const long Usual = 1024;

    /// <summary>What Windows allows a process's sockets, which it does not count against a limit of files.</summary>
    const long OnWindows = 16_384;

    /// <summary>The resource of open files, which Linux numbers differently from the BSDs and macOS.</summary>
    static int OpenFiles => OperatingSystem.IsLinux() ? 7 : 8;

    /// <summary>
    /// Raises the process's own limit to the most that the system lets it have, since a server rarely needs to be held back below it,
    /// and answers the limit that then holds. Where the most cannot be set, as an unlimited one commonly cannot, it takes the largest
    /// power of two that can.
    /// </summary>
    public static long Raise()
    {
        if (OperatingSystem.IsWindows())
            return OnWindows;
        try
        {
            if (GetResourceLimit(OpenFiles, out var limit) != 0)
                return Usual;
            foreach (var wanted in Wanted(limit))
            {
                if (SetResourceLimit(OpenFiles, limit with { Current = wanted }) == 0)
                    return (long)Math.Min(wanted, long.MaxValue);
            }

            return (long)Math.Min(limit.Current, long.MaxValue);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return Usual;
        }
    }

    /// <summary>The limits worth trying, largest first: the most allowed, then powers of two below it down to the limit held.</summary>
    static IEnumerable<ulong> Wanted(ResourceLimit limit)
    {
        if (limit.Current >= limit.Maximum)
            yield break;
        yield return limit.Maximum;
        for (var wanted = 1UL << 30; wanted > limit.Current; wanted >>= 1)
        {
            if (wanted < limit.Maximum)
                yield return wanted;
        }
    }

    /// <summary>The descriptors that the process holds now, where the system lists them; none where it does not.</summary>
    public static int InUse()
    {
        var listing = OperatingSystem.IsLinux() ? "/proc/self/fd" : "/dev/fd";
        try
        {
            return Directory.Exists(listing) ? Directory.GetFileSystemEntries(listing).Length : 0;
        }
        catch (Exception unlisted) when (unlisted is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    static extern int GetResourceLimit(int resource, out ResourceLimit limit);

    [DllImport("libc", EntryPoint = "setrlimit")]
    static extern int SetResourceLimit(int resource, in ResourceLimit limit);

    [StructLayout(LayoutKind.Sequential)]
    record struct ResourceLimit(ulong Current, ulong Maximum);
}
