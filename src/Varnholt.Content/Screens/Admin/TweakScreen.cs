/*
 * Sets up a tweak panel and registers a frame-rate display that is built on request. Panel puts
 * the tweakable objects next to a ManagableDataUI, which receives its open button, a sheet of
 * objects, a sheet of entries and the row templates for both. Tweakables describes each object by
 * member names, and Tweakable turns every name into an entry for a property or a method.
 */
using Varnholt.Game.Debug.Tweaks;
using static Varnholt.Content.Screens.Admin.AdminScreens;

namespace Varnholt.Content.Screens.Admin;

/// <summary>The tweak panel with the objects that it offers, and the frame-rate display.</summary>
public sealed class TweakScreen : IContentPack
{
    /// <summary>
    /// Shared by both sheets, so that their top edges stay level.
    /// </summary>
    const float Top = 140;

    public void Register() => Resources.Register(FPSCanvas.CanvasName, () => Make<FPSCanvas>(c =>
        Screen(Layer.SystemToast, Pill(c.text = Number("FPS").Pt(16)).AtBottomLeft(4, 4).ClickThrough())));

    /// <summary>The offsets place its open button from the middle of the top edge.</summary>
    internal static RectNode Panel(float x, float y) => Box(Tweakables(), Make<ManagableDataUI>(p => Box(
        p._openButton = RoundButton("settings", Tone.Info, 44).AtTop(x, y).OnClick(p.OpenMainPanel),
        p._mainPanel = Box(
            Sheet("Tweaks", p._objectsConatainer = Column().Stretched().Wide(), p.CloseButton_OnClick).Sized(260).AtTop(-400, Top),
            p._managableObjectWindow = Sheet("Entries", Scroll((RectNode)(p._datasContainer = Column())).High(330).Wide(), p.CloseDataButton_OnClick)
                .Sized(780).AtTop(140, Top).Hidden()).Hidden())
        .Set(_ => (p._objectPrefab, p._dataPrefab) = (ObjectRow(), EntryRow()))));

    static RectNode Sheet(string title, SceneObject content, Action close) =>
        Frame(Section(Text().Says(title)), content, CloseButton().OnClick(close)).Padded(24).Named(title);

    /// <summary>
    /// Tool returns only the button, so the label inside it has to be fetched from its children.
    /// </summary>
    static ManagableObjectUIItem ObjectRow() => Make<ManagableObjectUIItem>(r => Tool("").Set(button => r._gameObjectName = button.GetInChildren<Label>(true)!));

    /// <summary>
    /// One template serves property and method entries alike, which is why it holds an input field,
    /// a switch and a button together.
    /// </summary>
    static ManagableDataUIItem EntryRow() => Make<ManagableDataUIItem>(r => ListRow(
        Column(0, r._propertyName = Text().Bold().OneLine().AlignLeft(), r._componentName = Small().OneLine().AlignLeft()).Stretched().Wide(),
        r._currentValueText = Number().Sized(80),
        r._inputField = Field().Sized(160),
        r._toggle = Switch(),
        r._updateButton = Tool("").Sized(180)));

    /// <summary>
    /// Members are found by name at run time; nameof makes the compiler catch a renamed or removed
    /// one.
    /// </summary>
    static Node Tweakables() => new Node("Tweakables").With(
        new ManagableObjectsManager(),
        Tweakable("Gold", new ManagableGoldAdapter(), nameof(ManagableGoldAdapter.CurrentGold)),
        Tweakable("Time", new ManagableTimeControllerAdapter(), nameof(ManagableTimeControllerAdapter.EnableSlowMotion)),
        Tweakable("Story", new ManagableTournamentAdapter(),
            nameof(ManagableTournamentAdapter.IncreaseProgressAmount), nameof(ManagableTournamentAdapter.IncreaseProgress)),
        Tweakable("Frame rate", new ManagableFPSCanvasAdapter(), nameof(ManagableFPSCanvasAdapter.ShowFPS), nameof(ManagableFPSCanvasAdapter.HideFPS)),
        Tweakable("Preferences", new ManagablePlayerPrefsAdapter(), nameof(ManagablePlayerPrefsAdapter.ClearProgressAndRestartGame)),
        Tweakable("Test", null, nameof(ManagableObject.TestMethod)));

    /// <summary>Without an adapter, the members are those of the tweakable object itself.</summary>
    static Node Tweakable(string name, Component? adapter, params string[] members)
    {
        var tweakable = new ManagableObject();
        // Decides where members are looked up: "Test" has no adapter, so TestMethod is sought on
        // the tweakable itself.
        var target = adapter ?? tweakable;
        // GetProperty sees public properties only. Any other name, even that of a plain field,
        // becomes a method entry.
        tweakable.ManagableDatas.AddRange(members.Select(member => target.GetType().GetProperty(member) is null
            ? new ManagableData { TargetComponent = target, DataMode = ManagableDataMode.Method, MethodName = member }
            : new ManagableData { TargetComponent = target, FieldToUpdate = member }));
        return new Node(name).With(adapter, tweakable);
    }
}
