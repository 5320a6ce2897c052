/*
 * Claims the head slot through its base class, which starts and ends the blocking and calls the
 * two hooks here, so the wearer's helmet is swapped for this one and later replaced with null.
 */
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Looks;

namespace Varnholt.Game.Combat.Controller.Objects.Items;

/// <summary>A helmet as a combat object.</summary>
public sealed class HelmetInteractiveArmor(AppearanceObject appearance, float blockPower, Node? takableObjectTransform)
    : ProtectiveItem(TakingTypes.OnHead, blockPower, takableObjectTransform)
{
    public AppearanceObject Appearance { get; } = appearance;

    protected override void WhenPutOn(Node wearer) =>
        CharacterBuilderStatic.ChangeHelmet(wearer, Appearance.HelmetGameObject, !Appearance.IsDisableHelmet);

    protected override void WhenTakenOff(Node wearer) => CharacterBuilderStatic.ChangeHelmet(wearer, null, !Appearance.IsDisableHelmet);
}
