namespace Varnholt.Game.Combat.Fighters.Ai;

/// <summary>What a character thinks of others and knows of the world.</summary>
public sealed class Memory
{
    public Dictionary<int, Attitude> AttitudesToCharacters { get; } = [];
    public Dictionary<int, Attitude> AttitudesToFractions { get; } = [];
    public List<InfoAboutObject> MyKnowelegeBase { get; } = [];
    public List<InfoAboutObjectInfo> OtherKnowelegeBase { get; } = [];
}

/// <summary>How one character regards another.</summary>
public record struct Attitude(float Fear, float Respect);

/// <summary>Something learnt about an object, and for how many seconds it is kept.</summary>
public record InfoAboutObject(int Appearance = 0, float SavingTime = 86400f, float ConfidenseLevel = 1f)
{
    public DateTime Data { get; } = Clock.LocalNow;
}

/// <summary>Knowledge of what somebody else knows.</summary>
public sealed record InfoAboutObjectInfo(InfoAboutObject? Info = null) : InfoAboutObject;

/// <summary>Knowledge of what an object is called.</summary>
public sealed record InfoAboutObjectName(string Name = "unnamed") : InfoAboutObject;
