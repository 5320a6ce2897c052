/*
 * Adds armour numbers and looks to the common item data; InitProfile blanks both.
 */
namespace Varnholt.Game.Data.Profiles;

/// <summary>A suit of armour.</summary>
public sealed class ClothesProfile : ItemProfileBase
{
    public ClothesModel Clothes { get; private set; } = new();

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        Clothes = new();
    }
}
