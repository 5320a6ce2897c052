namespace Varnholt.Game.Data.Store;

/// <summary>The stock of the gem store.</summary>
public sealed class HardStoreProperty
{
    public List<HardCardProperty> HardCardProperties { get; set; } = [];
    string lastUpdateTime = "";

    public DateTime LastUpdateTime { get => DateText.Read(lastUpdateTime); set => lastUpdateTime = DateText.Write(value); }
}

/// <summary>One chest offered in the gem store.</summary>
public sealed class HardCardProperty
{
    public int ItemId { get; set; }
    public bool IsBuy { get; set; }
    public int CountAds { get; set; }
}
