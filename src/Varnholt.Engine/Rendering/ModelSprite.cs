using Varnholt.Engine.Modelling;
using Varnholt.Engine.Rendering.Pipeline;

namespace Varnholt.Engine.Rendering;

/// <summary>
/// A sprite that is a picture of a model, taken when it is first shown and kept in the <see cref="ArtCache"/> under its name.
/// Without a window it only has a size.
/// </summary>
public sealed class ModelSprite : Sprite
{
    const int SmallestSide = 128;
    const int LargestSide = 1024;

    /// <summary>The pixels that all sprites together keep of their pictures: one at the largest size, or a grid of small ones.</summary>
    const int KeptPixels = LargestSide * LargestSide;

    /// <summary>The sprites that keep a picture, the one asked for longest ago first.</summary>
    static readonly LinkedList<ModelSprite> Keeping = [];
    static int s_keptPixels;

    readonly Func<Node> _build;
    readonly Framing _framing;
    readonly Dictionary<int, Texture> _pictures = [];
    readonly LinkedListNode<ModelSprite> _place;
    Task<Node>? _model;
    bool _failed;

    /// <param name="build">Makes a dormant tree, on any thread.</param>
    public ModelSprite(string name, Func<Node> build, Framing? framing = null, Vector2? size = null)
    {
        (Name, _build, _framing, Size) = (name, build, framing ?? new(), size ?? new(256));
        _place = new(this);
    }

    public override Vector2 Size { get; }

    public override Texture? Rasterize(int width, int height)
    {
        if (RenderScene.Current.Pictures == null || _failed) return null;

        // A few sizes serve every use, also an icon that grows in an animation.
        var side = (int)BitOperations.RoundUpToPowerOf2((uint)Scalar.Clamp(Math.Max(width, height), SmallestSide, LargestSide));
        (width, height) = SizeAt(side);
        var cacheName = CacheName(width, height);
        var picture = Kept(side)
            ?? (ArtCache.FindPixels(cacheName, _build) is { } pixels ? new Texture(width, height, () => pixels) { Repeats = false } : null)
            ?? Take(cacheName, width, height);
        if (picture != null) Keep(side, picture);
        return picture;
    }

    /// <summary>
    /// While the model is made for a size that has not been drawn yet, as the name page's large portrait is the first time, the largest
    /// picture in memory or on the disk stands in for it, where the place would otherwise stay blank for as long as the making takes.
    /// </summary>
    public override Texture? StandIn()
    {
        if (RenderScene.Current.Pictures == null || _failed) return null;
        lock (Keeping)
        {
            if (_pictures.Count > 0) return _pictures.MaxBy(kept => kept.Key).Value;
        }
        for (var side = LargestSide; side >= SmallestSide; side /= 2)
        {
            var (width, height) = SizeAt(side);
            if (ArtCache.FindPixels(CacheName(width, height), _build) is { } pixels) return new Texture(width, height, () => pixels) { Repeats = false };
        }
        return null;
    }

    (int Width, int Height) SizeAt(int side)
    {
        var size = Size * side / MathF.Max(Size.X, Size.Y);
        return (Scalar.CeilToInt(size.X), Scalar.CeilToInt(size.Y));
    }

    string CacheName(int width, int height) => $"{Name.Replace('/', '-')}-{width}x{height}";

    Texture? Kept(int side)
    {
        lock (Keeping) return _pictures.GetValueOrDefault(side);
    }

    /// <summary>
    /// The interface keeps a copy at the size that it draws, so only the picture last made stays here, and only while the sprites asked
    /// for since hold no more than <see cref="KeptPixels"/>; the others come from the disk. Without a cache on disk, every size stays.
    /// </summary>
    void Keep(int side, Texture picture)
    {
        lock (Keeping)
        {
            if (ArtCache.Folder == null)
            {
                _pictures[side] = picture;
                return;
            }
            LetGo();
            _pictures[side] = picture;
            s_keptPixels += picture.Width * picture.Height;
            Keeping.AddLast(_place);
            while (s_keptPixels > KeptPixels && Keeping.First!.Value != this) Keeping.First.Value.LetGo();
        }
    }

    void LetGo()
    {
        if (_place.List != null)
        {
            Keeping.Remove(_place);
            foreach (var picture in _pictures.Values) s_keptPixels -= picture.Width * picture.Height;
        }
        _pictures.Clear();
    }

    // A grid of new icons fills in one by one, in place of freezing the game while their models are made.
    Texture? Take(string cacheName, int width, int height)
    {
        if (_model == null)
        {
            _model = Task.Run(_build);
            MainThread.Track(_model, model =>
            {
                if (model.Exception is { } failure) Fail(failure.InnerException ?? failure);
            });
        }
        if (GameLoop.Current.Host.WaitsForBackgroundWork) Task.WaitAny(_model);
        if (!_model.IsCompletedSuccessfully) return null;

        Texture? picture;
        try
        {
            picture = ModelPicture.Take(_model.Result, _framing, width, height);
        }
        catch (Exception failure)
        {
            Fail(failure);
            return null;
        }
        if (picture == null) return null;

        // The picture is all that is shown; a model kept for another size would hold its meshes for as long as the game runs.
        _model = null;
        ArtCache.KeepPixels(cacheName, _build, picture.Pixels);
        return picture;
    }

    // What failed once would fail again, each time the sprite is drawn: it stays blank, in every size.
    void Fail(Exception failure)
    {
        (_failed, _model) = (true, null);
        Log.Exception(new InvalidOperationException($"The picture of {Name} cannot be made", failure));
    }
}
