using Varnholt.Game.Shell.Display;

namespace Varnholt.Content.Kit;

/// <summary>Makes widgets into windows of the menu, and buttons into the ways to them.</summary>
public static class MenuWindows
{
    /// <summary>Registers the window that an id opens. The header shows level and gold over it, and the elements that are named.</summary>
    public static void Register(UiManageablePanelType id, Func<SceneObject> build, params HeaderElementType[] header) =>
        Resources.Register<Node>(UiManageablePanelStorage.PathOf(id), () => build().InMenu(id, header).Outer);

    extension<T>(T widget) where T : SceneObject
    {
        /// <summary>Gives a finished window its id and header elements. The armoury is not drawn behind one with a wall.</summary>
        public T InMenu(UiManageablePanelType id, params HeaderElementType[] header) => widget.Set(_ =>
        {
            widget.Outer.GetOrAdd<UiManageablePanel>().panelType = id;
            widget.Outer.GetOrAdd<HeaderElementsControl>().elementsToShow = [.. header];
            if (widget.Outer.Find("Wall") != null) widget.Outer.Add(new GraphicOptimizator { _disableSkyBox = false, _disableShadows = false });
        });

        /// <summary>Lets the tutorial, the quests and journeys find the widget.</summary>
        public T Tagged(UiManageableElementType type) => widget.Plus(new UiManageableElement { Type = type });

        /// <summary>Gives the widget a halo that a tutorial step can set pulsing.</summary>
        public T Highlightable()
        {
            var halo = Halo().Hidden();
            return widget.Plus(halo, new HighlightEffect { highlightImage = halo, highlightTime = 0.7f });
        }
    }

    extension(Button button)
    {
        public Button Opens(UiManageablePanelType id, UiPanelArgs? args = null) =>
            button.Plus(new ShowMenuPanelButton { panelType = id, useArgs = args is not null, args = args ?? new() });

        /// <summary>Opens a window that has no id, by its resource path.</summary>
        public Button Opens(string path, UiPanelArgs? args = null) =>
            button.Plus(new ShowMenuWindowBtn { _windowPrefub = Resources.Require<Node>(path), useArgs = args is not null, args = args ?? new() });

        public Button GoesBack() => button.Plus(new StandardBackButton());
    }
}
