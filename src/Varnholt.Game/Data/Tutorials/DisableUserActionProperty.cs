namespace Varnholt.Game.Data.Tutorials;

/// <summary>The battle actions that a tutorial can withhold.</summary>
public enum UserActionType { Block, Kick, PowerAttack, None = 1000 }

/// <summary>Switches a battle action on or off while a step runs.</summary>
public sealed class DisableUserActionProperty
{
    public UserActionType UserActionType { get; set; }
    public bool Enable { get; set; }
}
