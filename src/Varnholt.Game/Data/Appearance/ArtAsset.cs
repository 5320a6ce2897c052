namespace Varnholt.Game.Data.Appearance;

/// <summary>A small catalogue of art with one instance, loaded by name on first use; an empty one stands in for a missing resource.</summary>
public abstract class ArtAsset<T> : Asset where T : ArtAsset<T>, new()
{
    public static T Instance => field ??= Load();

    protected virtual string ResourceName => typeof(T).Name;

    static T Load()
    {
        var empty = new T();
        CatalogueFiles.OfferArt<T>(empty.ResourceName);
        return Resources.Load<T>(empty.ResourceName) ?? empty;
    }
}
