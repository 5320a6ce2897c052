/*
 * Steps through a list of graphs on the player's fighter at each click. At the start it puts the
 * fighter into a win interaction and remembers his graph; when destroyed it breaks the
 * interaction, puts the graph back and dresses him again.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Ui.Inventory;

namespace Varnholt.Game.Debug.Probes;

/// <summary>Tries animation graphs on the menu's fighter, who gets his own back afterwards.</summary>
public sealed class ChangeAnimationController : Component
{
    public Button _changeAnimation = null!;
    public List<AnimatorGraph> _animatorControllers = [];

    int _index;
    Animator? _characterAnimator;
    WinInteraction? _winInteraction;
    AnimatorGraph? _baseRuntimeAnimatorController;

    public void NextAnimation()
    {
        // Looked up at each click, so the graph goes to the animator that the fighter has now.
        LoadData();
        if (_animatorControllers.Count == 0 || _characterAnimator == null) return;

        // The index moves before it is used: three graphs come up in the order 1, 2, 0.
        _index = (_index + 1) % _animatorControllers.Count;
        _characterAnimator.Graph = _animatorControllers[_index];
    }

    protected override void WhenStarted()
    {
        _changeAnimation.Clicked.Add(NextAnimation);
        if (PlayerFighter.Body is not { } human) return;

        LoadData();
        AddInteraction(human);
        // Read after the interaction has started, so the graph in place at that point is the one
        // restored later.
        _baseRuntimeAnimatorController = _characterAnimator?.Graph;
    }

    protected override void WhenDestroyed()
    {
        // Without a fighter at the start there is neither an interaction to break nor a remembered
        // graph.
        if (_winInteraction is null || _characterAnimator == null) return;

        _winInteraction.Break();
        _characterAnimator.Graph = _baseRuntimeAnimatorController;
        StaticCharacterCustomizator.OnlyDressCloth();
    }

    void AddInteraction(Human human)
    {
        _winInteraction = new(human);
        _winInteraction.Start();
    }

    void LoadData() => _characterAnimator = PlayerFighter.Body?.ObjTransform.GetInChildren<Animator>();
}
