/*
 * Starts the first queued action when none is running; the rest wait for its OnActionFinished, so
 * an action that never raises it stalls the queue.
 */
namespace Varnholt.Game.Shell.Sequencing;

/// <summary>Runs actions strictly one after another.</summary>
public sealed class ActionHandler
{
    readonly List<ConsequenceAction> actionQueue = [];
    bool executing;

    public void AddAction(ConsequenceAction action) => Insert(actionQueue.Count, action);

    public void Insert(int index, ConsequenceAction action)
    {
        actionQueue.Insert(index, action);
        PlayNext();
    }

    public void RemoveAction(ConsequenceAction action) => actionQueue.Remove(action);

    void PlayNext()
    {
        if (executing || actionQueue is not [var action, ..]) return;

        // Taken off before it runs, so RemoveAction and Insert reach only waiting actions.
        actionQueue.RemoveAt(0);
        executing = true;
        // Subscribed before Execute, because an ImmediateAction finishes inside it.
        action.OnActionFinished += OnFinished;
        action.Execute();
    }

    void OnFinished(ConsequenceAction action)
    {
        action.OnActionFinished -= OnFinished;
        executing = false;
        PlayNext();
    }
}
