namespace Varnholt.Game.Quests.Achievements.Trackers;

/// <summary>Turns one kind of game event into progress for the achievement on its node, listening only while that is active.</summary>
public abstract class ProgressTracker : Component
{
    bool _subscribed;

    protected Quest quest => field ??= Require<Quest>();

    public void Stop()
    {
        if (_subscribed) UnsubscribeToProgressIncrease();
        _subscribed = false;
    }

    protected virtual void SubscribeToProgressIncrease() { }

    protected virtual void UnsubscribeToProgressIncrease() { }

    protected void IncreaseProgress(float amount)
    {
        if (amount > 0) quest.IncreaseProgress(amount);
    }

    protected override void WhenStarted()
    {
        if (quest.Processing) StartTracking(quest);
        else quest.OnActivated += StartTracking;
    }

    protected override void WhenDestroyed() => Stop();

    void StartTracking(Quest activated)
    {
        activated.OnActivated -= StartTracking;
        _subscribed = true;
        SubscribeToProgressIncrease();
    }
}
