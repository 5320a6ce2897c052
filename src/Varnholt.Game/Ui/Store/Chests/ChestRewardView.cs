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
        (pointerHolding, holdingTime, selected) = (false, 0, !selected);
        Animate(appears: selected);
        if (!selected) ClosePopup();
    }

    public void OnDeselect()
    {
        currentAnimation?.Stop();
        selected = false;
        ClosePopup();
    }

    protected override void EachFrame()
    {
        if (!pointerHolding) return;

        holdingTime += Clock.Delta;
        SetSize(holdingAnimationCurve.Evaluate(holdingTime / holdAnimationTime));
    }

    /// <summary>Springs the chest back to its size; on the way up, the moment it grows past it opens the popup.</summary>
    void Animate(bool appears)
    {
        currentAnimation?.Stop();
        var start = currentSize;
        currentAnimation = Tween.Value(Node, 0, 1, popupAnimationTime, v => Step((1 - v) * start + v)).Eased(Ease.OutBack).InRealTime();
        if (appears) currentAnimation.OnComplete(() => GetCurrentChestDescription().Node.SetActive(true));

        void Step(float size)
        {
            var wasBelow = currentSize < 1;
            SetSize(size);
            if (appears && wasBelow && size > 1) OpenPopup();
        }
    }

    void SetSize(float size) => chestIcon.Node.LocalScale = new(currentSize = size);

    void OpenPopup()
    {
        currentPopup = GetCurrentChestDescription();
        currentPopup.Node.SetActive(true);
        if (popupContainer == null) return;

        popupHome = currentPopup.Node.LocalPosition;
        currentPopup.Node.SetParent(popupContainer);
    }

    // Back where it hangs from the chest, even when the chest has moved meanwhile, as a list that is scrolled moves it: kept where it
    // stood instead, it would open the next time as far from the chest as the chest had moved, and further with every scroll.
    void ClosePopup()
    {
        if (currentPopup == null) return;

        if (currentPopup.Node.Parent != Node)
        {
            currentPopup.Node.SetParent(Node);
            currentPopup.Node.LocalPosition = popupHome;
        }
        currentPopup.Node.LocalScale = Vector3.One;
        currentPopup.Node.SetActive(false);
        currentPopup = null;
    }
}
