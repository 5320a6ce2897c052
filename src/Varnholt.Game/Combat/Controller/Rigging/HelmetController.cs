/*
 * Keeps one helmet, one beard and one hair model on a fighter's head. Each setter goes through
 * Replace, which hides and destroys the old model and makes a copy of the template in its
 * container. SetActiveHelmet then decides what shows, so call it after the setters: it acts on the
 * models present at that moment and does nothing without a helmet.
 */
using Varnholt.Game.Combat.Fighters.Looks;

namespace Varnholt.Game.Combat.Controller.Rigging;

/// <summary>Swaps the helmet, hair and beard on a fighter's head.</summary>
public sealed class HelmetController : Component
{
    public Node headContainer = null!;

    /// <summary>Never shown: new helmets take its pose.</summary>
    public Node originalHelmet = null!;

    public Node beardContainer = null!;
    public Node hairContainer = null!;

    public Node? CurrentHelmet { get; set; }
    public Node? CurrentBeard { get; set; }
    public Node? CurrentHair { get; set; }
    public Node BeardContainer => beardContainer;

    /// <summary>Where the current helmet cuts into a beard.</summary>
    public List<AreaHelmetForRemoveMeshPart> AreaHelmetForRemoveMeshParts { get; private set; } = [];

    public void SetCurrentHelmet(Node? template)
    {
        CurrentHelmet = Replace(CurrentHelmet, template, headContainer);
        // A null template only takes the helmet off. The old areas stay listed, but
        // SetActiveHelmet returns before it reads them.
        if (template == null)
            return;
        CurrentHelmet!.SetPose(originalHelmet.Position, originalHelmet.Rotation);
        // Searches from the template's parent if it has one, so areas that lie beside the helmet
        // model are found as well.
        AreaHelmetForRemoveMeshParts = (template.Parent ?? template).GetAllInChildren<AreaHelmetForRemoveMeshPart>();
    }

    public void SetActiveHelmet(bool isActiveHelmet, bool isNeedHair, bool isNeedBeard)
    {
        if (CurrentHelmet == null)
            return;

        CurrentHelmet.SetActive(isActiveHelmet);
        // Areas left under the beard container by an earlier call go at once, before new ones are
        // attached below, so that repeated calls do not pile them up.
        foreach (var area in beardContainer.GetAllInChildren<AreaHelmetForRemoveMeshPart>(includeInactive: true))
            Stage.DestroyNow(area.Node);
        // Hair shows whenever the helmet is off; under a helmet it shows only if isNeedHair is
        // set. The beard follows the same rule with isNeedBeard.
        if (CurrentHair != null)
            CurrentHair.SetActive(!isActiveHelmet || isNeedHair);
        if (CurrentBeard == null)
            return;

        CurrentBeard.SetActive(!isActiveHelmet || isNeedBeard);
        // Without a visible helmet nothing may cut into the beard, so no areas are attached.
        if (!isActiveHelmet)
            return;
        foreach (var area in AreaHelmetForRemoveMeshParts)
            area.TryAttachToOtherSkeleton(CurrentBeard);
    }

    public void SetBeard(Node? template, AccountReskinModel? reskin) => CurrentBeard = Dye(Replace(CurrentBeard, template, beardContainer), reskin);

    public void SetHair(Node? template, AccountReskinModel? reskin) => CurrentHair = Dye(Replace(CurrentHair, template, hairContainer), reskin);

    /// <summary>
    /// Hiding the node leaves its pose readable for SetCurrentHelmet.
    /// </summary>
    protected override void WhenCreated() => originalHelmet.SetActive(false);

    // The old one is hidden at once, as its destruction waits for the end of a frame that may already be past.
    static Node? Replace(Node? current, Node? template, Node container)
    {
        current?.SetActive(false);
        Stage.Destroy(current);
        return template == null ? null : Stage.Instantiate(template, container);
    }

    /// <summary>
    /// Passes the model through, null included, so that the setters can assign the result directly.
    /// Without a reskin the template's own colour stays.
    /// </summary>
    static Node? Dye(Node? model, AccountReskinModel? reskin)
    {
        if (reskin is not null)
            model?.GetInChildren<MeshRenderer>()?.SetColor("_Color", reskin.CharacterColor);
        return model;
    }
}
