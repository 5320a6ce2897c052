/*
 * Collects account differences on a static stack, newest first, shared by all callers.
 */
namespace Varnholt.Game.Ui.Menu;

// Placeholder: the notice window.
public static class ManagerChangeDataVersion
{
    static readonly Stack<DifferenceAccountModel> Pending = [];

    public static void AddDifferenceAccountModel(DifferenceAccountModel model) => Pending.Push(model);
}
