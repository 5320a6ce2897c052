/*
 * Adds a character's stats and clothing to the item data, but files the profile under units
 * instead of items.
 */
namespace Varnholt.Game.Data.Profiles;

/// <summary>A body with its base stats.</summary>
public sealed class CharacterProfile : ItemProfileBase
{
    public CharacterModel CharacterModel { get; private set; } = new();

    protected override EntityCategories Category => EntityCategories.Units;

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        CharacterModel = new();
    }
}
