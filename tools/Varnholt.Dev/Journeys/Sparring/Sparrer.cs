using System.Runtime.CompilerServices;
using Varnholt.Content.Fighting;
using Varnholt.Dev.Hosting;
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Dev.Journeys.Sparring;

/// <summary>A fighter in the practice yard that does only what the script tells it.</summary>
sealed class Sparrer
{
    readonly Player _player;

    public Sparrer(Player player, Vector3 position, float yaw, params string[] items)
    {
        _player = player;
        var root = Stage.Instantiate(Resources.Require<Node>(FighterTemplates.HumanPath), position, Quaternion.Euler(0f, yaw, 0f));
        Human = (Human)InteractiveObject.Get(root.GetInChildren<TPCController>()!.Node)!;
        Human.OnAddActiveInteraction += interaction =>
        {
            if (interaction is DamageInteraction damage && damage.SubmissiveObject == Human)
                Hits.Add((damage.Damag, Clock.Time));
        };
        foreach (var name in items)
        {
            var node = Stage.Instantiate(Resources.Require<Node>(ItemTemplates.PathOf(name)), position, Quaternion.Identity);
            var slot = node.Require<TakeInteractionBuilder>().TakingType;
            TakableObject item = slot switch
            {
                TakingTypes.inLeftHand => new Shield(3f, node),
                TakingTypes.InBothHandsMainlyLeft => new RangeWeapon(2f, 0.8f, 0.4f, 40f, 1f, node, 0f),
                _ => new MeleeWeapon(1.7f, 2f, 0.8f, 0.4f, node, 0f),
            };
            node.Require<InteractiveObjectDestroyer>().IntrObject = item;
            item.StartTakeInteraction(Human, slot, initMode: true);
        }
    }

    public Human Human { get; }
    public Node Body => Human.ObjTransform;
    public MeeleAttackActionContainer Attacks => Human.Actions.Attacks;
    public List<(DamageParameters Hit, float Time)> Hits { get; } = [];

    /// <summary>Waits until an action is open, and starts it.</summary>
    public void Do(Func<Sparrer, TPCAbstractAction?> action, [CallerArgumentExpression(nameof(action))] string what = "")
    {
        _player.WaitUntil(() => action(this) is not null, 5f, what);
        action(this)!.StartAction();
    }
}
