namespace Varnholt.Game.Data.Quests;

/// <summary>A week of the constellation calendar; its profile's name and picture are all that it has.</summary>
public sealed class ConstellationModel;
