namespace Varnholt.Game.Ui.Store.Grants;

/// <summary>Makes a button grant one offer. It takes no further press until the last one has been applied.</summary>
public sealed class OfferBinding : Component
{
    InAppOfferType _offer;
    Action? _success;
    bool _isWaiting;

    /// <summary>Replaces any earlier binding. The success action runs when the offer is in the account, even if the button has gone by then.</summary>
    public static void Bind(Button button, InAppOfferType offer, Action? success = null)
    {
        var binding = button.Node.GetOrAdd<OfferBinding>();
        (binding._offer, binding._success) = (offer, success);
        button.Clicked.Remove(binding.Press);
        button.Clicked.Add(binding.Press);
    }

    void Press()
    {
        if (_isWaiting) return;

        _isWaiting = true;
        var success = _success;
        ManagerInAppMessages.Grant(_offer, () =>
        {
            _isWaiting = false;
            success?.Invoke();
        });
    }
}
