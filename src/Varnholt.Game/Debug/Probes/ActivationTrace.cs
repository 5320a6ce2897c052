/*
 * Passes each life event of the component to Trace, which logs it if one of the two filter fields
 * asks for it.
 */
using System.Diagnostics;

namespace Varnholt.Game.Debug.Probes;

/// <summary>Logs its node's life events with the call stack, to find out who caused them.</summary>
public sealed class ActivationTrace : Component
{
    public enum Events { All, Disabled, Enabled, Created, Started, Destroyed }

    public Events event1;
    public Events event2;

    protected override void WhenCreated() => Trace(Events.Created);

    protected override void WhenEnabled() => Trace(Events.Enabled);

    protected override void WhenStarted() => Trace(Events.Started);

    protected override void WhenDisabled() => Trace(Events.Disabled);

    protected override void WhenDestroyed() => Trace(Events.Destroyed);

    void Trace(Events happened)
    {
        // All is the default of both fields, so an untouched component logs everything; to follow
        // a single event, set both fields to it. The two skipped frames are Trace and the method
        // that called it.
        if (event1 == Events.All || event2 == Events.All || happened == event1 || happened == event2)
            Log.Info($"[time: {Clock.RealTime}] object '{Node.Name}', event : {happened}\n{new StackTrace(skipFrames: 2, fNeedFileInfo: true)}");
    }
}
