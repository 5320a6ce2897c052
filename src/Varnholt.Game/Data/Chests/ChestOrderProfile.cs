/*
 * Gives a profile a chest chain model, which InitProfile replaces with an empty one.
 */
namespace Varnholt.Game.Data.Chests;

/// <summary>A chain of quest chests.</summary>
public sealed class ChestOrderProfile : EntityProfileInGame
{
    public ChestOrderModel Model { get; private set; } = new();

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        Model = new();
    }
}
