/*
 * Finds the first fighter controlled by the player, sets him on the marker and removes his user
 * components, then drives him by timers: halted at once, at pace 0.5 after half a second, and in
 * the battle cry animation after one and a half. If no such fighter has a node, the component's
 * own node is destroyed and nothing is staged.
 */
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Tutorial.Comics;

/// <summary>Takes the player's fighter over for his walk of honour: from a marker, straight ahead, with a battle cry.</summary>
public sealed class FinalCutsceneController : Component
{
    const int BattleCry = 70;

    public Node _playerPosition = null!;

    Node _player = null!;

    protected override void WhenStarted()
    {
        var record = RPGGOTransformsManager.GetAllRPG().FirstOrDefault(each => each is HumanCharacter { ControlledByPlayer: true });
        if (RPGGOTransformsManager.GetTransform(record) is { } player) Init(player);
        else Node.Destroy();
    }

    // The victory panel follows, behind which he should not walk into the wall.
    protected override void WhenDestroyed() => Walk(0);

    void Init(Node player)
    {
        _player = player;
        player.SetPose(_playerPosition.Position, _playerPosition.Rotation);
        player.SkipInterpolation();
        Stage.Destroy(player.Get<UserCharacterAdapter>());
        Stage.Destroy(player.Get<UserController>());
        (InteractiveObject.Get(player) as ITaker)?.StopStack.Push(Hand.Left);
        Walk(0);
        CallAfter(0.5f, SetMove);
        CallAfter(1.5f, AnimSet);
    }

    void SetMove() => Walk(0.5f);

    void AnimSet() => _player.Require<Animator>().SetInt("AnimationNum", BattleCry);

    /// <summary>
    /// Sets the axes once per call, and nothing here repeats it. It does nothing without a mover or
    /// a player, as when WhenStarted found none and destroyed the node.
    /// </summary>
    void Walk(float pace)
    {
        if (_player != null && InteractiveObject.Get(_player) is Human { Actions.Moving.Move: { } move })
            (move.ForwardAxis, move.TurnAxis, move.StrafeAxis) = (pace, 0, 0);
    }
}
