/*
 * Gives two of the arenas their lesson overlay, a spawner with its points, and a component that
 * ties the lesson to the battle's HUD; other scenes get no nodes. The HUD must be fully built
 * before Build is called, because its widgets are looked up at once.
 */
using Varnholt.Content.Screens.Hud;
using Varnholt.Content.Screens.Tutorial;
using Varnholt.Game.Tutorial;
using Varnholt.Game.Tutorial.Fights;

namespace Varnholt.Content.Scenes;

/// <summary>What two of the arenas need for lessons: the pit hosts the first fight, and the town arena those of the picker.</summary>
static class TutorialGrounds
{
    /// <summary>A lesson's position in its list chooses its fighters, so the bow comes second.</summary>
    public static Node[] Build(SceneId scene, BattleHud hud) => scene switch
    {
        SceneId.Arena2 => [TutorialOverlay.InArena([486]), Ground(firstEnemy: 0, others: 7.5f), Screen(hud)],
        SceneId.TutorialArena => [TutorialOverlay.InArena([57, 415, 58, 59]), Ground(firstEnemy: 5.5f, others: 3), Screen(hud)],
        _ => [],
    };

    /// <summary>
    /// Both arguments are z positions. The player stands at -6.5 facing the enemies, so firstEnemy
    /// 0 puts the first one 6.5 away and 5.5 puts him 12 away. The second weapon lies 3.5 behind
    /// him, at 3.5 or 9.
    /// </summary>
    static Node Ground(float firstEnemy, float others)
    {
        var spawner = new TutorialSpawnSystem
        {
            playerSpawnPoint = Point(new(0, 0, -6.5f), yaw: 0),
            enemiesSpawnPoint = [Point(new(0, 0, firstEnemy), 180), Point(new(-2.2f, 0, others), 180), Point(new(2.2f, 0, others), 180)],
            weaponSpawnPoint = [Point(new(0.4f, 0.3f, -3.5f), 70), Point(new(0, 0.3f, firstEnemy + 3.5f), 0)],
        };
        // The spawner only refers to its points, so they are added here as well to belong to the
        // scene.
        return new Node("Lessons").With([spawner, spawner.playerSpawnPoint, .. spawner.enemiesSpawnPoint, .. spawner.weaponSpawnPoint]);
    }

    static Node Point(Vector3 position, float yaw) => new("Point") { LocalPosition = position, LocalEulerAngles = new(0, yaw, 0) };

    static Node Screen(BattleHud hud)
    {
        return new Node("Lesson screen").With(new TutorialInitializer
        {
            AttackButton = Tagged(UiManageableElementType.AttackButton).Require<Button>(),
            MoveJoystick = Tagged(UiManageableElementType.Joystick),
            HeroHpBar = Tagged(UiManageableElementType.PlayerFightingStats),
            EnemyHpBar = Tagged(UiManageableElementType.TargetFightingStats),
            ScoreBar = hud.Score,
        });

        // Takes the first match, hidden ones included, and throws if the HUD has none of that
        // type.
        Node Tagged(UiManageableElementType type) => UiManageableElement.AllBelow(hud.Root, type, includeInactive: true)[0].Node;
    }
}
