namespace Varnholt.Game.Combat.Controller.Objects.Items;

/// <summary>Something that absorbs damage until its block power is used up.</summary>
public interface IBlockSource
{
    float MaxBlockPower { get; }

    /// <summary>Never below zero.</summary>
    float CurrentBlockPower { get; set; }

    bool BlocksDamageFrom(Vector3 damageSourcePoint);
}
