using Varnholt.Content.Arenas;
using Varnholt.Content.Characters;
using Varnholt.Content.Effects;
using Varnholt.Content.Fighting;
using Varnholt.Content.Screens;
using Varnholt.Content.Screens.Admin;
using Varnholt.Content.Screens.Battle;
using Varnholt.Content.Screens.Dialogs;
using Varnholt.Content.Screens.Hud;
using Varnholt.Content.Screens.Quests;
using Varnholt.Content.Sounds;
using Varnholt.Game.Battle.Boosters;
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Battle.Spawning;
using Varnholt.Game.Combat.Fighters.Extras;
using Varnholt.Game.Combat.Fighters.SpawnPoints;
using Varnholt.Game.Shell.Display;
using Varnholt.Game.Tutorial.Fights;
using Varnholt.Game.Ui.Store.Grants;

namespace Varnholt.Content.Scenes;

/// <summary>The four arenas. Each can host every kind of battle: only the spawn system of the current one wakes up.</summary>
public sealed class BattleScene : IContentPack
{
    static readonly WieldingTypes[] FloorWeapons = [WieldingTypes.OneHanded, WieldingTypes.TwoHanded, WieldingTypes.Shield, WieldingTypes.Bow];

    /// <summary>The plain weapons, one of which lies on the night arena's sand: common and of the first leagues, they fit any fight held there, whatever rarity a day allows.</summary>
    static readonly int[] LooseWeapons = [6, 230];

    public void Register()
    {
        foreach (var scene in Places.Arenas) SceneLoader.Register(new((int)scene, $"Arena {(int)scene}", () => Build(scene), report => Prepare(scene, report)));
    }

    static IEnumerable<Node> Build(SceneId scene)
    {
        var arena = Places.Arena(scene);
        var ending = EndScreens.Controller();
        var hud = BattleHud.Build();
        ending._hideOnEnd.Add(hud.Controls);
        hud.Root.Add(new TutorialPauseController { pauseButton = hud.Pause.Keys(Key.Escape), pausePanelContainer = ending.Node });
        var panels = Screen(Layer.BattlePanels, hud.Root, ending, LevelScreens.ExperienceGain(), QuestScreens.ProgressAfterBattle());

        // Roots are created in this order, and the spawn systems in the arena need all the others at once.
        return
        [
            BattleCamera.Build(),
            CombatEffects.Build(),
            new Node("Services").With(new AudioSystem(), new FpsWatcher(), LoadingScene.Fonts(), new TournamentAfterStoryIndexRandomizer()),
            new Node("Boosters").With(new BoostersControllerOnSingleBtl()),
            new Node("Offers").With(new ManagerInAppMessages()),
            new Node("Experience").With(new CheckKillByUpgradeAccountLevel()),
            new Node("Searcher").With(new UiManageableElementSearcher { panelContainer = panels }),
            panels,
            AdminScreens.InBattle(),
            WithSpawnSystems(arena),
            .. LooseWeapon(scene),
            .. TutorialGrounds.Build(scene, hud),
        ];
    }

    static Node WithSpawnSystems(ArenaScenery arena)
    {
        var revive = Resources.Require<Node>(PauseScreens.RevivePath);
        arena.DeathMatch.Add(new DeathMathSpawnSystem { ReviveDialogPrefab = revive });
        arena.Teams.Add(new CommandMathSpawnSystem { ReviveDialogPrefab = revive });
        arena.Archers.Add(new DailyMatchSpawnSystem());
        arena.Waves.Add(new WaveEventSpawnSystem { _spawnPointForWeapons = [.. arena.WaveWeapons.Children] });
        arena.Tournament.Add(new BattleRoyalSpawnSystem { spawnPoints = arena.Tournament, weaponSpawnPoints = arena.Weapons, nickPrefab = NameLabel() });
        foreach (var point in arena.Weapons.Children) point.Add(new WeaponSpawnPoint { types = [.. FloorWeapons] });
        arena.Cage.Add(new cageOpening());
        return arena.Root.With(new GateOpening { animators = [.. arena.Gates] });
    }

    /// <summary>
    /// In the night arena a plain club or hatchet lies on the sand a few steps ahead of the fighters' way in, for whoever takes it up first.
    /// It drops there from a little height, as the tournaments' weapons do.
    /// </summary>
    static Node[] LooseWeapon(SceneId scene) => scene == SceneId.Arena4
        ? [new Node("Loose weapon") { LocalPosition = new(-2, 0.3f, -2), LocalEulerAngles = new(0, 35, 0) }.With(new WeaponCreatorPoint { itemPool = [.. LooseWeapons] })]
        : [];

    static NickNameOverHead NameLabel()
    {
        var text = new Node("Name").Add(new WorldText());
        return text.Node.Add(new NickNameOverHead { nickText = text, offset = Vector3.Up * 2.15f, minSize = 20, maxSize = 70 });
    }

    static void Prepare(SceneId scene, Action<float> report) => Places.Prepare(scene, report, () =>
    {
        foreach (var body in FighterModels.BodyNames) FighterModels.Body(body);
        Resources.Load<Node>(FighterTemplates.HumanPath);
    }).Wait();
}
