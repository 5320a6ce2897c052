namespace Varnholt.Game.Data.Store;

/// <summary>The stock of the daily store.</summary>
public sealed class SoftStoreProperty
{
    public List<SoftCardProperty> SoftCardProperties { get; set; } = [];
    string lastUpdateTime = "";

    public DateTime LastUpdateTime { get => DateText.Read(lastUpdateTime); set => lastUpdateTime = DateText.Write(value); }
}

/// <summary>What a store slot holds.</summary>
public enum SoftCardType { Card, Gold, Gems, Chest }

/// <summary>One slot of the daily store.</summary>
public sealed class SoftCardProperty
{
    public int ItemId { get; set; }
    public int Amount { get; set; }
    public bool IsBuy { get; set; }
    public bool IsFree { get; set; }

    /// <summary>The currency of the price.</summary>
    public Currency Currency { get; set; }

    public SoftCardType SoftCardType { get; set; }
}
