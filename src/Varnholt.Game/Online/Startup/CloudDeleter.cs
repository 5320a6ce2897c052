namespace Varnholt.Game.Online.Startup;

/// <summary>A marker without behaviour: the game cannot delete a cloud save.</summary>
public sealed class CloudDeleter : Component;
