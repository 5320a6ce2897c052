namespace Varnholt.Game.Data.Store;

/// <summary>When a subscription last paid its daily reward.</summary>
public sealed class SubscribeProperty
{
    string lastRewardTime = "";
    public InAppOfferType OfferType { get; set; }

    public DateTime LastRewardTime { get => DateText.Read(lastRewardTime); set => lastRewardTime = DateText.Write(value); }
}
