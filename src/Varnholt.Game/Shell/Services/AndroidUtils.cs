namespace Varnholt.Game.Shell.Services;

/// <summary>The system's toast: a line of text over everything else, for a few seconds.</summary>
public static class AndroidUtils
{
    public const string ToastPath = "SystemToast";

    const float Seconds = 3.5f;

    public static void ShowToast(string textToast)
    {
        var toast = Stage.Instantiate(Resources.Require<Node>(ToastPath));
        toast.GetInChildren<Label>()!.Text = textToast;
        Tween.After(toast, Seconds, () => toast.Destroy()).InRealTime();
    }
}
