using Varnholt.Content.Animations;
using Varnholt.Content.Screens.Menu;
using Varnholt.Game.Ui.Inventory;
using Varnholt.Game.Ui.Inventory.Cameras;
using Varnholt.Game.Ui.Inventory.Figures;
using Varnholt.Game.Ui.Menu.Characters;
using Varnholt.Game.Ui.Menu.Profile;

namespace Varnholt.Content.Screens.Armoury;

/// <summary>The card on which a player meets his fighter.</summary>
public sealed class CharacterScreen : IContentPack
{
    public const string Path = "Windows/SelectCharacter";

    public void Register() => Resources.Register<Node>(Path, () => Selection().InMenu(UiManageablePanelType.Unknown).Node);

    /// <summary>Opens the card.</summary>
    internal static Button Entry()
    {
        var opener = new ShowSelectCharacterController { SelectCharacterPrefab = Resources.Require<Node>(Path) };
        return Button("character@meet", Tone.Quiet, "profile").Plus(opener).OnClick(opener.ShowSelectWindow);
    }

    static SelectCharacterWindow Selection() => Make<SelectCharacterWindow>(w =>
        Box(w.baseHumanObject = (w.baseHumanShower = Card()).Node, Sidebar.Shading(), new SelectionStand { stand = Stand() }));

    /// <summary>Where the selection shows the fighter, at the spot of the menu's own.</summary>
    static Node Stand() => new Node("Selection stand").With(
        new SpawnForSelectCharacter { typeSelectedCharacter = TypeSelectedCharacter.Common, animatorController = FighterGraph.Menu });

    static HumanShower Card() => Make<HumanShower>(c => Sidebar.Sheet(
        Title("character@title").Pt(34),
        Row(Line(c, CharParamTypes.Strength, "attack", "stat@attack"), Line(c, CharParamTypes.Armor, "defence", "stat@armour")),
        Row(12, [.. Enumerable.Range(0, 4).Select(_ => RewardScreens.Cell(92).Set(c.rewardElements.Add))]),
        c.selectButton = Button("character@choose", Tone.Primary).Sized(320, 60)));

    static ShowerParamsProgressItem Line(HumanShower card, CharParamTypes type, string icon, string key) => Make<ShowerParamsProgressItem>(f =>
        ListRow(Icon(icon), Text(key).AlignLeft().OneLine(), f.allStatText = Number().Pt(22), f.addStatText = Number())
            .Set(_ => (f.paramTypes, f.isAutoUpdate) = (type, false))).Set(card.showerParamsProgressItems.Add);
}

/// <summary>
/// Puts the selection's stand in the armoury while the window is open, framed beside the card. The menu's fighter steps aside meanwhile,
/// since the stand shows him where he stands.
/// </summary>
public sealed class SelectionStand : Component
{
    public Node stand = null!;

    Node? _placed;

    static Node? MenuFighter => StaticCharacterCustomizator.Fighter?.ObjTransform;

    protected override void WhenStarted()
    {
        ArmoryMenuCameraController.Instance.OnViewProfileCamera();
        MenuFighter?.SetActive(false);
        _placed = Stage.Instantiate(stand);
    }

    protected override void WhenDestroyed()
    {
        if (_placed?.Get<SpawnForSelectCharacter>() is { Character: { } preview }) Stage.Destroy(preview.Parent ?? preview);
        Stage.Destroy(_placed);
        MenuFighter?.SetActive(true);
    }
}
