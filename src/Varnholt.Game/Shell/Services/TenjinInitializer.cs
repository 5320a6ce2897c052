namespace Varnholt.Game.Shell.Services;

/// <summary>Where install attribution would start. The desktop game attributes nothing.</summary>
public sealed class TenjinInitializer : SoleComponent<TenjinInitializer>;
