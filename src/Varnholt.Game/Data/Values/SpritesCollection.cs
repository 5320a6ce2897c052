namespace Varnholt.Game.Data.Values;

/// <summary>A picture and its usage.</summary>
public sealed class SpriteProperty(SpriteUsageTypes type, ResourceRef<Sprite> icon)
    : TupleDuoBlueprint<SpriteUsageTypes, ResourceRef<Sprite>>(type, icon)
{
    public SpriteProperty() : this(SpriteUsageTypes.Default, default) { }
}

/// <summary>Pictures by usage.</summary>
public sealed class SpritesCollection
{
    public List<SpriteProperty> Sprites { get; } = [];

    public Sprite? GetSprite(int index) => Sprites[index].Second;

    public Sprite? GetSprite(SpriteUsageTypes type)
    {
        foreach (var entry in Sprites)
        {
            if (entry.First == type)
                return entry.Second;
        }

        Log.Info($"Sprite usage {type} not found.");
        return null;
    }

    /// <summary>Takes over the pictures of another collection; an own entry without a picture would hide one of them, so it goes.</summary>
    public void Append(SpritesCollection other)
    {
        Sprites.RemoveAll(own => own.Second is { Path: null, Value: null } && other.Sprites.Exists(entry => entry.First == own.First));
        Sprites.AddRange(other.Sprites);
    }
}
