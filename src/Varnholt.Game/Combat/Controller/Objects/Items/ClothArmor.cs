using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Looks;

namespace Varnholt.Game.Combat.Controller.Objects.Items;

/// <summary>Body armour as a combat object; without a node it is an invisible layer of protection.</summary>
public sealed class ClothArmor(AppearanceObject appearance, float blockPower, Node? takableObjectTransform)
    : ProtectiveItem(TakingTypes.onBody, blockPower, takableObjectTransform)
{
    public AppearanceObject Appearance { get; } = appearance;

    protected override void WhenPutOn(Node wearer) =>
        CharacterBuilderStatic.DressCloth(wearer, Appearance.SkinnedMeshRenderer, !Appearance.IsDisableHelmet, null);

    protected override void WhenTakenOff(Node wearer) => CharacterBuilderStatic.DressCloth(wearer, null, true, null);
}
