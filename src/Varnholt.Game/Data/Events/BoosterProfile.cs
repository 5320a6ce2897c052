/*
 * Adds a booster's effect to the common item data; InitProfile starts both afresh.
 */
namespace Varnholt.Game.Data.Events;

/// <summary>A booster.</summary>
public sealed class BoosterProfile : ItemProfileBase
{
    public BoosterModel BoosterModel { get; private set; } = new();

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        BoosterModel = new();
    }
}
