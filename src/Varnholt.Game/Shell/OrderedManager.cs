/*
 * A component's status starts at None and both default checks set it to Complete; code in the
 * Popups namespace binds to its own same-named types instead.
 */
namespace Varnholt.Game.Shell;

// Placeholder: repeated checks.
public abstract class OrderedManager : Component
{
    public CheckResultStatus Status { get; private set; }

    public virtual CheckResultStatus Check() => SetStatus(CheckResultStatus.Complete);

    public virtual CheckResultStatus Stress() => SetStatus(CheckResultStatus.Complete);

    public CheckResultStatus SetStatus(CheckResultStatus newStatus) => Status = newStatus;
}

public enum CheckResultStatus { None, Pending, Complete }
