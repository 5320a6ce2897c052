/*
 * Draws motions and widgets in labelled cells on a plain ground. Both shots go through Show, which
 * starts the session and places the grid, and then run for as long as their content needs. A
 * motion cell makes its own coin and hangs the animation on it, so that no two cells disturb each
 * other.
 */
using Varnholt.Content.Screens;
using Varnholt.Game.Shell.Display;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The toolkit's motions and widgets that no screen uses, each in a named cell. The motions are caught half-way.</summary>
sealed class ToolkitSpares : IGallery
{
    /// <summary>
    /// The common time scale: a growth lasts 2 seconds, a pause a quarter of that, and the picture
    /// is taken after half.
    /// </summary>
    const float Seconds = 2;

    public IEnumerable<Shot> Shots => [new("motion-spares", ShowMotions), new("widget-spares", ShowWidgets)];

    static void ShowMotions(Studio studio)
    {
        // In both chains only the chain plays on enable; its links wait for their turn. After the
        // pause of 0.5 seconds the growth has had 0.5 of its 2 seconds when the picture is taken,
        // while the lone growth below has had 1.
        Show(studio,
            Cell(coin => new ChainAnimation { playOnEnable = true, settings = [new(Pause(coin)), new(coin.Node.Add(Growing(coin)))] }),
            Cell(coin => new SimpleChainAnimation { playOnEnable = true, chain = [Pause(coin), coin.Node.Add(Growing(coin))] }),
            Cell(coin => Growing(coin).Set(growing => growing.playOnEnable = true)),
            Cell(coin => new MoveAnimation { objectToMove = coin.Node, moveOffset = new(120, 0, 0), speed = 1 / Seconds }));
        studio.Run(Seconds / 2);
    }

    static void ShowWidgets(Studio studio)
    {
        Show(studio,
            Cell(Make<QualityToggleGroup>(_ => Column(2, [.. Quality.Levels.Select(level => Checkbox($"{level.Name}Quality"))]).AlignLeft())),
            Cell(Make<ProgressBar>(_ => Row(0, [.. Enumerable.Range(0, 8).Select(lamp => Icon(lamp == 0 ? "star" : "star_empty", 28))]))
                .Set(bar => bar.Progress = 0.65f)),
            Cell(Make<InAppsCompletePanel>(p => Column(2,
                p._inAppImage = Icon(null, 56), p._inAppText = Number(), p._adRewardText = Icon("ad").AtTopRight().Outer, Button("continue").Sized(160, 40)))));
        // The panel is found on the stage, so the card can be filled only after Show has placed
        // it.
        Stage.Find<InAppsCompletePanel>()!.ShowInAppCard(SpriteOf("gems_pile"), "+360", ad: true);
        studio.Run(0.5f);
    }

    internal static void Show(Studio studio, params RectNode[] cells)
    {
        studio.StartWithAccount();
        Stage.Place(Screen(Layer.Scene, Solid(Theme.Ink).Fill(), Grid(296, 216, [.. cells]).InColumns(4).Fill(24)));
        studio.RunFrames();
    }

    internal static RectNode Cell(Component shown, SceneObject? content = null) => Cell(shown.GetType().Name, content ?? shown);

    internal static RectNode Cell(string label, SceneObject content) => Panel(Small().Says(label), content);

    /// <summary>
    /// The coin is passed to animate so that the motion can name it as its target, and the result
    /// is added to the coin's own node.
    /// </summary>
    static RectNode Cell(Func<Image, Component> animate)
    {
        var coin = Icon("gold", 64).AtCenter();
        return Cell(coin.Node.Add(animate(coin)), Place(coin));
    }

    /// <summary>
    /// Clipping is needed because a coin grows to 160 and the box is only 140 high.
    /// </summary>
    static RectNode Place(params SceneObject[] parts) => Box(parts).Sized(250, 140).Skinned(Skin.Well).Clipped();

    /// <summary>
    /// Already added to the coin when returned, unlike Growing, whose result the caller has to add.
    /// </summary>
    static DoNothingAnimation Pause(Image coin) => coin.Node.Add(new DoNothingAnimation { duration = Seconds / 4 });

    static RectSizeAnimation Growing(Image coin) => new()
    {
        animatedObject = coin.RectNode,
        startSize = new(32),
        endSize = new(160),
        xSizeCurve = Curve.Ramp,
        ySizeCurve = Curve.Ramp,
        duration = Seconds,
    };
}
