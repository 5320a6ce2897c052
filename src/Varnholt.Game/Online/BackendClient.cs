using Varnholt.Protocol;

namespace Varnholt.Game.Online;

/// <summary>The game's way to the backend: every call answers once, in a later frame, on the main thread, in the order of asking.</summary>
public sealed class BackendClient : EngineSystem
{
    readonly Queue<Action> _answers = [];
    BackendSession? _session;
    long _asked;
    long _answered;

    /// <summary>Raised at quit, after the last component has had its chance to save.</summary>
    public static event Action? Closing;

    public override SystemOrder Order => SystemOrder.Background;

    public static BackendSession Session => Current._session ?? throw new InvalidOperationException("No backend is installed.");

    public static bool IsLoggedIn => Current._session is { IsLoggedIn: true };

    /// <summary>False for a backend in this process or on this machine, which counts as online without any network.</summary>
    public static bool NeedsNetwork => Current.IsAcrossNetwork;

    static BackendClient Current => GameLoop.System<BackendClient>();

    bool IsAcrossNetwork { get; set; }

    public static void Install(IBackend backend, bool needsNetwork = false) =>
        (Current._session, Current.IsAcrossNetwork) = (new BackendSession(backend), needsNetwork);

    /// <returns>The call itself, for the rare caller that cannot wait for another frame.</returns>
    public static Task<TReply> Send<TReply>(IRequest<TReply> request, Action<TReply>? onSuccess = null, Action<BackendError>? onError = null)
    {
        var client = Current;
        var call = client._session?.Send(request) ?? Task.FromException<TReply>(BackendException.Unreachable());
        client._answers.Enqueue(() => Answer(call, onSuccess, onError));

        // Calls end in order, so when one has ended all before it have, even if the frame noticed this one first.
        var ticket = ++client._asked;
        MainThread.Track(call, _ => client.AnswerUpTo(ticket));
        return call;
    }

    protected override void Shutdown() => Closing?.Invoke();

    static void Answer<TReply>(Task<TReply> call, Action<TReply>? onSuccess, Action<BackendError>? onError)
    {
        if (call.IsCompletedSuccessfully)
        {
            onSuccess?.Invoke(call.Result);
            return;
        }

        var failure = call.Exception?.InnerException ?? BackendException.Unreachable();
        if (failure is not BackendException)
            Log.Exception(failure);
        onError?.Invoke(BackendException.ErrorOf(failure));
    }

    void AnswerUpTo(long ticket)
    {
        for (; _answered < ticket; _answered++)
            Log.Guard(_answers.Dequeue());
    }
}
