namespace Varnholt.Game.Data.Chests;

/// <summary>The chest slots and the timer of the one chest that is opening.</summary>
public sealed class OrderOpeningChestsProperty
{
    public const int DefaultSlots = 4;

    public List<OpeningChestProperty> OpeningChestProperties { get; set; } = [];
    string timeStartOpening = "";
    public bool IsStartOpening { get; set; }
    public int CountSlot { get; set; } = DefaultSlots;
    public int IndexChestOpening { get; set; } = -1;
    public int OpenTimeSeconds { get; set; }
    public bool IsBoosted { get; set; }

    public DateTime TimeStartOpening { get => DateText.Read(timeStartOpening); set => timeStartOpening = DateText.Write(value); }
}

/// <summary>A chest in a slot, with the league that it was won in.</summary>
public sealed class OpeningChestProperty
{
    public int ChestId { get; set; }
    public int LeagueId { get; set; }
    public bool IsOpen { get; set; }
}
