namespace Varnholt.Game.Data.Tutorials;

/// <summary>The data of an action at a tutorial's start or end.</summary>
public abstract class TutorialActionProperty
{
    public int CustomDataInt { get; set; }
    public float CustomDataFloat { get; set; }
    public string CustomDataString { get; set; } = "";
}

/// <summary>What can happen when a tutorial starts.</summary>
public enum TutorialStartActionType { None, AddOfferToStore }

/// <summary>An action at a tutorial's start.</summary>
public sealed class TutorialStartActionProperty : TutorialActionProperty
{
    public TutorialStartActionType StartActionType { get; set; }
}

/// <summary>What can happen when a tutorial ends.</summary>
public enum TutorialEndActionType { None, RemoveOfferFromStore }

/// <summary>An action at a tutorial's end.</summary>
public sealed class TutorialEndActionProperty : TutorialActionProperty
{
    public TutorialEndActionType EndActionType { get; set; }
}
