namespace Varnholt.Engine;

/// <summary>Game time, which is scaled and never restarts, beside real time.</summary>
public static class Clock
{
    /// <summary>A hitch slows the game down instead of making it leap.</summary>
    const float LongestFrame = 0.25f;
    const int MostStepsPerFrame = 16;

    static double s_time;
    static double s_realTime;
    static double s_unstepped;
    static float s_frameDelta;
    static float s_stepDelta;
    static int s_stepsThisFrame;

    /// <summary>Game seconds since the start; inside a physics step, that step's time.</summary>
    public static float Time => (float)(InStep ? s_time - s_unstepped : s_time);

    /// <summary>Game seconds since the last frame; inside a physics step, that step's length.</summary>
    public static float Delta => InStep ? s_stepDelta : s_frameDelta;

    public static float RealTime => (float)s_realTime;
    public static float RealDelta { get; private set; }
    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>Game seconds between physics steps.</summary>
    public static float StepLength { get; set; } = 0.02f;

    public static long Frame { get; private set; }
    public static long Step { get; private set; }
    public static bool InStep { get; private set; }

    /// <summary>How far the frame lies past the last physics step, from 0 to 1.</summary>
    public static float StepProgress { get; private set; }

    /// <summary>The device's calendar time.</summary>
    public static DateTime UtcNow => GameLoop.Current.Host.Time.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => GameLoop.Current.Host.Time.GetLocalNow().DateTime;

    internal static double ExactTime => s_time;
    internal static double ExactRealTime => s_realTime;

    internal static void Reset()
    {
        s_time = s_realTime = s_unstepped = 0;
        s_frameDelta = RealDelta = StepProgress = 0;
        Frame = Step = 0;
        InStep = false;
        Scale = 1;
        StepLength = 0.02f;
    }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        s_realTime += realSeconds;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        s_frameDelta = RealDelta * Scale;
        s_time += s_frameDelta;
        s_unstepped += s_frameDelta;
        s_stepsThisFrame = 0;
    }

    /// <summary>Enters the next physics step that is due, or leaves the steps when none is.</summary>
    internal static bool NextStep()
    {
        InStep = false;
        if (Scale == 0 || StepLength <= 0) return false;
        if (s_stepsThisFrame++ == MostStepsPerFrame) s_unstepped = 0;
        if (s_unstepped < StepLength * 0.9999)
        {
            StepProgress = Scalar.Clamp01((float)(s_unstepped / StepLength));
            return false;
        }

        s_unstepped -= StepLength;
        s_stepDelta = StepLength;
        Step++;
        return InStep = true;
    }
}
