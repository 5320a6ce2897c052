/*
 * Ends the hold between its master and its object, leaving the release itself to HoldInteraction's
 * break work; if there is no such hold, nothing is broken.
 */
using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Game.Combat.Controller.Interactions;

/// <summary>Lets go of a held object when it starts.</summary>
public sealed class DropInteraction(InteractiveObject masterObject, InteractiveObject submissiveObject)
    : Interaction(masterObject, submissiveObject)
{
    protected override void VirtualStart() =>
        MasterObject.FindInteraction<HoldInteraction>(hold => hold.MasterObject == MasterObject && hold.SubmissiveObject == SubmissiveObject)
            ?.Break();
}
