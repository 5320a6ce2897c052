namespace Varnholt.Game.Shell.Popups;

public enum CheckResultStatus { None, Pending, Complete }

/// <summary>
/// A popup that waits its turn in the <see cref="ManagerOrder"/>. One that opens answers Pending and sets Complete itself when it has been
/// dealt with; one that answers None is asked again.
/// </summary>
public abstract class OrderedManager : Component
{
    public bool repeatCheck;

    /// <summary>Whether to ask again after it has completed.</summary>
    public bool RepeatCheck => repeatCheck;

    public CheckResultStatus Status { get; private set; }

    public virtual CheckResultStatus Check() => SetStatus(CheckResultStatus.Complete);

    /// <summary>Like <see cref="Check"/>, but shows a test popup whenever it can.</summary>
    public virtual CheckResultStatus Stress() => SetStatus(CheckResultStatus.Complete);

    public CheckResultStatus SetStatus(CheckResultStatus newStatus) => Status = newStatus;
}
