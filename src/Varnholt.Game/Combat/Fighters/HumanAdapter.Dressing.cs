/*
 * Turns what the record carries into items on the body, each kept there by an interaction, and
 * colours them. InitHumanRpgObject puts the items on first, because PutOn copies the hair and
 * beard flags that the last steps read. While the adapter listens, each hold that starts or breaks
 * is written back to ClothedOnHuman, so dressing and stripping the whole body are done with
 * listening off. HelmetFly detaches the visible helmet and then dresses the body and head again
 * without it.
 */
using Varnholt.Game.Combat.Controller.Gravity;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller.Rigging;
using Varnholt.Game.Combat.Fighters.Looks;

namespace Varnholt.Game.Combat.Fighters;

public sealed partial class HumanAdapter
{
    /// <summary>
    /// The two names differ only in case and are not interchangeable here: body meshes are coloured
    /// through this one, and cloth, helmets and shields through the other.
    /// </summary>
    const string SkinColor = "_Color";
    const string ColorArmor = "_color";

    public event Action? HelmetKnockedOff;

    HelmetController? Head => GetInChildren<HelmetController>(includeInactive: true);
    AppearanceObject Appearance => HumanRpgObject.Appearance;
    CarriedByHumanObjects Carried => HumanRpgObject.ClothedOnHuman;

    /// <summary>Puts on whatever the record carries and the body does not hold yet, and colours it all.</summary>
    public void InitHumanRpgObject()
    {
        // HumanIntrObj fills its cache before it calls this method, so reading Fighter here does
        // not start the dressing a second time.
        var held = Fighter.FindInteractions<HoldInteraction>().ConvertAll(hold => RecordOf(hold.Item));
        foreach (var entry in Carried.AllCarriedObjects.FindAll(entry => !held.Contains(entry.CarriedRpgGameObject)))
            PutOn(entry.CarriedRpgGameObject, entry.UsedClothingType);
        SetAllCarrierClothColor();
        SetHumanColor();
        foreach (var entry in Carried.AllCarriedObjects)
        {
            if (entry.CarriedRpgGameObject is Weapon { Type: WeaponType.Shield } shield)
                SetShieldSkin(shield);
        }
        if (HumanRpgObject.MaxPassiveBlock > 0f)
            StartInvisibleBlock(HumanRpgObject.MaxPassiveBlock);
        SwitchBeardAndHair();
        UpdateHelmetController();
    }

    /// <summary>Takes everything off the body and out of the scene.</summary>
    public void RemoveAllClosed() => Fighter.FindInteractions<HoldInteraction>().ForEach(Discard);

    public void UpdateHelmetController() =>
        CharacterBuilderStatic.DisableHelmet(Node, !Appearance.IsDisableHelmet, Appearance.IsNeedHair, Appearance.IsNeedBeard);

    public void SwitchBeardAndHair() =>
        CharacterBuilderStatic.SwitchBeardAndHair(Node, Appearance.BeardGameObject, Appearance.HairGameObject, Appearance.BeardColor, Appearance.HairColor);

    /// <summary>
    /// Without a reskin model the body keeps the colour it has.
    /// </summary>
    public void SetHumanColor()
    {
        if (humanRpgObject?.AccountReskinModel is { } skin)
            CharacterBuilderStatic.MeshesNamed(Node, CharacterBuilderStatic.BodyName).ForEach(body => body.SetColor(SkinColor, skin.CharacterColor));
    }

    /// <summary>Dyes the body armour, and the helmet to match.</summary>
    public void SetClothColor(RPGGameObject? armor)
    {
        if (armor?.AccountReskinModel is not { CharacterColor: var dye })
            return;
        CharacterBuilderStatic.MeshesNamed(Node, CharacterBuilderStatic.ClothName).ForEach(cloth => cloth.SetColor(ColorArmor, dye));
        if (Head?.CurrentHelmet is { IsDestroyed: false } helmet)
            helmet.GetInChildren<MeshRenderer>(includeInactive: true)?.SetColor(ColorArmor, dye);
    }

    public void SetAllCarrierClothColor() => Carried.In(CarryingType.Body).ForEach(SetClothColor);

    public void SetShieldSkin(Weapon shield)
    {
        if (shield.AccountReskinModel is { } paint)
            RPGGOTransformsManager.GetTransform(shield)?.GetInChildren<MeshRenderer>(includeInactive: true)?.SetColor(ColorArmor, paint.CharacterColor);
    }

    /// <summary>
    /// Forward and down in equal parts, about 7.1 units a second in all (5 times the root of 2). A
    /// hit taken in falling calls this half a second later.
    /// </summary>
    public void PushHelmetFly() => HelmetFly((Node.Forward - Node.Up) * 5f);

    /// <summary>Sends a helmet that is showing flying. It goes on protecting.</summary>
    public void HelmetFly(Vector3 velocityVector)
    {
        if (Head is not { CurrentHelmet: { IsDestroyed: false, IsActiveSelf: true } helmet } head)
            return;
        var mesh = helmet.GetInChildren<MeshRenderer>()?.Mesh;
        // Once it has no parent, the helmet outlives the items that PutOnAgain destroys further
        // down.
        helmet.SetParent(null);
        helmet.Layer = Layers.Items;
        // The coarse mesh is preferred for collisions, and the visible one serves where there is
        // none.
        helmet.Add(new MeshCollider { Mesh = mesh?.Coarse ?? mesh, IsConvex = true, Friction = 1f });
        helmet.Add(new RigidBody { AngularDamping = 2f }).AddForce(velocityVector, ForceMode.VelocityChange);
        helmet.Add<AddGlobalGravityEffect>();
        // The head lets go before the body is dressed again, so SetClothColor no longer reaches
        // the helmet in flight.
        head.CurrentHelmet = null;
        DisableClothForFlyHelmet();
        HelmetKnockedOff?.Invoke();
    }

    void DisableClothForFlyHelmet()
    {
        // The record keeps both pieces, so it must not hear of them coming off and going on.
        StopListening();
        // Must be set before the pieces go back on: PutOn copies it to the head piece, and
        // UpdateHelmetController reads it at the end.
        Appearance.IsDisableHelmet = true;
        PutOnAgain(CarryingType.Body);
        PutOnAgain(CarryingType.Head);
        SetAllCarrierClothColor();
        UpdateHelmetController();
        Listen();
    }

    /// <summary>
    /// Replaces the items in one slot but carries their block power over, so that dressing again
    /// does not restore a worn piece. A piece worn down to 12 is destroyed, spawned anew from its
    /// record and set to 12. If several were held, the last one that can block decides the value
    /// for them all.
    /// </summary>
    void PutOnAgain(CarryingType slot)
    {
        var blockPower = 0f;
        foreach (var hold in Fighter.FindInteractions<HoldInteraction>(hold => hold.TakingType == (TakingTypes)slot))
        {
            blockPower = (hold.Item as IBlockSource)?.CurrentBlockPower ?? blockPower;
            Discard(hold);
        }
        foreach (var record in Carried.In(slot))
            (PutOn(record, slot) as IBlockSource)?.CurrentBlockPower = blockPower;
    }

    /// <summary>
    /// Spawns the record's item at the body and starts the interaction that keeps it there. Weapons
    /// go through the taker's own way of taking, and everything else through a plain hold. Gives
    /// null when the spawned object cannot be taken.
    /// </summary>
    TakableObject? PutOn(RPGGameObject record, CarryingType slot)
    {
        if (slot == CarryingType.Head)
        {
            // The flags travel both ways: the fighter tells the piece whether the helmet is
            // hidden, and the piece tells the fighter whether hair and beard are needed.
            record.Appearance.IsDisableHelmet = Appearance.IsDisableHelmet;
            (Appearance.IsNeedHair, Appearance.IsNeedBeard) = (record.Appearance.IsNeedHair, record.Appearance.IsNeedBeard);
        }
        record.Position = Node.Position;
        if (SpawnerRPGObjects.Spawn(record) is not TakableObject item)
            return null;
        if (record is Weapon && Fighter is ITaker taker)
        {
            item.StartTakeInteraction(taker, (TakingTypes)slot, initMode: true);
            return item;
        }
        new HoldInteraction((TakingTypes)slot, Fighter, item, HoldAnimationTypes.neutral).Start();
        // A weapon gets this far only when the fighter is no ITaker, as the branch above has
        // returned for the others.
        if (record is Weapon)
            UseAsClaws(item.ObjTransform);
        return item;
    }

    /// <summary>A beast has no hands: its weapon only lends it its numbers.</summary>
    void UseAsClaws(Node weapon)
    {
        weapon.SetParent(Node);
        // Only the renderers are switched off, so the weapon itself stays active on the body.
        weapon.GetAllInChildren<Renderer>().ForEach(renderer => renderer.IsEnabled = false);
    }

    /// <summary>
    /// The hold is broken before the item is destroyed, so that a handler of the removal can still
    /// find the record through the item's node.
    /// </summary>
    static void Discard(HoldInteraction hold)
    {
        hold.Break();
        hold.Item.ObjTransform.Destroy();
    }
}
