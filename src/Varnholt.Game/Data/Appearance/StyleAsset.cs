namespace Varnholt.Game.Data.Appearance;

/// <summary>Hair or beard models and their colours. Saves hold indices into the models, so their order must stay.</summary>
public abstract class StyleAsset<T> : ArtAsset<T> where T : StyleAsset<T>, new()
{
    public Gradient gradient = new();

    public static Gradient Gradient => Instance.gradient;

    protected abstract List<ResourceRef<Node>> Models { get; }

    public static int GetCount() => Instance.Models.Count;

    public static int GetLastIndex() => GetCount() - 1;

    public static int GetNextIndex(int index) => Wrap(index + 1);

    public static int GetPreIndex(int index) => Wrap(index - 1);

    public static Node? GetRandom() => ModelAt(Rng.Range(0, GetCount()));

    protected static Node? ModelAt(int index) => GetCount() == 0 ? null : Instance.Models[Wrap(index)].Value;

    static int Wrap(int index) => GetCount() == 0 ? -1 : (index + GetCount()) % GetCount();
}
