using Varnholt.Game.Ui.Inventory.Cameras;

namespace Varnholt.Content.Screens.Armoury;

/// <summary>The layout that the armoury's windows share: a panel on the right, and the fighter in view beside it.</summary>
static class Sidebar
{
    public const float Width = 600, Margin = 12, TabsHeight = 58;

    /// <summary>How far the parts round the fighter drift either way as the camera swings round him.</summary>
    const float Drift = 40;

    const float Top = Theme.HeaderHeight + 8;

    /// <summary>A page of the profile window, below its tabs.</summary>
    public static RectNode Page(params SceneObject?[] parts) => Docked(Panel(parts).Padded(14).Aligned(Alignment.Top), Top + TabsHeight + 4);

    /// <summary>A panel of the full height, for a window without tabs.</summary>
    public static RectNode Sheet(params SceneObject?[] parts) => Docked(Frame(parts).Padded(28, 24).Spaced(10), Top + 4, keepsHeight: true);

    public static RectNode Tabs(params SceneObject?[] tabs) => Row(4, tabs).Sized(Width, TabsHeight).AtTopRight(Margin, Top);

    /// <summary>The room round the fighter, which stays centred on him in a window of any shape, and drifts a little as the camera turns.</summary>
    public static RectNode AroundFighter(params SceneObject?[] parts) =>
        Box(Box(parts).Sized(620).Plus(new PanelMoverByCamera { xMin = -Drift, xMax = Drift })).Fill(new Insets(0, Top, Width + Margin, Margin));

    /// <summary>Centres the menu's shading on the fighter, beside the panel, for as long as the window is open.</summary>
    public static InventoryBackController Shading() => new() { scale = new(1.6f, 1.15f, 1), offsetNormalized = new(-0.48f, 0) };

    /// <summary>Marks the chosen entry of a list.</summary>
    public static Node ChoiceFrame() => Halo().Node;

    public static SceneObject Figure(string icon, string key, Label value) => ListRow(Icon(icon, 32), Text(key).AlignLeft().OneLine(), value.Pt(22))
        .AtLeast(0, 48).Spaced(8);

    // A page stays joined to the tabs above it; a sheet, which has none, keeps its height on a narrower screen rather than growing empty.
    static RectNode Docked(RectNode panel, float top, bool keepsHeight = false)
    {
        var margins = new Insets(0, top - Margin, 0, 0);
        return Box((keepsHeight ? panel.FillKeepingHeight(margins) : panel.Fill(margins))).AlongRight(Width, Margin);
    }
}
