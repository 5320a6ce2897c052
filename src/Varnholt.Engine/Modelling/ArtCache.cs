using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Varnholt.Engine.Modelling;

/// <summary>
/// Keeps art that is slow to make on disk. A file is stamped with the build of the code that made it, so a change of code makes it anew.
/// Safe on any thread.
/// </summary>
public static class ArtCache
{
    const int StampLength = 32;
    const int LeastSilhouette = 70;

    /// <summary>Where the files go. Until the host sets it, art is made afresh every time.</summary>
    public static string? Folder { get; set; }

    /// <summary>A mesh with a coarse stand-in and a silhouette, from a function that gives the two shapes.</summary>
    public static Mesh Mesh(string name, Func<(Shape Fine, Shape Coarse)> make, Rig? rig = null) =>
        Mesh(name, () => make() is var (fine, coarse) ? (fine, coarse, new Shape()) : default, rig, make.Method.Module);

    /// <summary>
    /// A mesh with a coarse stand-in, a silhouette, and a rougher stand-in for the coarse one at the lowest quality level, unless
    /// that shape is empty.
    /// </summary>
    public static Mesh Mesh(string name, Func<(Shape Fine, Shape Coarse, Shape Rough)> make, Rig? rig = null) =>
        Mesh(name, make, rig, make.Method.Module);

    static Mesh Mesh(string name, Func<(Shape Fine, Shape Coarse, Shape Rough)> make, Rig? rig, Module maker)
    {
        var shapes = Remember(name + ".mesh", maker, () =>
        {
            var (fine, coarse, rough) = make();
            return [.. Pack(fine), .. Pack(coarse), .. Pack(coarse.Simplified(Math.Max(coarse.TriangleCount / 5, LeastSilhouette))), .. Pack(rough)];
        });
        var rest = shapes.Span;
        var mesh = Unpack(ref rest).ToMesh(name, rig);
        mesh.Coarse = Unpack(ref rest).ToMesh(name, rig);
        mesh.Silhouette = Unpack(ref rest).ToMesh(name, rig);
        if (Unpack(ref rest) is { TriangleCount: > 0 } rough) mesh.Coarse.Coarse = rough.ToMesh(name, rig);
        return mesh;
    }

    public static Shape Shape(string name, Func<Shape> make)
    {
        var bytes = Remember(name + ".shape", make.Method.Module, () => Pack(make())).Span;
        return Unpack(ref bytes);
    }

    /// <summary>The pixels of a texture or picture.</summary>
    public static uint[] Pixels(string name, Func<uint[]> make) =>
        [.. MemoryMarshal.Cast<byte,
            uint>(Remember(name + ".pixels", make.Method.Module, () => [.. MemoryMarshal.AsBytes(make().AsSpan())]).Span)];

    /// <summary>Pixels that were kept by the same build of the code that makes them, or null.</summary>
    public static uint[]? FindPixels(string name, Delegate maker) =>
        Find(name + ".pixels", maker.Method.Module) is { } bytes ? [.. MemoryMarshal.Cast<byte, uint>(bytes.Span)] : null;

    public static void KeepPixels(string name, Delegate maker, uint[] pixels) =>
        Keep(name + ".pixels", maker.Method.Module, [.. MemoryMarshal.AsBytes(pixels.AsSpan())]);

    static ReadOnlyMemory<byte> Remember(string fileName, Module maker, Func<byte[]> make) => Find(fileName, maker) ?? Keep(fileName, maker, make());

    static ReadOnlyMemory<byte>? Find(string fileName, Module maker)
    {
        ReadOnlyMemory<byte>? content = null;
        if (Folder is { } folder)
            TryDisk(() => content = Read(Path.Combine(folder, fileName), Stamp(maker)));
        return content;
    }

    static byte[] Keep(string fileName, Module maker, byte[] content)
    {
        if (Folder is not { } folder)
            return content;

        byte[] stamped = [.. Stamp(maker), .. content];
        TryDisk(() => SafeFile.WriteBytes(Path.Combine(folder, fileName), [.. SHA256.HashData(stamped), .. stamped], durable: false));
        return content;
    }

    /// <summary>An assembly may carry a hash of just its art's sources; otherwise any new build of it or of the engine counts as a change.</summary>
    static byte[] Stamp(Module maker) =>
        maker.Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(entry => entry.Key == "ArtStamp") is { Value: { } hash }
            ? SHA256.HashData(Convert.FromHexString(hash))
            : [.. maker.ModuleVersionId.ToByteArray(), .. typeof(ArtCache).Module.ModuleVersionId.ToByteArray()];

    /// <summary>The content after the check and the stamp, in the file as read: a large file is not copied once more.</summary>
    static ReadOnlyMemory<byte>? Read(string path, byte[] stamp)
    {
        if (!File.Exists(path))
            return null;

        const int Check = SHA256.HashSizeInBytes;
        var file = File.ReadAllBytes(path);
        if (file.Length >= Check + StampLength && file.AsSpan().StartsWith(SHA256.HashData(file.AsSpan(Check))))
            return file.AsSpan(Check).StartsWith(stamp) ? file.AsMemory(Check + StampLength) : (ReadOnlyMemory<byte>?)null;

        SafeFile.SetAside(path);
        return null;
    }

    // Without its cache the game is only slower.
    static void TryDisk(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Art] The cache cannot be used: {error.Message}");
        }
    }

    static byte[] Pack(Shape shape) => [.. Pack(shape.Vertices), .. Pack(shape.Indices)];

    static byte[] Pack<T>(List<T> items) where T : struct =>
        [.. BitConverter.GetBytes(items.Count), .. MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(items))];

    static Shape Unpack(ref ReadOnlySpan<byte> bytes)
    {
        var shape = new Shape();
        Unpack(ref bytes, shape.Vertices);
        Unpack(ref bytes, shape.Indices);
        return shape;
    }

    static void Unpack<T>(ref ReadOnlySpan<byte> bytes, List<T> items) where T : struct
    {
        var read = MemoryMarshal.Cast<byte, T>(bytes[sizeof(int)..])[..BitConverter.ToInt32(bytes)];
        items.AddRange(read);
        bytes = bytes[(sizeof(int) + MemoryMarshal.AsBytes(read).Length)..];
    }
}
