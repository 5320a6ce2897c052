/*
 * Offers one take at a time through the pick-up button. Unless a take is already running, each
 * frame finds the nearest better weapon or shield and hands it to Offer, which keeps the stored
 * interaction, the outline and the marker in step. PickUp starts the stored take or breaks the one
 * under way, and the button's face shows which of the two a click would do.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Fighters.Controls.Targeting;

/// <summary>Offers the nearest weapon or shield that is better than the player's own, and cancels a take that has begun.</summary>
public sealed class PanelUseObjects : Component
{
    public UseObjectButton pickUpButtonPrefab = null!;
    public Button pickUpButton = null!;
    public Image face = null!;
    public Sprite pickUpSprite = null!;
    public Sprite cancelSprite = null!;
    public float outlineWidth = 1f;
    public Color outlineColor = Color.White;
    public OutlineMode outlineMode = OutlineMode.Visible;

    Interaction? currentInteractionOnButton;
    MeshOutline? currentOutlineComponent;
    UseObjectButton? _marker;

    static TakeInteraction? CurrentTakeInteraction => PlayerFighter.Body?.FindInteraction<TakeInteraction>();

    /// <summary>
    /// Gives null when no item passes the filter, since MinBy returns null for an empty sequence of
    /// objects.
    /// </summary>
    public static TakeInteraction? GetClosestBetterWeaponTakeInteraction(Human player) => player.GetPossibleInteractionsOnVisible
        .OfType<TakeInteraction>()
        .Where(take => take.TakingType.IsHandSlot() && IsBetter(take, player))
        .MinBy(take => Vector3.Distance(player.ObjTransform.Position, take.SubmissiveObject!.ObjTransform.Position));

    public void PickUp()
    {
        if (CurrentTakeInteraction is { } take)
            take.Break();
        else
            currentInteractionOnButton?.Start();
    }

    protected override void WhenStarted() => pickUpButton.Clicked.Add(PickUp);

    protected override void EachFrame()
    {
        var isTaking = CurrentTakeInteraction is not null;
        // The offer is left alone while a take runs. A dead fighter or a missing record withdraws
        // it.
        if (!isTaking && PlayerFighter.Body is { } player)
            Offer(PlayerFighter.Record is { IsAlive: true } ? GetClosestBetterWeaponTakeInteraction(player) : null);
        face.Sprite = isTaking ? cancelSprite : pickUpSprite;
        pickUpButton.IsInteractable = isTaking || currentInteractionOnButton is not null;
    }

    /// <summary>
    /// The outline sits on the item rather than on this panel, so it has to be removed explicitly.
    /// </summary>
    protected override void WhenDisabled() => Offer(null);

    static bool IsBetter(TakeInteraction take, Human player)
    {
        var held = player.FindInteraction<HoldInteraction>(hold => hold.TakingType.IsStrikingSlot());
        var myWeapon = held?.Item as IWeapon;
        var myShield = player.FindInteraction<HoldInteraction>(hold => hold.Item is Shield)?.Item as Shield;
        // A weapon must be strictly stronger than the one held, so 10 against 10 is not offered
        // but 11 is; with no weapon in hand any will do. A shield needs something held in a
        // striking slot that does not compete with the shield's own. It must also beat the present
        // shield's block power, which counts as 0 when there is none.
        return take.SubmissiveObject switch
        {
            IWeapon weapon => myWeapon is null || weapon.AttackPower > myWeapon.AttackPower,
            Shield shield => held is not null && !take.TakingType.IsCompetitive(held.TakingType)
                && shield.CurrentBlockPower > (myShield?.CurrentBlockPower ?? 0f),
            _ => false,
        };
    }

    /// <summary>The outline follows the offered item; the one marker is made for the first offer and only takes each later one.</summary>
    void Offer(Interaction? take)
    {
        var item = take?.SubmissiveObject!.ObjTransform;
        // The same item offered again on the next frame keeps its outline. The comparison needs
        // the previous offer, so it must stay ahead of the assignment to
        // currentInteractionOnButton.
        if (item != currentInteractionOnButton?.SubmissiveObject!.ObjTransform || take is null)
        {
            Stage.Destroy(currentOutlineComponent);
            currentOutlineComponent = item?.Add(new MeshOutline { Width = outlineWidth, Color = outlineColor, Mode = outlineMode });
        }
        currentInteractionOnButton = take;
        if (take is null)
        {
            Stage.Destroy(_marker?.Node);
            // Cleared as well as destroyed, so that the next offer makes a new marker.
            _marker = null;
            return;
        }
        _marker ??= Stage.Instantiate(pickUpButtonPrefab, Node);
        _marker.InteractionOnClick = take;
    }
}
