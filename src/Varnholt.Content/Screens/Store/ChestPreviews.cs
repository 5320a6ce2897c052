using Varnholt.Content.Screens.Menu;
using Varnholt.Game.Ui.Store.Chests;

namespace Varnholt.Content.Screens.Store;

/// <summary>Named chest previews, and the window that lists several.</summary>
public sealed class ChestPreviews : IContentPack
{
    public void Register() => Resources.Register(ShowChestsWindow.Path, List);

    /// <summary>A preview over its name: an <see cref="InitChestView"/> or a <see cref="SingleChestView"/>.</summary>
    public static T Named<T>(float size = 120) where T : NamedChestView, new() => Make<T>(v => Column(6,
        v._chestView = RewardScreens.ChestPreview(size).Plus(v._countText = Number().Pt(24).AtTopRight().Hidden()),
        v._nameChest = Text().Pt(16).Bold().Outlined()));

    static ShowChestsWindow List() => Make<ShowChestsWindow>(w =>
    {
        var popups = Box();
        return Screen(Layer.Popup, Dialog("", 520,
            w.leagueChestsPanel = RoadMapScreen.Chests(popups).High(250).Wide(),
            CloseButton().Set(w.backButtons.Add)).WithBackdrop(w.backButtons.Add), popups);
    });
}
