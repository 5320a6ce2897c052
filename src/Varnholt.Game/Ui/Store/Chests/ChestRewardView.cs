using Varnholt.Game.Ui.Menu.RoadMap;

namespace Varnholt.Game.Ui.Store.Chests;

/// <summary>A chest that dips while it is pressed and tells its contents when it is let go.</summary>
public sealed class ChestRewardView : ExtendedButton, IDeselectHandler
{
    public Image chestIcon = null!;
    public Label? countText;
    public ChestDescriptionView descriptionViewTop = null!;
    public ChestDescriptionView descriptionViewBot = null!;
    public Curve holdingAnimationCurve = null!;
    public float holdAnimationTime = 0.5f;
    public float popupAnimationTime;
    public bool showTopDescription;

    Node? popupContainer;
    ChestDescriptionView? currentPopup;
    Vector3 popupHome;
    Tween? currentAnimation;
    bool pointerHolding;
    bool selected;
    float holdingTime;
    float currentSize = 1;

    public void Init(RandomRewardProfile profile, Node? popupContainer)
    {
        this.popupContainer = popupContainer;
        chestIcon.Sprite = profile.GetSprite(SpriteUsageTypes.CloseBox);
        countText?.Text = $"x{profile.CountAllWeaponCard}";
        descriptionViewTop.Init(profile);
        descriptionViewBot.Init(profile);
    }

    public void SwitchToTopDescription() => showTopDescription = true;

    public void SwitchToBotDescription() => showTopDescription = false;

    public ChestDescriptionView GetCurrentChestDescription() => showTopDescription ? descriptionViewTop : descriptionViewBot;

    public override void ButtonDown(PointerEvent pointer) => (pointerHolding, holdingTime) = (true, 0);

    public override void ButtonUp(PointerEvent pointer)
    {
        (pointerHolding, selected) = (false, !selected);
        if (!selected) ClosePopup();
        currentAnimation?.Stop();
        currentAnimation = Tween.Value(Node, currentSize, 1, popupAnimationTime, SpringBack).Eased(Ease.OutBack).InRealTime();
    }

    public void OnDeselect()
    {
        currentAnimation?.Stop();
        selected = false;
        SetSize(1);
        ClosePopup();
    }

    protected override void EachFrame()
    {
        if (!pointerHolding) return;

        holdingTime += Clock.Delta;
        SetSize(holdingAnimationCurve.Evaluate(holdingTime / holdAnimationTime));
    }

    void SpringBack(float size)
    {
        SetSize(size);
        if (selected && size >= 1 && currentPopup == null) OpenPopup();
    }

    void SetSize(float size) => chestIcon.Node.LocalScale = new(currentSize = size);

    void OpenPopup()
    {
        currentPopup = GetCurrentChestDescription();
        currentPopup.Node.SetActive(true);
        if (popupContainer == null) return;

        popupHome = currentPopup.Node.LocalPosition;
        currentPopup.Node.SetParent(popupContainer);
        KeepInside(currentPopup.Node.RectNode, popupContainer.RectNode);
    }

    void ClosePopup()
    {
        if (currentPopup == null) return;

        if (currentPopup.Node.Parent != Node)
        {
            currentPopup.Node.SetParent(Node);
            currentPopup.Node.LocalPosition = popupHome;
        }
        currentPopup.Node.SetActive(false);
        currentPopup = null;
    }

    // A chest at the side of its container would otherwise open its description half out of sight.
    static void KeepInside(RectNode popup, RectNode area)
    {
        var (inner, outer) = (popup.WorldRect, area.WorldRect);
        var shift = Math.Max(outer.Min.X - inner.Min.X, 0) + Math.Min(outer.Max.X - inner.Max.X, 0);
        popup.Position += Vector3.Right * shift;
    }
}
