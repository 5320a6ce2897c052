namespace Varnholt.Game.Progression.Saves;

/// <summary>What the upgrade from the oldest save format takes away, for the notice that shows the compensation.</summary>
public sealed class DifferenceAccountModel
{
    public int RemoveMedalBlue { get; set; }
    public int RemoveMedalRed { get; set; }
    public int ExtraStoryProgress { get; set; }
    public int ExtraEnduranceParams { get; set; }
    public int ExtraStrengthParams { get; set; }
    public int ExtraHealthParams { get; set; }

    public int GetAllExtraParams() => ExtraHealthParams + ExtraEnduranceParams + ExtraStrengthParams;

    public int GetAllRemoveMedal() => RemoveMedalBlue + RemoveMedalRed;
}
