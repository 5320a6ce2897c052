/*
 * Holds thresholds that IsOver checks together, a field left unset holding nothing up; Phase is
 * not checked there, so the caller must poll at the right moment.
 */
namespace Varnholt.Engine.Scenes;

enum WaitPhase { Update, EndOfFrame }

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    public static Wait Frame => new() { FirstFrame = Clock.Frame + 1 };

    /// <summary>The end of the current frame, after layout.</summary>
    public static Wait EndOfFrame => new() { Phase = WaitPhase.EndOfFrame };

    internal WaitPhase Phase { get; init; }
    long FirstFrame { get; init; }
    double Time { get; init; }
    double RealTime { get; init; }
    Func<bool>? Condition { get; init; }

    /// <summary>
    /// Built on Frame, so even zero seconds asked for in frame 10 end in frame 11 at the earliest.
    /// </summary>
    public static Wait Seconds(float seconds) => Frame with { Time = Clock.ExactTime + seconds };

    public static Wait RealSeconds(float seconds) => Frame with { RealTime = Clock.ExactRealTime + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    internal bool IsOver =>
        Clock.Frame >= FirstFrame && Clock.ExactTime >= Time && Clock.ExactRealTime >= RealTime && (Condition?.Invoke() ?? true);
}
