using System.Text;

namespace Varnholt.Engine.Storage;

/// <summary>Writes files so that a crash leaves either the old content or the new, never a part.</summary>
public static class SafeFile
{
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <param name="durable">Whether to wait for the disk. A cache that can be made again need not.</param>
    public static void WriteBytes(string path, ReadOnlySpan<byte> content, bool durable = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            using (var stream = File.Create(temporary))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: durable);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>Moves a file that cannot be read out of the way, keeping it for whoever wants to rescue it.</summary>
    public static void SetAside(string path)
    {
        Log.Warning($"[Storage] {Path.GetFileName(path)} is damaged and was set aside");
        File.Move(path, path + ".damaged", overwrite: true);
    }
}
