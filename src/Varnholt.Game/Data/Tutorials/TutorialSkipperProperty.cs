namespace Varnholt.Game.Data.Tutorials;

/// <summary>The kinds of condition that skip a tutorial.</summary>
public enum TutorialSkipperType { None }

/// <summary>The condition that skips a tutorial.</summary>
public sealed class TutorialSkipperProperty
{
    public TutorialSkipperType SkipperType { get; set; }
}
