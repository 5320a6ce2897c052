/*
 * Clicking hands Index to the tab panel among the parents; the panel's static event then makes
 * every button compare the new index with its own and pick its sprite.
 */
namespace Varnholt.Game.Ui.Store.Shop;

/// <summary>The button of one tab of the <see cref="ShopV2TabPanel"/> above it.</summary>
public sealed class ShopV2TabBtn : Component
{
    public int Index;
    public Sprite _activeSprite = null!, _passiveSprite = null!;

    protected override void WhenCreated()
    {
        Require<Button>().Clicked.Add(() => GetInParents<ShopV2TabPanel>()!.CurrentWindowIndex = Index);
        ShopV2TabPanel.OnActiveWindowChangedPrevAndCurrent += ShowState;
    }

    /// <summary>
    /// The event is static and outlives the button, so a handler left on it would still be called
    /// after the button is gone.
    /// </summary>
    protected override void WhenDestroyed() => ShopV2TabPanel.OnActiveWindowChangedPrevAndCurrent -= ShowState;

    void ShowState(int previous, int current) => Require<Image>().Sprite = current == Index ? _activeSprite : _passiveSprite;
}
